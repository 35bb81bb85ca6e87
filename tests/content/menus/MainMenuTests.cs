/*
 * Drives the main menu by pointer: page turns, level selection, timed gifts, prompts, switches,
 * reset, notes and the old map. Enter sets up the saved state and opens a page, and Return opens
 * the menu again to show what outlives a visit. Waiting is done in two ways: Driver.Wait plays the
 * game on, while advancing the service clock lets minutes pass at once. Levels are counted from 0
 * in the keys and from 1 on the buttons.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The main menu's pages, levels, gifts and switches.</summary>
public sealed class MainMenuTests : MenuPlay
{
    private const string StorePage = "https://inkmarch.example/store";

    private CurrentMenu Menu => The<CurrentMenu>();

    /// <summary>
    /// Over 2 s, 300 units turn the page though slow; 110 units do so in 0.1 s but not in 1 s. A
    /// drag to the left leads from the armoury to the campaign and one to the right to the offers,
    /// while the two outer pages stay put when dragged outwards. On the offers a fast vertical drag
    /// changes the tab instead.
    /// </summary>
    [Theory]
    [InlineData(MenuPage.Armoury, -300, 0, 2f, MenuPage.Campaign, 0)] // Long and slow.
    [InlineData(MenuPage.Armoury, 110, 0, 0.1f, MenuPage.Offers, 0)] // Short and fast.
    [InlineData(MenuPage.Armoury, 110, 0, 1f, MenuPage.Armoury, 0)]
    [InlineData(MenuPage.Armoury, 0, 250, 0.1f, MenuPage.Armoury, 0)]
    [InlineData(MenuPage.More, -300, 0, 0.1f, MenuPage.More, 0)]
    [InlineData(MenuPage.Offers, 300, 0, 0.1f, MenuPage.Offers, 0)]
    [InlineData(MenuPage.Offers, -40, 250, 0.2f, MenuPage.Offers, 1)]
    [InlineData(MenuPage.Offers, -40, 250, 2f, MenuPage.Offers, 0)]
    public void A_drag_turns_the_page_when_it_is_long_or_fast(
        MenuPage from, float x, float y, float seconds, MenuPage to, int tab)
    {
        Enter(from);
        Driver.Drag(new Vector2(0, -20), new Vector2(x, y - 20), seconds);
        Driver.Wait(2);

        Assert.Equal((to, tab), (Menu.Page, Menu.currentIap));
        // Pages stand 26 units apart with the first at 26, so page 1 puts the camera at 52.
        Assert.Equal((26 * (int)to) + 26, Driver.Scene.MainCamera!.Owner.Position.X, 0.01f);
        Assert.Equal(tab == 1, Driver.CanTap("Collect"));
    }

    [Fact]
    public void Neither_a_click_during_the_glide_nor_a_drag_on_a_dialog_turns_the_page()
    {
        Enter(MenuPage.Offers);
        Driver.Tap("Campaign");
        // Pressed straight after the tap, while the camera is still on its way.
        Driver.Press(new Vector2(0, 100));
        Driver.Wait(0.1f);
        Driver.Release();
        Assert.Equal(MenuPage.Campaign, Menu.Page);

        Tap("More", "Credits");
        // Without the dialog, a drag this long to the right would turn from the last page back to
        // the campaign.
        Driver.Drag(new Vector2(-300, 0), new Vector2(300, 0), 0.2f);
        Assert.Equal(MenuPage.More, Menu.Page);
    }

    [Fact]
    public void Panels_stay_shut_while_the_offers_are_dragged_up_or_down()
    {
        Enter(MenuPage.Offers);
        var (panels, panel) = (The<OpenAndCloseUis>(), Driver.Scene.Create("Panel"));
        panel.Active = false;
        Driver.Press(Vector2.Zero);
        Driver.MoveTo(new Vector2(0, 60), 0.2f);
        // The pointer is still held after a vertical drag, so the request is dropped. The same
        // call works once it is released.
        panels.ActivateObject(panel);
        Assert.False(panel.Active);

        Driver.Release();
        panels.ActivateObject(panel);
        Assert.True(panel.Active);
    }

    [Fact]
    public void The_first_fight_only_ends_the_menu_tutorial_and_both_loaders_enter_the_selected_level()
    {
        Stored.SetInt(Keys.MenuTutorial, 0);
        Enter(MenuPage.Campaign, level: 4);
        Tap("Fight");
        // With the menu tutorial unfinished, "Fight" sets its key and stays in the menu; a later
        // march really leaves.
        Assert.Equal((SceneIndex.MainMenu, 1), (Driver.Scene.Number, Stored.GetInt(Keys.MenuTutorial)));

        Browsing.Tap(Driver, "Campaign", "Level 2");
        Driver.March();
        // A level's scene number is its index plus 3: "Level 2" has index 1 and scene 4, "Level 3"
        // index 2 and scene 5.
        Assert.Equal((4, 1), (Driver.Scene.Number, Stored.GetInt(Keys.ActualLevel)));

        Return(MenuPage.Campaign);
        Tap("Level 3");
        Progress.LoadScene();
        Driver.Wait(0.1f);
        Assert.Equal((5, 2), (Driver.Scene.Number, Stored.GetInt(Keys.ActualLevel)));
    }

    [Fact]
    public void The_new_locks_flight_is_repeated_until_it_has_been_seen_to_its_end()
    {
        Stored.SetInt(Keys.OpenLock, 1);
        Enter(MenuPage.Campaign, level: 3);
        // Leaves after one second, before the flight has ended, so the key is still 1 and the next
        // visit has to start it again.
        Return(MenuPage.Campaign);
        Driver.Wait(1);
        var locks = The<Level_Indicator>().locks;
        Assert.Equal((2, 1), (locks.FindIndex(each => each.Active), Stored.GetInt(Keys.OpenLock)));
        Assert.Equal([locks[2]], locks.Where(each => each.Require<Lock_Animation>().unlock));

        Driver.Wait(2.2f);
        // At level 3 the first three locks are gone and the rest remain. The key is cleared once
        // the flight is over.
        Assert.Equal(locks[3..], locks.Where(each => each.Active));
        Assert.Equal(0, Stored.GetInt(Keys.OpenLock));
    }

    [Fact]
    public void Only_reached_levels_can_be_selected_and_the_story_follows()
    {
        Enter(MenuPage.Campaign, gold: 300, points: 1, level: 8);
        var strip = The<Level_Indicator>();
        // Level 8 in the save makes "Level 9" the newest, so the tap on "Level 10" must leave
        // "Level 8" selected.
        Tap("Level 8", "Level 10");
        Assert.Contains("Odolis", Driver.Texts);
        Assert.Equal(40.1f, strip.indicator1.LocalPosition.X, 0.01f);

        // An upgrade puts the selection back on the newest level.
        Tap("Armoury", "Upgrade", "Campaign");
        Assert.Equal((8, true), (strip.currentLevel, strip.indicator2.Active));
        Assert.Contains("Bathe", Driver.Texts);
    }

    [Fact]
    public void Free_gold_pays_once_every_two_hours()
    {
        Enter(MenuPage.Armoury);
        Tap("More gold");
        // 119 of the 120 minutes are gone, and the played seconds leave 50-odd on the count.
        // Collecting now turns the text red and pays nothing.
        Driver.Game.Services.Clock.Advance(TimeSpan.FromMinutes(119));
        Driver.Wait(1);
        Driver.Tap("Collect");
        var countDown = The<FreeReward>().countDown!;
        Assert.Matches(@"^00 : 00 : 5\d $", countDown.Text);
        Assert.Equal((Color.Red, 0), (countDown.Color, Saved.targetGoldVal));

        Driver.Wait(60);
        Assert.Equal("Claim", countDown.Text);
        Driver.Tap("Collect");
        // The second tap finds the wait started afresh, so the total stays at 100.
        Driver.Tap("Collect");
        Assert.Equal(100, Saved.targetGoldVal);
        Assert.StartsWith("-", Stored.GetString(Keys.LastRewardTime));
    }

    [Theory]
    [InlineData(4, null, false)]
    [InlineData(5, "Later", true)]
    [InlineData(5, "Never", false)]
    [InlineData(5, "Rate", false)]
    public void The_rate_prompt_waits_for_level_five_and_two_minutes(int level, string? answer, bool asksAgain)
    {
        Driver.Game.Services.Folder.Write(Settings.FileName, Json.ToBytes(new Settings { StorePage = StorePage }));
        // The settings are written first and the game is started again so that it runs with the
        // store page.
        Restart();
        Enter(MenuPage.More, level: level);
        Assert.False(AsksAfter(minutes: 0));
        Assert.Equal(answer is not null, AsksAfter(minutes: 2));
        if (answer is not null)
        {
            Tap("Star 4", answer);
        }

        Return(MenuPage.More);
        // The two minutes count from the new visit: one is too few, and the second brings the
        // prompt back if the answer was "Later".
        Assert.False(AsksAfter(minutes: 1));
        Assert.Equal(asksAgain, AsksAfter(minutes: 1));

        bool AsksAfter(int minutes)
        {
            Driver.Game.Services.Clock.Advance(TimeSpan.FromMinutes(minutes));
            Driver.Wait(3);
            return Driver.CanTap("Later");
        }
    }

    [Fact]
    public void Without_a_store_page_neither_the_prompt_nor_the_link_asks_for_a_rating()
    {
        Enter(MenuPage.More, level: 5);
        Driver.Game.Services.Clock.Advance(TimeSpan.FromMinutes(3));
        Driver.Wait(3);
        Assert.DoesNotContain(Driver.Texts, text => text is "Rate" or "Rate the game" or "Enjoying Inkmarch?");
        Assert.Empty(Driver.Scene.FindAll<Rate_Us>());
    }

    [Theory]
    [InlineData("Battle music", Keys.GameMusic)]
    [InlineData("Menu music", Keys.MenuMusic)]
    [InlineData("Ambience", Keys.EnvironementSound, Keys.EnvironementSoundns)]
    [InlineData("Soldiers", Keys.CharractersSound)]
    [InlineData("Effects", Keys.Sounds)]
    [InlineData("Victory", Keys.WinSound)]
    [InlineData("Defeat", Keys.LooseSound)]
    public void A_switch_writes_its_flags_and_shows_them_at_the_next_visit(string name, params string[] flags)
    {
        Enter(MenuPage.More);
        Tap($"{name} On");
        // A flag of 1 means silent, so an untouched key of 0 leaves the sound on. "Ambience" has
        // two flags that must move together.
        Assert.All(flags, flag => Assert.Equal(1, Stored.GetInt(flag)));

        Return(MenuPage.More);
        Assert.Single(Driver.Texts, "Off");
        Tap($"{name} Off");
        Assert.All(flags, flag => Assert.Equal(0, Stored.GetInt(flag)));
    }

    [Fact]
    public void The_reset_asks_first_and_then_clears_the_file_and_the_keys()
    {
        Enter(MenuPage.Armoury, gold: 900, points: 2, level: 3);
        // Gives the record and the keys something to lose, then cancels to show that opening the
        // dialog clears nothing.
        Tap("Upgrade", "Offers", "Epic/Wear", "More", "Reset progress", "Cancel");
        Assert.Equal(1, Saved.swordmanLev);

        Tap("Reset progress");
        Driver.Tap("Reset");
        Assert.Equal(new VariablesLoader(), Saved);
        string[] keys = [Keys.GameLevel, Keys.SwordmanLevel, Keys.MenuTutorial, Keys.FavouriteSkin];
        // The favourite skin goes back to 3, its value for no set, and not to 0.
        Assert.Equal([0, 0, 0, 3], keys.Select(Stored.GetInt));
        Assert.InRange(The<Global_Game_Timer>().totalTimeSpentOnApp, 0, 1);
    }

    [Fact]
    public void Quit_asks_first()
    {
        Enter(MenuPage.More);
        // The last "Quit" here opens the dialog again and leaves it waiting; the tap below
        // confirms it.
        Tap("Quit", "Cancel", "Quit");
        Assert.False(Driver.Game.QuitRequested);
        Driver.Tap("Quit");
        Assert.True(Driver.Game.QuitRequested);
    }

    [Theory]
    [InlineData(MenuPage.Offers, "Help")]
    [InlineData(MenuPage.Armoury, "Help")]
    [InlineData(MenuPage.Campaign, "Help")]
    [InlineData(MenuPage.More, "Help")]
    [InlineData(MenuPage.Campaign, "Level 10")]
    public void A_note_covers_no_control_and_a_click_meant_for_its_cross_lands_on_nothing_else(MenuPage page, string opener)
    {
        Enter(page, level: 3);
        Tap(opener);
        var note = Driver.Scene.FindAll<Lerp_Objects>().Single(slide => slide.Owner.Name == "Hint").Owner;
        var notes = note.Parent!;
        if (opener == "Help")
        {
            // A page's note holds the page until it has gone.
            Assert.All(Driver.Controls, each => Assert.True(each.Control.Owner.IsWithin(notes), each.Control.Owner.Name));
        }
        else
        {
            var shown = Driver.Game.Ui.Shown();
            // A note opened by a locked level leaves the page in use, so no control outside it
            // that answers the pointer may overlap its area.
            var area = shown.First(each => each.Element.Owner == note).Area;
            var covered = shown.Where(each => each.Element.Owner.Get<Control>() is { AnswersPointer: true }
                && !each.Element.Owner.IsWithin(notes) && each.Area.Overlaps(area));
            Assert.Empty(covered.Select(each => each.Element.Owner.Name));
        }

        // The note slides away by itself while the player reaches for its cross.
        var cross = Driver.Controls.Single(each => each.Control.Owner.Name == "Close hint").Point;
        Driver.Wait(5.1f - 0.8f);
        // The point was taken before the wait, so the tap lands where the cross was even if the
        // note has moved. It must not reach a control underneath, such as one that quits or turns
        // the page.
        Driver.Tap(cross);
        Driver.Wait(1);
        Assert.Equal((false, SceneIndex.MainMenu, page), (Driver.Game.QuitRequested, Driver.Scene.Number, The<CurrentMenu>().Page));
        Assert.DoesNotContain("Cancel", Driver.Texts);
    }

    [Fact]
    public void The_old_map_marks_its_levels_says_what_opens_a_locked_one_and_leads_back()
    {
        Enter(MenuPage.More, level: 4);
        Tap("Old map", "Level 3");
        ButtonLevelState[] expected =
        [
            ButtonLevelState.done, ButtonLevelState.done, ButtonLevelState.chosenDone, ButtonLevelState.done,
            ButtonLevelState.currentNotChosen, ButtonLevelState.locked,
        ];
        // With level 4 reached and "Level 3" tapped, index 2 is the chosen one, index 4 the
        // current one and index 5 still locked.
        Assert.Equal(expected, The<LevelsMannager>().buttons.Take(6).Select(button => button.state));
        Assert.Contains("A city betwwen the jungle and the desert", Driver.Texts);
        Assert.False(Driver.CanTap("Level 6"));
        Tap("Level 6/Locked");
        Assert.Contains("Locked: win Ekagat first, one land after another.", Driver.Texts);
        Assert.Equal(ButtonLevelState.locked, The<LevelsMannager>().buttons[5].state);

        Tap("Back");
        Assert.Equal(MenuPage.More, Menu.Page);
    }
}
