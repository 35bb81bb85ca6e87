namespace Inkmarch.Content.Scenes;

/// <summary>Every scene of the game.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        // Start-up
        new(SceneIndex.StartUp, "Start-up", StartUpScene.Build),

        // Main menu
        new(SceneIndex.MainMenu, "Main menu", MainMenuScene.Build),

        // Barracks
        new(SceneIndex.Barracks, "Barracks", BarracksScene.Build),

        // Campaign
        .. CampaignBattle.Scenes,

        // Tutorial
        new(SceneIndex.Tutorial, "Tutorial", TutorialScene.Build),

        // Skirmishes
        new(SceneIndex.CapturePoints, CapturePoints.Title, CapturePoints.Build),
        new(SceneIndex.Grid, GridBattle.Title, GridBattle.Build),

        // Practice yard
        new(SceneIndex.PracticeYard, "Practice yard", PracticeYard.Build),

        // Level map
        new(SceneIndex.LevelMap, "Old map", LevelMapScene.Build),

        // Conquest
        new(SceneIndex.ConquestMenu, "Conquest menu", ConquestMenuScene.Build),
        new(SceneIndex.ConquestShop, "Conquest shop", ShopScene.Build),
        new(SceneIndex.ConquestUpgrades, "Conquest upgrades", UpgradeScene.Build),
        new(SceneIndex.ConquestMap, "Conquest map", MapScene.Build),
        .. ConquestBattle.Scenes,
    ];
}
