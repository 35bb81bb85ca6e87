/*
 * Drives the menu, the map, the records and the upgrade window by pointer, then compares the
 * texts, positions and stored values. Tests usually store wins first, then call Open, which loads
 * the scene and writes the given keys after it has settled. Wins go to whichever mode is stored at
 * that moment, so a test that needs both modes switches the mode between its calls to Win.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Conquest's menu, map, records and upgrade window.</summary>
public sealed class ConquestMenuTests : ConquestMenuPlay
{
    [Theory]
    [InlineData(SceneIndex.ConquestMenu)]
    [InlineData(SceneIndex.ConquestUpgrades, "Options")]
    public void Quit_asks_first(int scene, params string[] before)
    {
        Open(scene);
        // Cancelling must leave the question ready to be asked again. The second Quit opens it
        // once more, and the Quit tapped afterwards is the one that confirms.
        Tap([.. before, "Quit", "Cancel", "Quit"]);
        Assert.False(Driver.Game.QuitRequested);
        Driver.Tap("Quit");
        Assert.True(Driver.Game.QuitRequested);
    }

    [Fact]
    public void Only_the_first_visit_sets_the_modes_up()
    {
        Driver.Load(SceneIndex.ConquestMenu);
        Assert.Equal((60, 24), (Stored.GetInt(Keys.Gems), Stored.GetInt(Keys.MaxEnergy)));

        Win(levels: 3);
        // An amount unlike the first gift of 60, so that a second set-up would show.
        Stored.SetInt(Keys.Gems, 7);
        Restart();
        Driver.Load(SceneIndex.ConquestMenu);
        Assert.Equal((7, 3), (Stored.GetInt(Keys.Gems), Stored.WinsIn(GameMode.Normal, ConquestLevels.Count)));
    }

    /// <summary>
    /// Normal mode gets 4 wins and insane mode 25, and the erasing happens in insane mode.
    /// </summary>
    [Theory]
    [InlineData(SceneIndex.ConquestMenu)]
    [InlineData(SceneIndex.ConquestMap)]
    public void Erasing_asks_first_and_clears_all_levels_of_one_mode_alone(int scene)
    {
        Win(levels: 4);
        Stored.SetString(Keys.GameMode, GameMode.Insane);
        Win(levels: 25);
        Open(scene, ("Coinsinsane", 900), ("GiantLevelinsane", 3), (Keys.Coins, 50), (Keys.Gems, 9));
        Tap("Options", "Erase progress", "Cancel");
        Assert.Equal(25, Stored.WinsIn(GameMode.Insane, ConquestLevels.Count));

        // After Cancel the options may still be open, so this tap is allowed to find no button.
        Driver.TryTap("Options");
        Browsing.Tap(Driver, "Erase progress", "Erase");
        Driver.Load(SceneIndex.ConquestMap);
        Assert.Equal("1", Assert.Single(Driver.Scene.FindAllTagged(Tags.Unlocked)).Name);
        string[] keys = ["Coinsinsane", "GiantLevelinsane", "_XPinsane", "currentLevelinsane", Keys.Coins, Keys.Gems];
        // The insane keys are cleared, while normal mode's coins and the gems, whose key has no
        // suffix here, are kept.
        Assert.Equal([0, 0, 0, 0, 50, 9], keys.Select(Stored.GetInt));
        Assert.Equal(
            (0, 4), (Stored.WinsIn(GameMode.Insane, ConquestLevels.Count), Stored.WinsIn(GameMode.Normal, ConquestLevels.Count)));
    }

    /// <summary>
    /// With 4 wins the flag stands at level 5. Tapping stop 2 moves it there, tapping the locked
    /// stop 6 does not, and after all 25 wins it stays at 25 instead of going on to 26. A tapped
    /// value of 0 means no tap.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 5)]
    [InlineData(4, 2, 2)]
    [InlineData(4, 6, 5)]
    [InlineData(25, 0, 25)]
    public void Fight_starts_the_level_under_the_flag_with_full_energy(int wins, int tapped, int level)
    {
        Win(wins);
        Open(SceneIndex.ConquestMap, (Keys.Energy, 0));
        Tap("Zoom out", "Zoom out", "Zoom out");
        if (tapped > 0)
        {
            // The anchors count from zero, so stop 2 is anchors[1].
            Driver.Tap(Driver.OnScreen(The<Flagposition>().anchors[tapped - 1].Children[^1].Position));
        }

        Browsing.Tap(Driver, "Fight");
        Assert.Equal((SceneIndex.OfConquestLevel(level), 24), (Driver.Scene.Number, Stored.GetInt(Keys.Energy)));
    }

    [Fact]
    public void The_first_battle_is_one_click_from_the_menu()
    {
        // Insane mode is stored beforehand to show that the first battle goes back to normal.
        Stored.SetString(Keys.GameMode, GameMode.Insane);
        Open(SceneIndex.ConquestMenu);
        Browsing.Tap(Driver, "Difficulty", "Hard", "Done", "First battle");

        Assert.Equal((SceneIndex.FirstConquestLevel, GameMode.Normal), (Driver.Scene.Number, Stored.Mode()));
        Assert.Equal((24, 1f), (Stored.GetInt(Keys.Energy), Stored.GetFloat(Keys.Difficulty)));
    }

    [Fact]
    public void The_map_follows_drag_and_wheel_but_never_shows_its_edge_nor_moves_under_a_dialog()
    {
        Win(levels: 14);
        Open(SceneIndex.ConquestMap);
        // After 14 wins index 14 is level 15, the next one to fight.
        var (map, stop) = (The<Map_Zoom>().map, The<Flagposition>().anchors[14]);
        var start = Driver.OnScreen(stop.Position);
        Driver.Press(new Vector2(-200, 100));
        Driver.MoveTo(new Vector2(-100, 50), seconds: 0.3f);
        // The pointer rests before it is released, so the distance measured is that of the drag
        // itself.
        Driver.Wait(0.5f);
        Driver.Release();
        Driver.Wait(1);
        var dragged = Driver.OnScreen(stop.Position);
        Assert.InRange(Vector2.Distance(start + new Vector2(100, -50), dragged), 0, 2);

        Driver.MoveTo(dragged);
        Driver.Wheel(2);
        Driver.Wait(1);
        Assert.InRange(map.Scale.X, 0.9f, 1);
        // Zooming keeps the point under the pointer in place, so the stop must not slip away from
        // it.
        Assert.InRange(Vector2.Distance(dragged, Driver.OnScreen(stop.Position)), 0, 2);

        Tap("Records");
        Driver.Drag(Vector2.Zero, new Vector2(200, 0), seconds: 0.3f);
        Driver.Wheel(-3);
        Tap("Close");
        // The drag and the wheel were used with the records open, and the map behind them must not
        // have moved.
        Assert.InRange(Vector2.Distance(dragged, Driver.OnScreen(stop.Position)), 0, 2);

        Driver.Drag(new Vector2(-500, 200), new Vector2(600, -200), seconds: 0.3f);
        Driver.Wheel(-10);
        // Zoomed out fully, the map is at half scale and centred, however far it was dragged
        // before.
        Assert.Equal((0.5f, Vector2.Zero), (map.Scale.X, Driver.OnScreen(map.Position)));
    }

    /// <summary>
    /// Level n takes 60.5 + n seconds. For 24 levels that makes 1452 + 300 = 1752, or 29:12, and
    /// nothing is sent to the board. For 25 it makes 1837.5, shown as 30:37 with the fraction
    /// dropped but sent to the board as 1838.
    /// </summary>
    [Theory]
    [InlineData(24, "00 : 29 : 12", new int[0])]
    [InlineData(25, "00 : 30 : 37", new[] { 1838 })]
    public void The_records_show_every_time_and_a_full_set_reaches_the_board(int timed, string total, int[] board)
    {
        for (var level = 1; level <= timed; level++)
        {
            Stored.SetFloat(Keys.ThisLevelTime(level), 60.5f + level);
        }

        Open(SceneIndex.ConquestMap);
        Tap("Records");

        string[] times = [.. Enumerable.Range(1, 25).Select(level => level <= timed ? $"01 : {level:D2}" : "00 : 00")];
        Assert.Equal([total, .. times], Driver.Texts.Where(text => char.IsDigit(text[0]) && text.Contains(" : ")));
        Assert.Equal(board, Driver.Game.Services.Leaderboard.Scores("normal"));
    }

    /// <summary>
    /// Covers an exact payment, one coin too few, no point, the last step to level 4, an upgrade
    /// already at its top, and a different price row. A shortage of coins opens the coin offer; a
    /// missing point is refused without it.
    /// </summary>
    [Theory]
    [InlineData("Bowman", 0, 400, 1, 1, 0, false, false)]
    [InlineData("Bowman", 0, 399, 1, 0, 399, true, true)]
    [InlineData("Bowman", 0, 400, 0, 0, 400, false, true)]
    [InlineData("Bowman", 3, 1600, 1, 4, 0, false, false)]
    [InlineData("Bowman", 4, 9000, 1, 4, 9000, false, false)]
    [InlineData("Catapult", 1, 1240, 1, 2, 0, false, false)]
    public void An_upgrade_takes_a_point_and_its_price_and_looks_short_before_it_is_refused(
        string name, int from, int coins, int points, int to, int left, bool opensCoins, bool looksShort)
    {
        var row = ConquestStats.Of(Enum.Parse<Upgradable>(name));
        Win(levels: 7);
        Open(SceneIndex.ConquestUpgrades, (row.Key, from), (Keys.Coins, coins), (Keys.UpgradePoints, points));
        Assert.False(Driver.CanTap("Wizard"));
        Tap(name);
        Driver.Wait(0.1f);
        // Asked before the tap, because the button has to show the shortage beforehand.
        Assert.Equal(looksShort, Affordable.LooksShort(Driver, "Upgrade"));
        Driver.TryTap("Upgrade");
        Driver.Wait(0.5f);

        Assert.Equal((to, left), (row.LevelIn(Stored), Stored.GetInt(Keys.Coins)));
        Assert.Equal(points - (to - from), Stored.GetInt(Keys.UpgradePoints));
        Assert.Equal(opensCoins, Driver.CanTap("180 coins/Get"));
        var model = Assert.Single(Driver.Scene.FindAll<PopIn>(), shown => shown.Owner.Name.StartsWith("Level "));
        // Stored levels count from 0 and the models from 1, so a stored level 4 shows "Level 5".
        Assert.EndsWith($"{name}/Level {to + 1}", $"{model.Owner}");
    }

    [Theory]
    [InlineData("Hero", 2, "Each fireball deals 330.")]
    [InlineData("Catapult", 1, "Each stone deals 270.")]
    [InlineData("Dragon", 1, "Each foe it lights loses 6/s.")]
    public void The_window_tells_what_a_power_deals_in_battle_where_its_listed_damage_is_a_rating(
        string name, int level, string told)
    {
        Win(levels: 7);
        Open(SceneIndex.ConquestUpgrades, (ConquestStats.Of(Enum.Parse<Upgradable>(name)).Key, level));
        Tap(name);
        Assert.Contains(Driver.Texts, text => text.EndsWith(told, StringComparison.Ordinal));
    }

    [Fact]
    public void The_options_silence_the_music_and_outlast_the_scene()
    {
        Open(SceneIndex.ConquestMenu);
        var music = The<Musicplayer>()._as;
        var full = music.Volume;
        Tap("Options", "Silence");
        Assert.Equal(0, music.Volume);

        Browsing.Tap(Driver, "Full volume", "Music On", "Close", "Play", "Normal", "Options");
        // The options were opened again from another scene, and the switch still overrides the
        // full volume chosen earlier.
        Assert.Equal(0, music.Volume);
        Tap("Music Off");
        // The music was muted and not stopped, so it is still playing when its former volume
        // returns.
        Assert.Equal((full, true), (music.Volume, music.IsPlaying));
    }

    /// <summary>
    /// The limit is 24, and the surplus is named: 32 is 24 + 8, and 25 is 24 + 1.
    /// </summary>
    [Theory]
    [InlineData(SceneIndex.ConquestMap, 24, "24 / 24")]
    [InlineData(SceneIndex.ConquestMap, 32, "32 +8 daily")]
    [InlineData(SceneIndex.ConquestShop, 25, "25 +1 daily")]
    public void Energy_past_its_limit_says_what_the_daily_energy_added(int scene, int energy, string shown)
    {
        Open(scene, (Keys.Energy, energy));
        var texts = string.Join(' ', Driver.Texts);
        Assert.Contains(shown, texts);
        Assert.DoesNotContain("bonus", texts);
    }

    /// <summary>
    /// The keys are written before the load, since the map pays the daily energy on arrival. From
    /// 10 it fills up to 32, a gain of 22, and not to the larger maximum of 48.
    /// </summary>
    [Fact]
    public void The_daily_energy_fills_to_the_plates_own_amount_and_says_what_it_paid()
    {
        Stored.SetInt(Keys.ProgressLoss, 1);
        Stored.SetInt(Keys.MaxEnergy, 48);
        Stored.SetInt(Keys.Energy, 10);
        Driver.Load(SceneIndex.ConquestMap);
        Driver.Wait(0.5f);
        Assert.Equal(32, Stored.GetInt(Keys.Energy));
        Assert.Contains("+22 energy", Driver.Texts);

        Driver.Wait(5);
        Assert.DoesNotContain("+22 energy", Driver.Texts);
    }

    [Fact]
    public void The_daily_energy_plate_counts_down_and_a_click_on_it_says_how_long_is_left()
    {
        Open(SceneIndex.ConquestMap);
        Assert.True(Driver.WaitUntil(() => Driver.Texts.Any(text => text.StartsWith("Ready in 7:59:")), seconds: 5));
        Assert.DoesNotContain("NOT READY", Driver.Texts);
        Assert.DoesNotContain(Driver.Texts, text => text.StartsWith("Your daily energy"));

        Tap("Daily energy");
        Assert.Contains("Your daily energy comes back in 7 h 59 min. Till then, the shop has refills.", Driver.Texts);

        // A newcomer has the story chart open, which came up over the refusal's end.
        var notice = Driver.Scene.FindAll<Disable_After_A_While>().Single(each => each.Owner.Active).Owner;
        var chart = Driver.Scene.FindTagged(Tags.StoryChart)!;
        Assert.True(chart.Active);
        Assert.False(AreaOf(notice).Overlaps(AreaOf(chart)));

        // Brings the panel's image bounds into world space, so that panels with different parents
        // can be compared.
        static Rect AreaOf(SceneObject panel) => panel.Require<Image>().Bounds.Transformed(panel.ToWorld);
    }

    [Fact]
    public void After_each_win_the_map_opens_with_the_next_level_clear_of_the_card_and_the_buttons()
    {
        // Runs from no wins to 24, so each of the 25 levels is once the next one.
        for (var wins = 0; wins < ConquestLevels.Count; wins++)
        {
            Win(levels: wins);
            Open(SceneIndex.ConquestMap);
            var next = wins + 1;
            var shown = Driver.Game.Ui.Shown();
            var controls = shown
                .Where(each => each.Element.Owner.Root.Name == "Controls" && each.Element is Image
                    && (each.Element.Owner.Get<Control>() is not null || each.Element.Owner.Name == "Level card"))
                .ToList();
            // Its name, and its shield, whose medal and lock may stick out.
            var stop = shown.Where(each => each.Element.Owner.Upward().Any(part => part.Name == $"Stop {next}")
                && (each.Element is Label || each.Element.Owner.Name == $"{next}")).ToList();
            // Guards the filter above: if it found no pieces, the loop below would pass without
            // checking anything.
            Assert.Equal(3, stop.Count);
            foreach (var piece in stop)
            {
                var covering = controls.FirstOrDefault(control => control.Area.Overlaps(piece.Area));
                // When nothing overlaps, FirstOrDefault gives a default value whose Element is
                // null.
                Assert.True(covering.Element is null, $"After {wins} wins {covering.Element?.Owner} covers {piece.Element.Owner}");
            }
        }
    }

    [Fact]
    public void The_options_show_the_frame_rate_that_the_window_measured()
    {
        Open(SceneIndex.ConquestMap);
        // The fraction is dropped, not rounded: 41.7 is shown as 41.
        Driver.Game.Time.PictureRate = 41.7;
        Tap("Options");
        Assert.Contains("Fps : 41", Driver.Texts);
    }
}
