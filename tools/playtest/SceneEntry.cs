namespace Inkmarch.Playtest;

/// <summary>Writes what a scene's own button writes before it loads that scene.</summary>
internal static class SceneEntry
{
    public static void Prepare(Preferences keys, int index)
    {
        var level = index - SceneIndex.FirstLevel;
        if (level >= 0 && level < Campaign.Levels.Count)
        {
            keys.SetInt(Keys.ActualLevel, level);
        }

        if (index >= SceneIndex.FirstConquestLevel)
        {
            keys.SetInt(Keys.MaxEnergy, keys.EnergyLimit());
            keys.Refill(keys.EnergyLimit());
        }
    }
}
