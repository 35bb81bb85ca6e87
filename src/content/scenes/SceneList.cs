/*
 * Gathers the scenes into one list, each with its number, its title and the method that builds it.
 * The campaign and Conquest battles bring their own definitions, which are spliced in at their
 * places.
 */
namespace Inkmarch.Content.Scenes;

/// <summary>Every scene of the game.</summary>
public static class SceneList
{
    /// <summary>
    /// The list is made once. The Build methods are stored here and not called, so listing a scene
    /// does not build it.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneIndex.StartUp, "Start-up", StartUpScene.Build),
        new(SceneIndex.MainMenu, "Main menu", MainMenuScene.Build),
        new(SceneIndex.Barracks, "Barracks", BarracksScene.Build),
        .. CampaignBattle.Scenes,
        new(SceneIndex.Tutorial, "Tutorial", TutorialScene.Build),
        new(SceneIndex.CapturePoints, CapturePoints.Title, CapturePoints.Build),
        new(SceneIndex.Grid, GridBattle.Title, GridBattle.Build),
        new(SceneIndex.PracticeYard, "Practice yard", PracticeYard.Build),
        new(SceneIndex.LevelMap, "Old map", LevelMapScene.Build),
        new(SceneIndex.ConquestMenu, "Conquest menu", ConquestMenuScene.Build),
        new(SceneIndex.ConquestShop, "Conquest shop", ShopScene.Build),
        new(SceneIndex.ConquestUpgrades, "Conquest upgrades", UpgradeScene.Build),
        new(SceneIndex.ConquestMap, "Conquest map", MapScene.Build),
        .. ConquestBattle.Scenes,
    ];
}
