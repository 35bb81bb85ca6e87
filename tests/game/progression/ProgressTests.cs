/*
 * Checks how gold, rewards, unit levels, level times and play time travel between the preferences,
 * the save file and the components. xUnit builds a new instance of the class for each case, so
 * each has its own game. Most tests put their starting numbers into storage first, then open a
 * scene through Open, let the clock run, and read the outcome from the component or back from
 * storage.
 */
namespace Inkmarch.Tests.Game;

/// <summary>Gold, rewards, levels and records.</summary>
public sealed class ProgressTests
{
    // The rules count the levels by their battles in the scene list.
    private readonly RunningGame game = new(new()
    {
        Scenes = [new(SceneIndex.Barracks, "Barracks", _ => { }), .. SceneList.Scenes.Where(static scene => scene.Series is not null)],
    });

    /// <summary>
    /// Puts the component alone into a newly opened scene. It is returned before any frame has been
    /// stepped here, so a test can still set its fields.
    /// </summary>
    private T Open<T>(T component) where T : Component
    {
        game.Scene.Open(scene => scene.Create("Subject").Add(component));
        return component;
    }

    [Fact]
    public void Gold_counts_up_from_the_last_seen_value_and_falls_at_once()
    {
        SaveSysteme.Write(game.Services, new() { targetGoldVal = 1000 });
        game.Preferences.SetInt(Keys.LastSeenGoldValue, 400);
        var pm = Open(new ProgressManager());
        // The gold reads 0 until the manager shows its first value, so the loop stops at the first
        // frame with a number. The limit of 5 frames turns a manager that shows nothing into a
        // failed assertion instead of an endless loop.
        while (pm.gold == 0 && game.Time.Frame < 5)
        {
            game.Step();
        }

        // The first visible value is the 400 last seen plus 90 of the missing 600, which proves
        // that the count starts neither at 0 nor at the target.
        Assert.Equal(490, pm.gold);
        game.Play(1);
        Assert.Equal((1000, 1000), (pm.gold, game.Preferences.GetInt(Keys.LastSeenGoldValue)));

        // Spending skips the count: one frame later both the display and the save hold 1000 - 300.
        pm.SpendGold(300);
        game.Step();
        Assert.Equal((700, 700), (pm.gold, SaveSysteme.laodVariable(game.Services)!.targetGoldVal));
    }

    [Theory]
    [InlineData(false, 283, 283)]
    [InlineData(true, 424, 0)]
    public void A_reward_is_saved_and_leads_to_the_Barracks(bool doubled, int treasury, int warChest)
    {
        var pm = Open(new ProgressManager());
        // With the clock stopped, the move to the Barracks must not wait for game time, and it has
        // to set the scale back to 1.
        game.Time.Scale = 0;
        (doubled ? pm.AddDoubledReward : (Action<int>)pm.AddReward)(283);
        game.Step();

        // The doubled reward pays one and a half times: 283 * 1.5 = 424.5, stored as 424. It
        // leaves the GoldValue preference at 0, while the plain reward writes its 283 there too.
        Assert.Equal(treasury, SaveSysteme.laodVariable(game.Services)!.targetGoldVal);
        Assert.Equal(warChest, game.Preferences.GetInt(Keys.GoldValue));
        Assert.Equal((SceneIndex.Barracks, 1f), (game.Scene.Number, game.Time.Scale));
    }

    /// <summary>
    /// The last two numbers are the level after one frame and after a further quarter of a second.
    /// A 9 in the first place is the sheet's own starting level, not yet replaced. A swordman with
    /// special level 6 shows 2 from the preferences at first and ends at 6.
    /// </summary>
    [Theory]
    [InlineData(SubType.Good, TypeOfFigfhter.Swordman, 0, 2, 2)]
    [InlineData(SubType.Good, TypeOfFigfhter.Swordman, 6, 2, 6)]
    [InlineData(SubType.Good, TypeOfFigfhter.Avatar, 0, 9, 1)]
    [InlineData(SubType.Good, TypeOfFigfhter.Catapult, 5, 9, 5)]
    [InlineData(SubType.Good, TypeOfFigfhter.Miner, 0, 0, 0)]
    [InlineData(SubType.Good, TypeOfFigfhter.Miner, 7, 0, 3)]
    [InlineData(SubType.Good, TypeOfFigfhter.defenciveBowman, 7, 0, 4)]
    [InlineData(SubType.Bad, TypeOfFigfhter.enemySwordman, 7, 13, 13)]
    [InlineData(SubType.Bad, TypeOfFigfhter.enemyWizard, 0, 12, 12)]
    [InlineData(SubType.Bad, TypeOfFigfhter.enemyCatapult, 0, 9, 11)]
    [InlineData(SubType.Bad, TypeOfFigfhter.Miner, 7, 9, 13)]
    [InlineData(SubType.Bad, TypeOfFigfhter.defenciveBowman, 7, 11, 11)]
    [InlineData(SubType.Good, TypeOfFigfhter.enemyGiant, 0, 9, 11)]
    public void A_stat_sheet_finds_its_level(SubType side, TypeOfFigfhter type, int specialLevel, int atFirst, int inTheEnd)
    {
        SaveSysteme.Write(game.Services, new() { specialLevel = specialLevel, minerLev = 3, avatarLev = 4 });
        game.Preferences.SetInt(Keys.SwordmanLevel, 2);
        game.Preferences.SetInt(Keys.DefenceLevel, 1);
        game.Preferences.SetInt(Keys.GameLevel, 10);
        var sheet = new Levels_Sking_Manager { sub = side, type = type, level = 9, baseHealth = 100, HealthInc = 20 };
        game.Scene.Open(scene =>
        {
            scene.Create("Progress").Add<ProgressManager>().Owner.Add<EnemyProgressManager>();
            scene.Create("Unit").Add(sheet);
        });

        game.Step();
        Assert.Equal(atFirst, sheet.level);
        game.Play(0.25f);
        // Health must follow the final level: at level 13 it is 100 + 20 * 13 = 360.
        Assert.Equal((inTheEnd, 100f + (20 * inTheEnd)), (sheet.level, sheet.health));
    }

    [Fact]
    public void Stats_are_rounded_down()
    {
        var sheet = Open(new Levels_Sking_Manager { baseHealth = 100, HealthInc = 20, baseDammage = 10, DammagehInc = 3 });
        (sheet.level, sheet.modifier, sheet.baseReach, sheet.reachInc) = (11, 1.15f, 2, 0.5f);
        // Base plus increment times level is multiplied by the modifier and cut to a whole number:
        // (100 + 220) * 1.15 = 368, (10 + 33) * 1.15 = 49.45 becomes 49, and (2 + 5.5) * 1.15 =
        // 8.625 becomes 8.
        sheet.Reload();
        Assert.Equal((368f, 49f, 8f, -1f), (sheet.health, sheet.dammage, sheet.reech, sheet.miningSpeed));
    }

    [Theory]
    [InlineData(0, 1, 3, 2, 1, 1)]
    [InlineData(5, 2, 4, 3, 3, 3)]
    [InlineData(2, 3.5f, 1, 1, 0, 1)]
    public void The_enemy_grows_with_the_campaign(int reached, float rate, int light, int heavy, int siege, int castle)
    {
        game.Preferences.SetInt(Keys.GameLevel, reached);
        var epm = Open(new EnemyProgressManager { rateOfUpgrades = rate });
        (epm.bowman, epm.wizard, epm.giant, epm.castle) = (new(), new(), new(), new());
        // The step fills in the levels, so the four receivers have to be assigned before it.
        game.Step();
        Assert.Equal(
            (light, heavy, siege, castle), (epm.bowman.level, epm.wizard.level, epm.giant.level, epm.castle.castleLevel));
    }

    /// <summary>
    /// The label drops the fraction, while the board rounds a half to the even number: 725.5 shows
    /// 5 seconds but submits 726, and 724.5 submits 724. Without a time for level 25 nothing is
    /// submitted.
    /// </summary>
    [Theory]
    [InlineData(725.5f, "00 : 12 : 05", new[] { 726 })]
    [InlineData(724.5f, "00 : 12 : 04", new[] { 724 })]
    [InlineData(0, "00 : 00 : 00", new int[0])]
    public void The_total_time_is_submitted_once_the_last_level_has_one(float lastTime, string shown, int[] board)
    {
        game.Preferences.SetFloat(Keys.ThisLevelTime(25), lastTime);
        var total = new Label();
        Open(new BetsScores { nor = total }).Owner.Add<TavrickServices>();
        game.Step();

        Assert.Equal(shown, total.Text);
        Assert.Equal(board, game.Services.Leaderboard.Scores(game.Services.Settings.NormalBoard));
    }

    [Fact]
    public void Play_time_runs_through_pauses_and_shows_in_a_later_scene()
    {
        // 90,058 seconds are 25 hours and 58 seconds. Three more whole seconds make 25:01:01, and
        // the label starts the hours again after 24, hence 01.
        game.Preferences.SetInt(Keys.TotalTimeSpentOnGame, 90_058);
        Open(new Global_Game_Timer());
        game.Time.Scale = 0;
        game.Play(1.5f);
        var text = new Label();
        Open(new Global_Game_Timer { time = text });
        game.Play(2);

        // The second scene brings its own timer, yet one remains, and the new scene's label is the
        // one that gets the text.
        Assert.Single(game.Scene.FindAll<Global_Game_Timer>());
        Assert.Equal(("01 : 01 :  01", 90_061), (text.Text, game.Preferences.GetInt(Keys.TotalTimeSpentOnGame)));
    }
}
