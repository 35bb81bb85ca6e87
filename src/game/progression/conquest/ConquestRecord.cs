namespace Inkmarch.Game.Progression;

/// <summary>What a won Conquest level leaves in the stored keys of the current mode. Levels are counted from 1.</summary>
public static class ConquestRecord
{
    public const string Gold = "Gold", Silver = "silver", Bronze = "bronze";
    public const string Open = "true";

    /// <summary>The shares of the level's time that must be left for the two better medals.</summary>
    public const float GoldShare = 0.5f, SilverShare = 0.2f;

    private static readonly ImmutableArray<string> Medals = [Bronze, Silver, Gold];

    public static string MedalFor(float shareLeft) => shareLeft >= GoldShare ? Gold : shareLeft >= SilverShare ? Silver : Bronze;

    extension(Preferences stored)
    {
        /// <summary>The key that reads <see cref="Open"/> once the level may be entered.</summary>
        public string OpenKey(int level) => stored.OfMode($"lv{level - 1}");

        public string MedalKey(int level) => stored.OfMode($"level{level - 1}");

        public bool HasWon(int level) => Medals.Contains(stored.GetString(stored.MedalKey(level)));

        public int WinsIn(string mode, int levels) =>
            Enumerable.Range(0, levels).Count(n => Medals.Contains(stored.GetString($"level{n}{mode}")));

        /// <summary>Opens the next level, keeps the better medal and time, and pays a point for a first win.</summary>
        public void RecordWin(int level, string medal, float seconds, int levels)
        {
            var (medalKey, timeKey) = (stored.MedalKey(level), stored.OfMode(Keys.ThisLevelTime(level)));
            var first = !stored.HasWon(level);
            if (first)
            {
                stored.AddInt(stored.OfMode(Keys.UpgradePoints), 1);
            }

            if (first || stored.GetFloat(timeKey) is var best && (best <= 0 || seconds < best))
            {
                stored.SetFloat(timeKey, seconds);
            }

            if (Medals.IndexOf(medal) > Medals.IndexOf(stored.GetString(medalKey)))
            {
                stored.SetString(medalKey, medal);
            }

            stored.SetString(stored.OpenKey(level + 1), Open);
            stored.SetFloat(stored.OfMode(Keys.TotalTime), Enumerable.Range(1, levels)
                .Where(stored.HasWon).Sum(won => stored.GetFloat(stored.OfMode(Keys.ThisLevelTime(won)))));
        }
    }
}
