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

    public const int LevelCount = 16;
    public const int ConquestLevelCount = 25;

    /// <summary>The battle of a campaign level, counted from 0.</summary>
    public static int OfLevel(int level) => FirstLevel + level;

    /// <summary>The battle of a Conquest level, counted from 1.</summary>
    public static int OfConquestLevel(int level) => FirstConquestLevel + level - 1;

    /// <summary>Whether the menu music lives on in this scene.</summary>
    public static bool KeepsMenuMusic(int index) => index < FirstLevel;
}
