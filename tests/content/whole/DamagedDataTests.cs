/*
 * Starts the game on a folder of damaged, absurd or missing player data and checks that it can
 * still be played. The folder is held in memory and outlives the driver, so disposing of one
 * driver and starting another on it stands for closing the game and opening it again. Each test
 * leaves its damage in the folder or the running game's services, then loads scenes and plays or
 * reads levels. Whichever driver is current at the end is the one disposed of.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Whatever has become of the player's files, the game starts and can be played.</summary>
public sealed class DamagedDataTests : IDisposable
{
    /// <summary>
    /// Raw JSON values that are pasted unquoted into the preferences; the last brings its own
    /// quotes, so that it arrives as a string where a number is looked for.
    /// </summary>
    private static readonly string[] Absurdities = ["-1", "999", $"{int.MaxValue}", "\"many\""];

    private readonly MemoryFolder folder = new();
    private Driver driver;

    public DamagedDataTests() => driver = Start();

    public enum Damage
    {
        Empty,
        CutShort,
        Random,
    }

    /// <summary>
    /// Pairs each of the three files with each kind of damage, so a new kind in the enum is tested
    /// on all of them without further change.
    /// </summary>
    public static IEnumerable<object[]> Files =>
        from file in new[] { SaveSysteme.FileName, Preferences.FileName, Settings.FileName }
        from damage in Enum.GetValues<Damage>()
        select new object[] { file, damage };

    /// <summary>Conquest's battles all read the same keys, and its last has every unit and power.</summary>
    public static TheoryData<int> Scenes =>
    [
        .. SceneList.Scenes.Select(scene => scene.Index).Where(index => index < SceneIndex.FirstConquestLevel),
        SceneIndex.OfConquestLevel(ConquestLevels.Count),
    ];

    /// <summary>The mode stays as it is, or Conquest would look for other keys altogether.</summary>
    private static IEnumerable<string> EveryKey => typeof(Keys).GetFields().Select(key => (string)key.GetValue(null)!)
        .Concat(Enum.GetValues<Upgradable>().Select(element => ConquestStats.Of(element).Key))
        .Concat(Enumerable.Range(0, ConquestLevels.Count + 1)
            .SelectMany(level => new[] { Keys.LossRewardTaken(level), Keys.ThisLevelTime(level), $"level{level}", $"lv{level}" }))
        .Except([Keys.GameMode]);

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(Files))]
    public void A_broken_file_is_set_aside_and_the_first_battle_can_be_reached(string file, Damage damage)
    {
        // Playing up to the first battle is what gives the files their contents; without it there
        // would be nothing to damage.
        UsualProgress.Reach(driver, SceneIndex.FirstLevel);
        driver.Dispose();
        // The game is closed by now, so it can't write over the damage. A file of 101 bytes is cut
        // to its first 50; the random one keeps its length, and its fixed seed gives the same
        // bytes on each run.
        var whole = folder.Files[file];
        var broken = folder.Files[file] = damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => whole[..(whole.Length / 2)],
            _ => new Random(1).GetItems([.. Enumerable.Range(0, 256).Select(each => (byte)each)], whole.Length),
        };

        driver = Start();
        new Tutorials(driver).Finish();
        driver.Load(SceneIndex.FirstLevel);

        Assert.Equal(BattleResult.Open, new Player(driver, PlayerKind.Steady).Play(20));
        // The damaged bytes must be kept unchanged under the new name, not merely replaced by a
        // fresh file.
        Assert.Equal(broken, folder.Files[$"{file}.unreadable"]);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_bears_absurd_values_in_every_key(int index)
    {
        foreach (var value in Absurdities)
        {
            RestartWith(EveryKey, value);
            // Every scene but the start-up one gets a plain 1 here, written after the restart so
            // that it replaces whatever the file said.
            if (index != SceneIndex.StartUp)
            {
                driver.Preferences.SetInt(Keys.GamePlayTutorial, 1);
            }

            driver.Scene.Open(index);
            driver.Wait(1);
            // No assertion follows: the test fails only if something throws on the way. The
            // scene's index is the seed, so a failure can be repeated.
            new Monkey(driver, seed: index).Play(6);
        }
    }

    /// <summary>
    /// Below the range counts as the lowest level and above it as the highest: -1 gives 0 for both,
    /// 999 gives 7 for the unit and the last index of the campaign's list.
    /// </summary>
    public static TheoryData<string, int, int> BeyondTheLevels => new() { { "-1", 0, 0 }, { "999", 7, Campaign.Levels.Count - 1 } };

    [Theory]
    [MemberData(nameof(BeyondTheLevels))]
    public void Levels_beyond_those_that_exist_count_as_the_nearest(string value, int unitLevel, int campaignLevel)
    {
        RestartWith([Keys.SwordmanLevel, Keys.GameLevel], value);

        Assert.Equal(unitLevel, LevelInBattle(TypeOfFigfhter.Swordman));
        Assert.Equal(campaignLevel, driver.Scene.Find<ProgressManager>()!.level);
    }

    [Fact]
    public void When_the_keys_are_lost_menu_and_battle_still_agree_on_the_army()
    {
        // Only the save is written, with no level put into the preferences. The skin is then read
        // from the preferences and the level from a battle, so both must have been filled from the
        // save.
        SaveSysteme.Write(driver.Game.Services, new() { swordmanLev = 3, specialLevel = SkinSet.Epic.Level });
        new Tutorials(driver).Finish();
        driver.Wait(1);

        Assert.Equal(SkinSet.Epic, SkinSet.FavouriteIn(driver.Preferences));
        Assert.Equal(3, LevelInBattle(TypeOfFigfhter.Swordman));
    }

    private int LevelInBattle(TypeOfFigfhter type)
    {
        // The templates are copied first so that the level sheets on them can be found too. Sheets
        // without base health are passed over, and First throws if no other is left for the type.
        driver.Load(SceneIndex.FirstLevel);
        driver.Game.CopyEachTemplate();
        return driver.Scene.FindAll<Levels_Sking_Manager>().First(sheet => sheet.type == type && sheet.baseHealth > 0).level;
    }

    private void RestartWith(IEnumerable<string> keys, string value)
    {
        driver.Dispose();
        // Replaces the whole file, so keys that are not listed are gone. Keys a and b with the
        // value -1 give {"a":-1,"b":-1}.
        folder.Files[Preferences.FileName] =
            System.Text.Encoding.UTF8.GetBytes($"{{{string.Join(',', keys.Select(key => $"\"{key}\":{value}"))}}}");
        driver = Start();
    }

    private Driver Start() => new(new GameSetup { Services = GameServices.InMemory(folder) });
}
