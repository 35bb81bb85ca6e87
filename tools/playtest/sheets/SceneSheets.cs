/*
 * Shows scenes shortly after they open, and battles after a simulated player has fought in them.
 * Pages cuts the scenes into sheets of nine and hands Fill the way to play them, Enter or Fight.
 * Fill gives a scene a new driver with the tutorials passed, so progress made in one does not
 * reach the next.
 */
namespace Inkmarch.Playtest;

/// <summary>Every scene as a player who is past the tutorials first sees it, and every battle once it is under way.</summary>
internal static class SceneSheets
{
    private const int ScenesPerSheet = 9;
    private const float SettlingSeconds = 3, CampaignSeconds = 75, ShortBattleSeconds = 24;

    public static IEnumerable<Sheet> All =>
    [
        .. Pages("scenes", SceneList.Scenes, Enter),
        .. Pages("battles", SceneList.Scenes.Where(scene => IsBattle(scene.Index)), Fight),
    ];

    /// <summary>
    /// The upper bound is exclusive: OfLevel of the level count is the index just after the last
    /// campaign level.
    /// </summary>
    private static bool IsInCampaign(int index) => index >= SceneIndex.FirstLevel && index < SceneIndex.OfLevel(Campaign.Levels.Count);

    /// <summary>
    /// The last pattern has no upper end, so a scene at or beyond the first Conquest level counts
    /// as a battle.
    /// </summary>
    private static bool IsBattle(int index) =>
        IsInCampaign(index) || index is SceneIndex.CapturePoints or SceneIndex.Grid or >= SceneIndex.FirstConquestLevel;

    /// <summary>
    /// The sheet is named after the lowest index it holds, with at least two digits: one that
    /// starts at scene 9 ends in "-09". Battles are filtered before the cut, so their sheets are
    /// full except perhaps the last.
    /// </summary>
    private static IEnumerable<Sheet> Pages(string name, IEnumerable<SceneDefinition> all, Action<Driver, int> play) =>
        all.OrderBy(scene => scene.Index).Chunk(ScenesPerSheet).Select(scenes =>
            new Sheet($"{name}-{scenes[0].Index:00}", Columns: 3, 640, 360, sheet => Fill(sheet, scenes, play)));

    private static void Enter(Driver driver, int index)
    {
        driver.Load(index);
        driver.Wait(SettlingSeconds);
    }

    private static void Fight(Driver driver, int index)
    {
        // Progress comes first, because Reach may load a scene of its own, which the battle then
        // has to replace.
        UsualProgress.Reach(driver, index);
        driver.Load(index);
        new Player(driver, PlayerKind.Steady).Play(IsInCampaign(index) ? CampaignSeconds : ShortBattleSeconds);
    }

    private static void Fill(ContactSheet sheet, SceneDefinition[] scenes, Action<Driver, int> play)
    {
        foreach (var scene in scenes)
        {
            using var driver = new Driver();
            UsualProgress.PassTutorials(driver.Preferences);
            driver.Preferences.SetInt(Keys.PrivacyPolicy, 1);
            play(driver, scene.Index);
            sheet.Add($"{scene.Index} {scene.Name}", driver.Game);
        }
    }
}
