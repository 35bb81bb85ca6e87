/*
 * Pins the names and numbers that hang on a unit's kind: the stored key of its level, its tags on
 * either side, its speed for each gait and its row in the table. The tables of cases are written
 * out by hand instead of being built from the enums, so a renamed member or a changed row shows up
 * as a difference. The last test goes the other way and walks through the enums, so that a new
 * member without a row fails.
 */
namespace Inkmarch.Tests.Game;

/// <summary>The table of unit kinds: every name of a kind has its row, and the names in players' files stay as they were.</summary>
public sealed class KindsTests
{
    /// <summary>
    /// Levels are saved under these texts. If one changed, the level a player has already stored
    /// would no longer be found under it.
    /// </summary>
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

    /// <summary>
    /// Spelling and capitals are part of a tag and do not follow one pattern, as Swordman beside
    /// bowman shows. The last three kinds get the same neutral tag on both sides.
    /// </summary>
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

    // Each preset has its own value; -1 stands for the speed asked for before, which a gait without a preset keeps.
    [Theory]
    [InlineData(TypeOfCharracter.bowman, 3, 4, 6, 7)]
    [InlineData(TypeOfCharracter.defenciveBowman, 3, 4, 6, 7)]
    [InlineData(TypeOfCharracter.swordman, 1, 4, 5, 7)]
    [InlineData(TypeOfCharracter.shieldman, 2, 4, 5, 7)]
    [InlineData(TypeOfCharracter.giant, 8, 8, 8, 8)]
    [InlineData(TypeOfCharracter.wizard, 9, 9, 9, 9)]
    [InlineData(TypeOfCharracter.miner, -1, 4, -1, -1)]
    [InlineData(TypeOfCharracter.none, -1, -1, -1, -1)]
    public void Each_way_of_fighting_asks_its_own_speed_of_each_gait(
        TypeOfCharracter kind, float run, float walk, float slowWalk, float jog)
    {
        // Each number names the preset it came from. A bowman, for example, is expected to give 3,
        // 4, 6, 7: his own run and slow walk, but the common walk and jog.
        var speeds = new Speed_Manager
        {
            type = kind,
            runSpeed = 1,
            shieldmanRunSpeed = 2,
            bowManRunSpeed = 3,
            walkSpeed = 4,
            slowWalkSpeed = 5,
            bowmanSlowWalk = 6,
            joggingSpeed = 7,
            giantWalkSpeed = 8,
            wizardWalkSpeed = 9,
        };
        Action[] gaits = [speeds.RunSpeed, speeds.WalkSpeed, speeds.SlowWalkSpeed, speeds.JoggSpeed];
        var asked = gaits.Select(gait =>
        {
            // Reset before each gait; otherwise one that sets nothing would show the speed of the
            // gait before it. A miner has only the walk, so he gives -1, 4, -1, -1.
            speeds.desiredSpeed = -1;
            gait();
            return speeds.desiredSpeed;
        });
        Assert.Equal([run, walk, slowWalk, jog], asked);
    }

    [Fact]
    public void Every_name_of_a_kind_has_a_row()
    {
        var rows = Kinds.All;
        // none stands for no kind and is left out, as it has no row to find.
        Assert.All(Enum.GetValues<TypeOfCharracter>().Where(type => type != TypeOfCharracter.none),
            type => Assert.NotNull(Kinds.OfType(type)));
        // A sheet may belong to the player's side or to the enemy's, so a match in either column
        // is enough.
        Assert.All(Enum.GetValues<TypeOfFigfhter>(),
            sheet => Assert.Contains(rows, row => row.PlayerSheet == sheet || row.EnemySheet == sheet));
        // Single also fails on a second row with the same upgrade, which would leave it open which
        // kind the upgrade belongs to.
        Assert.All(Enum.GetValues<typeOfUpgradble>(), upgrade => Assert.Single(rows, row => row.Upgrade == upgrade));
        // Dragon is the one element left out here; the others need exactly one row each.
        Assert.All(Enum.GetValues<Upgradable>().Where(element => element != Upgradable.Dragon),
            element => Assert.Single(rows, row => row.Conquest == element));
    }
}
