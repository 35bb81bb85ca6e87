namespace Inkmarch.Content.Units;

/// <summary>What a kind of unit looks and sounds like, and how close it stands to fight, beside its row of the rules.</summary>
public sealed record UnitKind(string Name, KindRow Row, FigureKind Figure)
{
    // A bowman backs away from a foe nearer than 0.5, so a shorter reach would chase him for ever.
    private const float BladeReach = 0.57f;

    // An arrow lands at its shooter's height, so he must stand close to his target's lane.
    private const float BowAlignment = 0.985f;

    public static UnitKind Swordman { get; } = new("Swordman", Kinds.Swordman, FigureKind.Swordman)
    {
        ArmsReach = BladeReach,
        Strikes = Sfx.SwordHits,
        Stats = UnitStats.Swordman,
        Template = army => army.Swordman,
    };

    public static UnitKind Shieldman { get; } = new("Shieldman", Kinds.Shieldman, FigureKind.Shieldman)
    {
        ArmsReach = BladeReach + 0.09f,
        Strikes = Sfx.SpearHits,
        Stats = UnitStats.Shieldman,
        Template = army => army.Shieldman,
    };

    public static UnitKind Bowman { get; } = new("Bowman", Kinds.Bowman, FigureKind.Bowman)
    {
        Alignment = BowAlignment,
        Stats = UnitStats.Bowman,
        Template = army => army.Bowman,
    };

    public static UnitKind Wizard { get; } = new("Wizard", Kinds.Wizard, FigureKind.Wizard)
    {
        Stats = UnitStats.Wizard,
        Template = army => army.Wizard,
    };

    public static UnitKind Giant { get; } = new("Giant", Kinds.Giant, FigureKind.Giant)
    {
        ArmsReach = 0.8f,
        Alignment = 0.8f,
        Strikes = Sfx.ClubHits,
        Stats = UnitStats.Giant,
        Template = army => army.Giant,
    };

    public static UnitKind Miner { get; } = new("Miner", Kinds.Miner, FigureKind.Miner)
    {
        Stats = UnitStats.Miner,
        Template = army => army.Miner,
    };

    public static UnitKind WallBowman { get; } = new("Wall bowman", Kinds.WallBowman, FigureKind.WallBowman)
    {
        // From up on the wall every foe below him is in his line of fire.
        Alignment = 0,
        Stats = UnitStats.WallBowman,
        Template = army => army.WallBowman,
    };

    /// <summary>He stands and shoots as a wall bowman does, but is no part of an army.</summary>
    public static UnitKind Hero { get; } =
        WallBowman with { Name = "Hero", Figure = FigureKind.Hero, Row = Kinds.Hero, Stats = UnitStats.Hero };

    public static IReadOnlyList<UnitKind> All { get; } = [Swordman, Shieldman, Bowman, Wizard, Giant, Miner, WallBowman];

    public TypeOfCharracter Type => Row.Type;

    public SubTypes Family => Row.Family;

    public TypeOfFigfhter PlayerSheet => Row.PlayerSheet;

    public TypeOfFigfhter EnemySheet => Row.EnemySheet;

    /// <summary>The reach of its weapon; those who shoot take theirs from the stat sheet.</summary>
    public float? ArmsReach { get; private init; }

    /// <summary>How exactly it lines up with its target before it fights, as a cosine.</summary>
    public float Alignment { get; private init; } = 0.9f;

    public IReadOnlyList<Sound> Strikes { get; private init; } = [];

    /// <summary>What it can take, deal and reach.</summary>
    public required UnitStats Stats { get; init; }

    /// <summary>Its template in an army.</summary>
    public required Func<Army, SceneObject> Template { get; init; }

    public static UnitKind Of(TypeOfCharracter type) => All.First(kind => kind.Type == type);

    public static UnitKind Of(TypeOfFigfhter sheet) =>
        All.Append(Hero).First(kind => kind.PlayerSheet == sheet || kind.EnemySheet == sheet);

    /// <summary>The unit that stands for an element of Conquest's upgrade window.</summary>
    public static UnitKind Of(Upgradable element) => All.Append(Hero).First(kind => kind.Row.Conquest == element);
}
