namespace Inkmarch.Game.Progression;

/// <summary>The steps of which Conquest's resets are made. Each works on the keys of one mode.</summary>
public static class ConquestReset
{
    /// <summary>Catapult, wizard and giant come after these, and not every reset reaches them.</summary>
    public const int EarlyElements = (int)Upgradable.Catapult;

    public const int AllElements = (int)Upgradable.Giant + 1;

    extension(Preferences stored)
    {
        /// <summary>Locks every level, takes its medal, and puts the flag back on the first.</summary>
        public void EraseMap(string mode, int levels)
        {
            for (var n = 0; n <= levels; n++)
            {
                stored.SetString($"lv{n}{mode}", "false");
                stored.SetString($"level{n}{mode}", "");
            }

            stored.SetInt(Keys.CurrentLevel + mode, 0);
        }

        public void EraseUpgrades(string mode, int elements)
        {
            for (var element = 0; element < elements; element++)
            {
                stored.SetInt(ConquestStats.Of((Upgradable)element).Key + mode, 0);
            }
        }

        /// <summary>Coins, points, the total time, and the boosters, which the modes share.</summary>
        public void EraseBelongings(string mode)
        {
            stored.SetInt(Keys.Coins + mode, 0);
            stored.SetInt(Keys.UpgradePoints + mode, 0);
            stored.SetFloat(Keys.TotalTime + mode, 0);
            foreach (var booster in Booster.All)
            {
                stored.SetInt(booster.Key, 0);
            }
        }
    }
}
