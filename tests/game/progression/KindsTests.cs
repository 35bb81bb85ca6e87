namespace Inkmarch.Tests.Game;

/// <summary>The table of unit kinds: every name of a kind has its row, and the names in players' files stay as they were.</summary>
public sealed class KindsTests
{
    [Theory]
    [InlineData(typeOfUpgradble.defence, "defence level")]
    [InlineData(typeOfUpgradble.defBow, "defBow level")]
    [InlineData(typeOfUpgradble.swordman, "swordman level")]
    [InlineData(typeOfUpgradble.bowman, "bowman level")]
    [InlineData(typeOfUpgradble.shieldman, "shieldman level")]
    [InlineData(typeOfUpgradble.wizard, "wizard level")]
    [InlineData(typeOfUpgradble.giant, "giant level")]
    [InlineData(typeOfUpgradble.miner, "miner level")]
    public void Each_upgrade_keeps_the_stored_key_of_its_level(typeOfUpgradble upgrade, string key) =>
        Assert.Equal(key, Keys.LevelOf(upgrade));

    [Theory]
    [InlineData(TypeOfCharracter.swordman, "Swordman", "Apposwordman")]
    [InlineData(TypeOfCharracter.bowman, "bowman", "Appobowman")]
    [InlineData(TypeOfCharracter.shieldman, "gshieldman", "bshieldman")]
    [InlineData(TypeOfCharracter.giant, "Giant", "Bad Giant")]
    [InlineData(TypeOfCharracter.wizard, "Wizard", "Bad Wizard")]
    [InlineData(TypeOfCharracter.miner, "Untagged", "Untagged")]
    [InlineData(TypeOfCharracter.defenciveBowman, "Untagged", "Untagged")]
    [InlineData(TypeOfCharracter.none, "Untagged", "Untagged")]
    public void Only_the_kinds_that_take_orders_wear_a_kind_tag(TypeOfCharracter kind, string good, string bad) =>
        Assert.Equal((good, bad), (Tags.Kind(SubType.Good, kind), Tags.Kind(SubType.Bad, kind)));

    [Fact]
    public void Every_name_of_a_kind_has_a_row()
    {
        var rows = Kinds.All;
        Assert.All(Enum.GetValues<TypeOfCharracter>().Where(type => type != TypeOfCharracter.none),
            type => Assert.NotNull(Kinds.OfType(type)));
        Assert.All(Enum.GetValues<TypeOfFigfhter>(),
            sheet => Assert.Contains(rows, row => row.PlayerSheet == sheet || row.EnemySheet == sheet));
        Assert.All(Enum.GetValues<typeOfUpgradble>(), upgrade => Assert.Single(rows, row => row.Upgrade == upgrade));
        Assert.All(Enum.GetValues<Upgradable>().Where(element => element != Upgradable.Dragon),
            element => Assert.Single(rows, row => row.Conquest == element));
    }
}
