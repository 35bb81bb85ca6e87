namespace Inkmarch.Game.Progression;

/// <summary>Conquest's two modes. Each keeps its progress under keys that end with its name.</summary>
public static class GameMode
{
    public const string Normal = "";
    public const string Insane = "insane";

    extension(Preferences stored)
    {
        public string Mode() => stored.GetString(Keys.GameMode);

        public bool InNormalMode() => stored.Mode() == Normal;

        /// <summary>The current mode's own key of that name.</summary>
        public string OfMode(string key) => key + stored.Mode();
    }
}
