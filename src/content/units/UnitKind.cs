namespace Inkmarch.Content.Units;

/// <summary>What makes a kind of unit itself, apart from its stats: its figure, pairing family, reach and noise.</summary>
public sealed record UnitKind(
    string Name, TypeOfCharracter Type, FigureKind Figure, SubTypes Family, TypeOfFigfhter PlayerSheet, TypeOfFigfhter EnemySheet)
{
    // A bowman backs away from a foe nearer than 0.5, so a shorter reach would chase him for ever.
    private const float BladeReach = 0.57f;

    // An arrow lands at its shooter's height, so he must stand close to his target's lane.
    private const float BowAlignment = 0.985f;

    public static UnitKind Swordman { get; } = new(
        "Swordman", TypeOfCharracter.swordman, FigureKind.Swordman, SubTypes.melee,
        TypeOfFigfhter.Swordman, TypeOfFigfhter.enemySwordman)
    { ArmsReach = BladeReach, Strikes = Sfx.SwordHits };

    public static UnitKind Shieldman { get; } = new(
        "Shieldman", TypeOfCharracter.shieldman, FigureKind.Shieldman, SubTypes.melee,
        TypeOfFigfhter.Shieldman, TypeOfFigfhter.enemyShieldman)
    { ArmsReach = BladeReach + 0.09f, Strikes = Sfx.SpearHits };

    public static UnitKind Bowman { get; } = new(
        "Bowman", TypeOfCharracter.bowman, FigureKind.Bowman, SubTypes.range, TypeOfFigfhter.Bowman, TypeOfFigfhter.enemyBowman)
    { Alignment = BowAlignment };

    public static UnitKind Wizard { get; } = new(
        "Wizard", TypeOfCharracter.wizard, FigureKind.Wizard, SubTypes.wizard, TypeOfFigfhter.Wizard, TypeOfFigfhter.enemyWizard);

    public static UnitKind Giant { get; } = new(
        "Giant", TypeOfCharracter.giant, FigureKind.Giant, SubTypes.giant, TypeOfFigfhter.Giant, TypeOfFigfhter.enemyGiant)
    { ArmsReach = 0.8f, Alignment = 0.8f, Strikes = Sfx.ClubHits };

    public static UnitKind Miner { get; } = new(
        "Miner", TypeOfCharracter.miner, FigureKind.Miner, SubTypes.melee, TypeOfFigfhter.Miner, TypeOfFigfhter.EnemyMiner);

    public static UnitKind WallBowman { get; } = new(
        "Wall bowman", TypeOfCharracter.defenciveBowman, FigureKind.WallBowman, SubTypes.range,
        TypeOfFigfhter.defenciveBowman, TypeOfFigfhter.defenciveBowman)
    {
        // From up on the wall every foe below him is in his line of fire.
        Alignment = 0,
    };

    /// <summary>He stands and shoots as a wall bowman does, but is no part of an army.</summary>
    public static UnitKind Hero { get; } =
        WallBowman with { Name = "Hero", Figure = FigureKind.Hero, PlayerSheet = TypeOfFigfhter.Avatar };

    public static IReadOnlyList<UnitKind> All { get; } = [Swordman, Shieldman, Bowman, Wizard, Giant, Miner, WallBowman];

    /// <summary>The reach of its weapon; those who shoot take theirs from the stat sheet.</summary>
    public float? ArmsReach { get; private init; }

    /// <summary>How exactly it lines up with its target before it fights, as a cosine.</summary>
    public float Alignment { get; private init; } = 0.9f;

    public IReadOnlyList<Sound> Strikes { get; private init; } = [];

    public static UnitKind Of(TypeOfCharracter type) => All.First(kind => kind.Type == type);

    public static UnitKind Of(TypeOfFigfhter sheet) =>
        All.Append(Hero).First(kind => kind.PlayerSheet == sheet || kind.EnemySheet == sheet);
}
