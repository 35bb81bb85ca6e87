namespace Inkmarch.Game.Progression;

/// <summary>The three choices of Conquest's difficulty panel, as they are stored.</summary>
public static class ConquestDifficulty
{
    public const float Normal = 0.5f, Hard = 1, Insane = 1.4f;

    /// <summary>How many times faster than usual the enemy earns its stars.</summary>
    public static float EnemyPace(Preferences stored) => stored.GetFloat(Keys.Difficulty) switch
    {
        Hard => 1.15f,
        Insane => 1.3f,
        _ => 1,
    };
}
