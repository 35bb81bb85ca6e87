namespace Inkmarch.Playtest;

/// <summary>Every scene of the scene list as a new player who is past the tutorials sees it after a moment.</summary>
internal static class SceneSheets
{
    private const int ScenesPerSheet = 9;
    private const float SettlingSeconds = 3;

    public static IEnumerable<Sheet> All => SceneList.Scenes.OrderBy(scene => scene.Index).Chunk(ScenesPerSheet)
        .Select(scenes => new Sheet($"scenes-{scenes[0].Index:00}", Columns: 3, 640, 360, sheet => Fill(sheet, scenes)));

    private static void Fill(ContactSheet sheet, SceneDefinition[] scenes)
    {
        foreach (SceneDefinition scene in scenes)
        {
            using var driver = new Driver();
            UsualProgress.PassTutorials(driver.Preferences);
            driver.Preferences.SetInt(Keys.PrivacyPolicy, 1);
            driver.Load(scene.Index);
            driver.Wait(SettlingSeconds);
            sheet.Add($"{scene.Index} {scene.Name}", driver.Game);
        }
    }
}
