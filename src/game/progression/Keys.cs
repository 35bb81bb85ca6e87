namespace Inkmarch.Game.Progression;

/// <summary>The names of the stored keys. Their spelling is part of every player's data: never correct one.</summary>
public static class Keys
{
    // The campaign.
    public const string GameLevel = "GameLevel";
    public const string ActualLevel = "actualLevel";
    public const string OpenLock = "OpenLock";
    public const string GoldValue = "GoldValue";

    /// <summary>The Treasury's figure when the player last saw it settle; the War chest keeps its own.</summary>
    public const string LastSeenGoldValue = "LastSeenGoldValue";
    public const string LastSeenWarChestValue = "LastSeenWarChestValue";
    public const string Upgrades = "Upgrades";
    public const string FavouriteSkin = "FavouriteSkin";

    // Unit levels: 0 to 4, or 5 to 7 while a set from the Barracks is worn.
    public const string DefenceLevel = "defence level";
    public const string DefBowLevel = "defBow level";
    public const string SwordmanLevel = "swordman level";
    public const string BowmanLevel = "bowman level";
    public const string ShieldmanLevel = "shieldman level";
    public const string WizardLevel = "wizard level";
    public const string GiantLevel = "giant level";
    public const string MinerLevel = "miner level";

    // First-run flags: 1 is done.
    public const string GamePlayTutorial = "gamePlayTutorial";
    public const string MenuTutorial = "menuTutorial";
    public const string PrivacyPolicy = "Privacy_Policy";

    // Sound flags: 1 is off.
    public const string GameMusic = "GameMusic";
    public const string MenuMusic = "MenuMusic";
    public const string EnvironementSound = "EnvironementSound";
    public const string EnvironementSoundns = "EnvironementSoundns";
    public const string CharractersSound = "CharractersSound";
    public const string WinSound = "WinSound";
    public const string LooseSound = "LooseSound";
    public const string Music = "Music";
    public const string Sounds = "Sounds";
    public const string Volume = "Volume";

    // Timed rewards, prompts and play time.
    public const string DailyRewardTime = "_timer";
    public const string DailyRewardDate = "_date";
    public const string LastTimeSet = "LastTimeSet";
    public const string LastRewardTime = "LastRewardTime";
    public const string RateUsShown = "RateUsShown";
    public const string RateUsStamp = "sysString";
    public const string RateUsTimeSet = "TimeSet";
    public const string TotalTimeSpentOnGame = "totalTimeSpentOnGame";

    // Conquest.
    public const string Energy = "Energy";
    public const string MaxEnergy = "maxEnergy";
    public const string Coins = "Coins";
    public const string Gems = "Gems";
    public const string ModeNumber = "mode";
    public const string CurrentLevel = "currentLevel";
    public const string Difficulty = "Difficulty";
    public const string ProgressLoss = "Progress Loss";
    public const string Adds = "ADDS";
    public const string GameMode = "game mode";
    public const string DragonLevel = "dragonLevel";
    public const string AvatarLevel = "avatarLevel";
    public const string UpgradePoints = "_XP";
    public const string TotalTime = "time";
    public const string FreeEnergy = "Free Energy";

    // Conquest's boosters, counted for both modes together.
    public const string SwordLegion = "SwordLegion";
    public const string BowsLegion = "BowsLegion";
    public const string ShieldsLegion = "ShieldsLegion";
    public const string MixteLegion = "MixteLegion";
    public const string DoubleResources = "DoubleResources";
    public const string DoubleTime = "DoubleTime";
    public const string ArrowRain = "ArrowRain";

    /// <summary>1 once the reward for losing this level has been taken.</summary>
    public static string LossRewardTaken(int level) => $"Level{level}";

    /// <summary>The time of a Conquest level, counted from 1.</summary>
    public static string ThisLevelTime(int level) => $"ThisLevelTime{level}";

    public static string LevelOf(typeOfUpgradble type) => Kinds.OfUpgrade(type).LevelKey!;
}
