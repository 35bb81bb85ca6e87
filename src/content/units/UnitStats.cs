namespace Inkmarch.Content.Units;

/// <summary>A stat at level 0, and what each level adds.</summary>
public readonly record struct Growth(float Base, float PerLevel = 0)
{
    public float At(int level, float modifier = 1) => MathF.Floor(modifier * (Base + (PerLevel * level)));
}

/// <summary>The one table of what each kind can take, deal and reach. Both sides and the menus read the same rows.</summary>
public sealed record UnitStats(Growth Health, Growth Dammage, Growth Reach = default)
{
    /// <summary>Cheap and quick: runs down bowmen and wizards.</summary>
    public static UnitStats Swordman { get; } =
        new(Health: new(150, 25), Dammage: new(45, 8)) { Pace = 1.25f };

    /// <summary>Frail, but shoots a slow foe several times before it arrives.</summary>
    public static UnitStats Bowman { get; } =
        new(Health: new(110, 18), Dammage: new(36, 7), Reach: new(4, 0.25f)) { Pace = 1.1f };

    /// <summary>Holds a line, and his shield stops arrows.</summary>
    public static UnitStats Shieldman { get; } =
        new(Health: new(390, 62), Dammage: new(44, 8)) { Pace = 0.95f };

    /// <summary>His fireball never grows, so levels buy him health and distance.</summary>
    public static UnitStats Wizard { get; } =
        new(Health: new(160, 32), Dammage: new(WizardShot.Dammage), Reach: new(4, 0.25f)) { Pace = 0.62f };

    /// <summary>Strikes every foe in reach, and knocks them down.</summary>
    public static UnitStats Giant { get; } =
        new(Health: new(740, 110), Dammage: new(85, 15)) { Pace = 0.55f };

    public static UnitStats Miner { get; } =
        new(Health: new(120, 25), Dammage: default) { Pace = 0.55f };

    /// <summary>Cannot be hurt.</summary>
    public static UnitStats WallBowman { get; } = new(Health: new(110, 18), Dammage: new(30, 7), Reach: new(4, 0.25f));

    /// <summary>It wears as it stands, so its health is also its time on the field.</summary>
    public static UnitStats Catapult { get; } = new(
        Health: new(400, 20),
        Dammage: new(SiegeEngine.BaseDammage, SiegeEngine.DammagePerLevel),
        Reach: new(SiegeEngine.BaseRange, 1));

    public static UnitStats Hero { get; } =
        new(Health: new(300, 50), Dammage: new(AvatarBody.BaseDammage, AvatarBody.DammagePerLevel));

    /// <summary>Its fastest gait, in units a second.</summary>
    public float Pace { get; init; }

    public static UnitStats Of(TypeOfFigfhter type) =>
        type is TypeOfFigfhter.Catapult or TypeOfFigfhter.enemyCatapult ? Catapult : UnitKind.Of(type).Stats;

    /// <summary>A kind's stat sheet, with the results of level 0: some read them before it has found its level.</summary>
    public static Levels_Sking_Manager Sheet(SubType side, TypeOfFigfhter type)
    {
        var (health, dammage, reach) = Of(type);
        return new Levels_Sking_Manager
        {
            sub = side,
            type = type,
            baseHealth = health.Base,
            HealthInc = health.PerLevel,
            baseDammage = dammage.Base,
            DammagehInc = dammage.PerLevel,
            baseReach = reach.Base,
            reachInc = reach.PerLevel,
            health = health.At(0),
            dammage = dammage.At(0),
            reech = reach.At(0),
        };
    }
}
