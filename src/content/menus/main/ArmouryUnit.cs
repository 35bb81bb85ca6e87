namespace Inkmarch.Content.Menus;

/// <summary>What one card of the Armoury is about. Its numbers are those that the battles use.</summary>
/// <param name="Fighter">The kind of its stat sheet; none for the castle.</param>
/// <param name="Remark">Fills the second line of a card with a single stat.</param>
internal sealed record ArmouryUnit(
    string Name, typeOfUpgradble Type, TypeOfFigfhter? Fighter, (string Name, Growth Growth)[] Stats, string Remark = "")
{
    /// <summary>In the carousel's order, which opens on the third.</summary>
    public static IReadOnlyList<ArmouryUnit> All { get; } =
    [
        new("Miner", typeOfUpgradble.miner, TypeOfFigfhter.Miner, [("Health", UnitStats.Miner.Health)], "Learns to dig faster"),
        Soldier(typeOfUpgradble.bowman, TypeOfFigfhter.Bowman),
        Soldier(typeOfUpgradble.swordman, TypeOfFigfhter.Swordman),
        Soldier(typeOfUpgradble.shieldman, TypeOfFigfhter.Shieldman),
        Soldier(typeOfUpgradble.wizard, TypeOfFigfhter.Wizard),
        Soldier(typeOfUpgradble.giant, TypeOfFigfhter.Giant),
        new("Wall bowman", typeOfUpgradble.defBow, TypeOfFigfhter.defenciveBowman,
            [("Damage", UnitStats.WallBowman.Dammage)], "Guards your walls"),
        new("Castle", typeOfUpgradble.defence, null,
            [("Health", new(MainTower.HealthAt(0), MainTower.HealthAt(1) - MainTower.HealthAt(0)))], "Aids hero and catapults"),
    ];

    /// <summary>Miners, walls and those who guard them keep their own level under a skin set.</summary>
    public bool WearsSets => Type is not (typeOfUpgradble.miner or typeOfUpgradble.defBow or typeOfUpgradble.defence);

    public FigureKind? Figure => Fighter is { } fighter ? UnitKind.Of(fighter).Figure : null;

    private static ArmouryUnit Soldier(typeOfUpgradble type, TypeOfFigfhter fighter) =>
        new($"{fighter}", type, fighter, [("Health", UnitStats.Of(fighter).Health), ("Damage", UnitStats.Of(fighter).Dammage)]);
}
