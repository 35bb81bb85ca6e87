namespace Inkmarch.Game.Frontend;

/// <summary>The number of every scene. Whatever loads a scene takes it from here.</summary>
public static class SceneIndex
{
    public const int StartUp = 0;
    public const int MainMenu = 1;
    public const int Barracks = 2;
    public const int FirstLevel = 3;
    public const int Tutorial = 19;
    public const int CapturePoints = 20;
    public const int Grid = 21;
    public const int PracticeYard = 22;
    public const int LevelMap = 23;
    public const int ConquestMenu = 30;
    public const int ConquestShop = 31;
    public const int ConquestUpgrades = 32;
    public const int ConquestMap = 33;
    public const int FirstConquestLevel = 34;

    /// <summary>The runs of scenes that the campaign's and Conquest's levels fill, one scene a level.</summary>
    public const string CampaignSeries = "Campaign", ConquestSeries = "Conquest";

    /// <summary>The battle of a campaign level, counted from 0.</summary>
    public static int OfLevel(int level) => FirstLevel + level;

    /// <summary>The battle of a Conquest level, counted from 1.</summary>
    public static int OfConquestLevel(int level) => FirstConquestLevel + level - 1;

    /// <summary>Whether the menu music lives on in this scene.</summary>
    public static bool KeepsMenuMusic(int index) => index < FirstLevel;

    /// <summary>The levels are as many as the scenes that the game is given for them.</summary>
    extension(RunningGame game)
    {
        public int LevelCount => game.Setup.Scenes.Count(static scene => scene.Series == CampaignSeries);

        public int ConquestLevelCount => game.Setup.Scenes.Count(static scene => scene.Series == ConquestSeries);

        /// <summary>The last level whose victory pays: the one before the last, which has a panel of its own.</summary>
        public int LastPaidLevel => game.LevelCount - 2;
    }
}
