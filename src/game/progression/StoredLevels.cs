namespace Inkmarch.Game.Progression;

/// <summary>
/// Reads the levels among the stored keys. The file can be edited by hand, so each is kept to the levels there are.
/// </summary>
public static class StoredLevels
{
    extension(Preferences stored)
    {
        /// <summary>A campaign unit's level, which a set from the Barracks lifts beyond the upgrades.</summary>
        public int UnitLevel(string key) => Math.Clamp(stored.GetInt(key), 0, SkinSet.Royal.Level);

        /// <summary>The level of one of Conquest's upgrades.</summary>
        public int ConquestUpgrade(string key) => Math.Clamp(stored.GetInt(key), 0, ConquestStats.TopLevel);
    }

    extension(RunningGame game)
    {
        /// <summary>The furthest level of the campaign that is open, counted from 0.</summary>
        public int ReachedLevel() => Math.Clamp(game.Preferences.GetInt(Keys.GameLevel), 0, Math.Max(game.LevelCount - 1, 0));
    }
}
