/*
 * Fights shipped battles to their end and checks the result panel, the payment and the state of
 * the game. Battles.Begin enters a level, and Fell brings castles down and then waits three
 * seconds, which count in every timing below. Bad falling is a victory and Good falling a defeat.
 * Wealth reads the Treasury and its points from the save file, and the War chest, its points and
 * the level from the preferences, so a payment has to reach both stores.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Which result stands, what its panel shows, and what its buttons pay.</summary>
public sealed class BattleEndTests
{
    /// <summary>
    /// A victory at level 0 pays 566 to both stores, and its bonus makes the chest 3 x 566 = 1698.
    /// A defeat pays half, 283; its bonus doubles the chest to 566 and brings the Treasury to 424,
    /// one and a half times 283 rounded down, but gives up the point. Replaying level 2 with level
    /// 5 reached pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SubType.Bad, "Continue", "566", 566, 566, 2, 1)]
    [InlineData(0, 0, SubType.Bad, "Bonus", "War chest 1698", 566, 1698, 2, 1)]
    [InlineData(0, 0, SubType.Good, "Continue", "283", 283, 283, 1, 0)]
    [InlineData(0, 0, SubType.Good, "Bonus", "Treasury 424, chest 566", 424, 566, 0, 0)]
    [InlineData(2, 5, SubType.Bad, "Continue", "Only your newest level pays.", 0, 0, 0, 5)]
    [InlineData(2, 5, SubType.Good, "Continue", "Only your newest level pays.", 0, 0, 0, 5)]
    [InlineData(13, 13, SubType.Good, "Continue", "1464", 1464, 1952, 0, 13)]
    [InlineData(14, 14, SubType.Bad, "Continue", "2147", 2147, 2147, 2, 15)]
    [InlineData(15, 15, SubType.Bad, "Continue", "Victory", 0, 0, 0, 15)]
    public void A_button_pays_what_its_panel_shows_once_however_often_it_is_pressed(
        int level, int reached, SubType fallen, string button, string shown, int treasury, int chest, int points, int levelAfter)
    {
        using var driver = Battles.Begin(level, reached);
        driver.Fell(fallen);
        Assert.Contains(shown, driver.Texts);
        // The bonus is offered only on the newest level, and no further than level 12.
        Assert.Equal(level == reached && level <= 12, driver.CanTap("Bonus"));
        Assert.Equal(level < 15, driver.Texts.Contains("Treasury"));

        var pressed = driver.Scene.FindAll<Button>().Single(each => each.Owner.Name == button);
        // Two clicks with no frame between them: the second comes before the doors have shut and
        // must not pay again.
        pressed.Click();
        pressed.Click();
        driver.Wait(1);
        Assert.Equal(SceneIndex.Barracks, driver.Scene.Number);
        Assert.Equal((treasury, chest, points, points, levelAfter), driver.Wealth());
    }

    [Fact]
    public void Without_consent_to_ads_there_is_no_bonus_and_the_doors_shut_on_a_frozen_field_and_open_on_the_barracks()
    {
        using var driver = Battles.Begin(0, consent: false);
        driver.Fell(SubType.Bad);
        driver.Wait(4);
        Assert.False(driver.CanTap("Bonus"));

        driver.Tap("Continue");
        // The field is frozen by now, so the doors have to move although game time stands still.
        // Just before the end of their run they are all but closed.
        driver.Wait(Curtain.ShuttingSeconds - 0.05f);
        Assert.InRange(Gap(), 0, 12);
        driver.Wait(0.1f);
        Assert.Equal(SceneIndex.Barracks, driver.Scene.Number);
        // The new scene takes over with the doors still nearly shut, and a second later they are
        // further apart than the screen is high.
        Assert.InRange(Gap(), 0, 200);
        driver.Wait(1);
        Assert.True(Gap() > Screen.Height);

        float Gap() => driver.The<DoorCurtain>().upDoor.Position.Y - driver.The<DoorCurtain>().bottomDoor.Position.Y;
    }

    [Fact]
    public void The_bookkeeping_pays_only_the_first_of_its_calls()
    {
        using var driver = Battles.Begin(0);
        driver.Fell(SubType.Bad);
        var data = driver.The<GameData>();
        // Of the five calls only the first win may count, so the wealth is that of one plain
        // victory: 566, two points and level 1.
        Array.ForEach([data.win, data.win, data.DoubleReward, data.Loose, data.LooseDouble], (Action call) => call());
        Assert.Equal((566, 566, 2, 2, 1), driver.Wealth());
    }

    [Fact]
    public void A_second_loss_pays_nothing()
    {
        using var driver = Battles.Begin(0);
        driver.Fell(SubType.Good);
        driver.LeaveBy("Continue");

        // The lost level is still the newest, so it is the earlier loss, and not the level, that
        // leaves this one unpaid.
        driver.Enter(0);
        driver.Fell(SubType.Good);
        Assert.Equal(0, driver.The<Coins>().maxCoins);
        Assert.False(driver.CanTap("Bonus"));
        driver.LeaveBy("Continue");
        Assert.Equal((283, 283, 1, 1, 0), driver.Wealth());
    }

    [Fact]
    public void When_both_castles_fall_at_once_the_defeat_stands_even_against_a_later_elimination()
    {
        using var driver = Battles.Begin(0);
        // Both blows land before the game steps again, the foe's castle first, so the order of the
        // blows must not decide the result.
        driver.Fell(SubType.Bad, SubType.Good);
        driver.The<HealthBar>().WinINSpecialLevel();
        driver.Wait(2);
        Assert.Contains("Defeat", driver.Texts);
        Assert.DoesNotContain("Victory", driver.Texts);
    }

    /// <summary>
    /// A stored 0 means that the sound is on, and then the game freezes; with 1 time runs on.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f)]
    public void The_end_kills_the_losers_stops_the_clock_and_with_its_sound_on_freezes_the_game(int soundOff, float timeScale)
    {
        using var driver = Battles.Begin(0);
        driver.Preferences.SetInt(Keys.WinSound, soundOff);
        // Makes sure that there is a foe to kill, or the check for none after the fall would prove
        // nothing.
        Assert.NotNull(driver.Scene.FindTagged(Tags.Enemy));
        var clock = driver.The<FightTimer>().timer;

        driver.Fell(SubType.Bad);
        Assert.Null(driver.Scene.FindTagged(Tags.Enemy));
        // Three seconds after the fall time still runs at full speed; the freeze is due only by
        // the second check, at 6.2 seconds.
        Assert.Equal(1, driver.Game.Time.Scale);
        driver.Wait(3.2f);
        Assert.Equal((clock, timeScale), (driver.The<FightTimer>().timer, driver.Game.Time.Scale));
    }

    [Theory]
    [InlineData(15, SubType.Bad, 1)]
    [InlineData(15, SubType.Good, 0)]
    [InlineData(14, SubType.Bad, 0)]
    public void One_fanfare_begins_eight_seconds_after_the_last_victory(int level, SubType fallen, int fanfares)
    {
        using var driver = Battles.Begin(level);
        driver.Fell(fallen);
        // With the three seconds in Fell this makes 7.7 since the fall, and the next wait makes
        // 8.3, so the fanfare has to begin between the two.
        driver.Wait(4.7f);
        Assert.DoesNotContain(Music.Fanfare, driver.Game.Audio.Audible);
        driver.Wait(0.6f);
        Assert.Equal(fanfares, driver.Game.Audio.Audible.Count(sound => sound == Music.Fanfare));
    }

    [Theory]
    [InlineData(SubType.Bad, false, 566, 566, 2, 1)]
    [InlineData(SubType.Good, false, 283, 283, 1, 0)]
    [InlineData(SubType.Bad, true, 566, 566, 2, 1)]
    public void Closing_the_window_on_a_result_panel_keeps_what_its_plain_button_pays_once(
        SubType fallen, bool pressedFirst, int treasury, int chest, int points, int levelAfter)
    {
        using var driver = Battles.Begin(0);
        driver.Fell(fallen);
        if (pressedFirst)
        {
            // The doors are still shutting, so the button has not paid yet.
            driver.Tap(ResultPanels.ContinueButton);
            driver.Wait(0.2f);
        }

        // Quitting has to settle the payment that is still open. The preferences are then read
        // anew from the folder, so only what was written there counts.
        driver.Game.Quit();
        driver.Game.Services.Dispose();
        var (saved, kept) = (SaveSysteme.laodVariable(driver.Game.Services)!, new Preferences(driver.Game.Services.Folder));
        Assert.Equal(
            (treasury, chest, points, points, levelAfter),
            (saved.targetGoldVal, kept.GetInt(Keys.GoldValue), saved.upgrades, kept.GetInt(Keys.Upgrades), kept.GetInt(Keys.GameLevel)));
    }

    [Fact]
    public void The_treasury_and_the_war_chest_each_count_up_from_their_own_last_figure()
    {
        using var driver = Battles.Begin(0);
        driver.Fell(SubType.Bad);
        driver.LeaveBy(ResultPanels.ContinueButton);
        driver.Wait(2);
        var chest = driver.The<ResourceSysteme>();
        // After two seconds the chest has counted up to 566 and stored that as its last seen
        // figure.
        Assert.Equal((566, 566), (chest.gold, driver.Preferences.GetInt(Keys.LastSeenWarChestValue)));

        driver.Tap("To battle");
        driver.Wait(0.1f);
        var treasury = driver.The<ProgressManager>();
        // A figure between the ends shows that the Treasury is still counting up from its own 0;
        // had it shared the chest's last figure, it would stand at 566 at once.
        Assert.InRange(treasury.gold, 1, 565);
        Assert.True(driver.WaitUntil(() => driver.Preferences.GetInt(Keys.LastSeenGoldValue) == 566, 3));

        // Back in the Barracks nothing new was earned, so nothing counts.
        driver.Load(SceneIndex.Barracks);
        Assert.Equal(566, driver.The<ResourceSysteme>().gold);

        // An older store has only the Treasury's key: the War chest counts once from nothing, the Treasury stands.
        driver.Preferences.SetInt(Keys.LastSeenWarChestValue, 0);
        driver.Load(SceneIndex.Barracks);
        driver.Wait(0.1f);
        Assert.InRange(driver.The<ResourceSysteme>().gold, 1, 565);
        driver.Load(SceneIndex.MainMenu);
        driver.Wait(0.1f);
        // A tenth of a second is too short for a count, so a full 566 means that the Treasury did
        // not start again.
        Assert.Equal(566, driver.The<ProgressManager>().gold);
    }
}
