namespace Inkmarch.Content.Conquest;

/// <summary>One level of Conquest's map, as the normal mode has it.</summary>
/// <param name="EnemyLevel">The level of the enemy's soldiers.</param>
/// <param name="EnemyKinds">How many of swordman, bowman, shieldman, wizard, catapult and giant, in this order, it knows.</param>
/// <param name="SecondsPerStar">The enemy's income; the player's is a star a second.</param>
/// <param name="Wave">How many it gathers on its posts before it charges.</param>
public sealed record ConquestLevel(
    string Name, string LandName, int EnemyLevel, int EnemyKinds, float SecondsPerStar, int Wave, int TowerHealth,
    Twist Twists = Twist.None)
{
    public Land Land => LandTable.Named(LandName);

    /// <summary>The same level in the insane mode: a richer enemy behind a stouter tower.</summary>
    public ConquestLevel Insane =>
        this with { SecondsPerStar = SecondsPerStar * 0.8f, TowerHealth = TowerHealth * 5 / 4, Wave = Wave + 1 };

    public bool Has(Twist twist) => Twists.HasFlag(twist);
}

/// <summary>What sets a level apart.</summary>
[Flags]
public enum Twist
{
    None = 0,

    /// <summary>Two of the player's swordmen are already in the field, under his orders.</summary>
    Scouts = 1,

    /// <summary>It opens with the organised advance.</summary>
    Advance = 2,

    /// <summary>Weakened towers are repaired for a time.</summary>
    Masons = 4,

    /// <summary>The enemy is reinforced when its tower is half gone.</summary>
    Reserves = 8,

    /// <summary>A dragon circles in the distance.</summary>
    WildDragon = 16,
}
