/*
 * Presses menu handlers directly, in the scenes where they live, and checks the scene reached, the
 * panels shown or the values stored. The base class supplies the tools: Open and Enter lead to a
 * scene or page, Tap presses by caption, The finds a component, and Stored holds the saved values.
 * Where a handler starts something that needs frames, such as a change of scene, the test waits
 * before it looks; plain switches are checked at once.
 */
using Inkmarch.Tests.Content;

namespace Inkmarch.Tests.Game;

/// <summary>What the menus offer to buttons that none of the scenes has at present.</summary>
public sealed class SpareButtonTests : ConquestMenuPlay
{
    [Fact]
    public void The_small_reset_takes_five_elements_of_one_mode_back()
    {
        // The first two keys are to be reset. The other two are the counterproof: the catapult is
        // not among the elements taken back, and the last key belongs to another mode.
        string[] keys = ["swordmanLevelinsane", "dragonLevelinsane", "CatapultLevelinsane", "swordmanLevel"];
        Stored.SetString(Keys.GameMode, GameMode.Insane);
        // Every key starts at 2, so a value that was reset to 0 stands out from one left alone.
        Open(SceneIndex.ConquestUpgrades, [.. keys.Select(key => (key, 2))]);

        Driver.Scene.Create("Reset").Add<Test>().LooseProgress();

        Assert.Equal([0, 0, 2, 2], keys.Select(Stored.GetInt));
    }

    [Theory]
    [InlineData(1, SceneIndex.ConquestShop)]
    [InlineData(2, SceneIndex.ConquestMap)]
    public void Only_an_open_levels_button_loads_a_scene_by_its_name(int level, int reached)
    {
        Open(SceneIndex.ConquestMap);
        // The name is looked up by the scene's index, so renaming the scene does not break the
        // test. For level 2, which is not open yet, the same press leaves the player on the map.
        LevelButton(level).PressSelection(Driver.Game.Setup.Scenes.Single(scene => scene.Index == SceneIndex.ConquestShop).Name);
        Driver.Wait(0.1f);
        Assert.Equal(reached, Driver.Scene.Number);
    }

    [Fact]
    public void The_maps_mute_switch_sets_the_volume_and_its_mark()
    {
        Open(SceneIndex.ConquestMap);
        Tap("Options");
        var settings = LevelButton(1);
        // Muting comes first and must show the mark; unmuting sets the volume to 0.5 and must hide
        // it again.
        foreach (var (press, volume) in new (Action, float)[] { (settings.Muted, 0), (settings.Unmute, 0.5f) })
        {
            press();
            Driver.Wait(0.1f);
            Assert.Equal((volume, volume == 0), (Stored.GetFloat(Keys.Volume), settings.Mute!.Active));
        }
    }

    [Fact]
    public void Each_panel_switch_works_its_own_panel()
    {
        Open(SceneIndex.ConquestMenu);
        var menu = The<OpenAndClose>();
        (menu.soon = menu.credits)!.Active = false;
        // Soon opens the panel in soon and CloseCredits shuts the one in credits. Both fields hold
        // the same object here, so the pair can be checked like any other.
        Switches(menu.soon, menu.Soon, menu.CloseCredits);
        Switches(menu.rUSure, menu.OpenAreUsure, menu.CloseAreYousure);

        Open(SceneIndex.ConquestShop);
        var panel = Driver.Scene.Create("Panel");
        panel.Active = false;
        // Only the opening belongs to the shop; the panel is closed by hand to suit the helper.
        Switches(panel, () => The<Backandmoney>().OpenCanvas(panel), () => panel.Active = false);

        Open(SceneIndex.ConquestUpgrades);
        var window = The<Textswitch>();
        Switches(window.options!.Owner, window.OpenCanvas, window.CloseCanvas);
        Switches(window.credits, window.OpenCredits, window.CloseCredits);
        // This window is the object that carries the component itself and it is already on, so
        // nothing opens it. It is switched off last, after the checks that need it.
        Switches(window.Owner, () => { }, window.SetSoonInActive);

        Open(SceneIndex.ConquestMap);
        var opener = The<Opentheshop>();
        Switches(opener.canvas, opener.SetCanvasActive, opener.SetCanvasInactive);
        The<Flagposition>().QuitGame();
        Assert.True(Driver.Game.QuitRequested);

        // The panel may be null only in its type: a missing one fails the test at the first check.
        // Both states are read straight after the call, without a frame between.
        static void Switches(SceneObject? panel, Action on, Action off)
        {
            on();
            Assert.True(panel!.Active);
            off();
            Assert.False(panel.Active);
        }
    }

    [Fact]
    public void A_transition_that_is_called_off_leaves_the_scene_on()
    {
        Open(SceneIndex.ConquestShop);
        The<Backandmoney>().LoadMap();
        // The call comes before any frame is played, so the change of scene is stopped before it
        // can happen. Two seconds then go by to show that it does not come late.
        The<Singelton>().SetSecondbool();
        Driver.Wait(2);
        Assert.Equal(SceneIndex.ConquestShop, Driver.Scene.Number);
    }

    [Fact]
    public void The_shop_remembers_which_gift_was_asked_for()
    {
        Open(SceneIndex.ConquestMap);
        // The offer is reached from the map, and just the flag for coins may be set by it.
        Tap("More gems", "180 coins/Get");
        var asked = The<mapRewards>();
        Assert.Equal((false, true, false), (asked.Getgems(), asked.Getcoins(), asked.Getenergy()));
    }

    [Fact]
    public void The_maps_drawer_and_panels_can_be_worked_without_their_own_buttons()
    {
        Open(SceneIndex.ConquestMap);
        The<Opentheshop>().OpenShop();
        // Level 9 is marked as open by hand, and its red filter has to go within the half second.
        LevelButton(9).SetBool(true);
        Driver.Wait(0.5f);
        Assert.Contains("Boosters", Driver.Texts);
        Assert.False(LevelButton(9).redFilter!.Active);

        The<ClesanMap>().OpenEnergy();
        Assert.Contains("Full energy", Driver.Texts);
        // The panel is closed through the SwipeMenu on its own object, not through the map.
        The<ClesanMap>().energy!.Require<SwipeMenu>().CloseCanvas();
        Assert.DoesNotContain("Full energy", Driver.Texts);
    }

    [Fact]
    public void The_insane_mode_has_a_board_of_its_own()
    {
        Open(SceneIndex.ConquestMap);
        The<TavrickServices>().SubmitScoreToLeaderBoard2(77);
        var boards = Driver.Game.Services.Leaderboard;
        Assert.Equal([77], boards.Scores("insane"));
        // The normal board must stay empty, or a score of one mode would be ranked in the other.
        Assert.Empty(boards.Scores("normal"));
    }

    [Fact]
    public void The_main_menu_switches_canvases_and_objects_and_tells_its_card()
    {
        Enter(MenuPage.Armoury);
        var (panels, canvas) = (The<OpenAndCloseUis>(), Driver.Scene.Screen("Panel").Require<Canvas>());
        panels.DectivateCanvas(canvas);
        Assert.False(canvas.Enabled);
        panels.ActivateCanvas(canvas);
        // The canvas calls switch the component, while this one switches the whole object. That is
        // why the canvas still counts as enabled although its object is inactive.
        panels.DeactivateObject(canvas.Owner);
        Assert.Equal((true, false), (canvas.Enabled, canvas.Owner.Active));

        Tap("Next card");
        Assert.Equal(3, The<UpgradePannel>().GetCurrent());
    }

    [Fact]
    public void The_buttons_that_only_sound_like_gifts_give_nothing()
    {
        Open(SceneIndex.ConquestShop);
        var gifts = The<AddUnike>();
        Array.ForEach(
            [gifts.Give_15_Gems, gifts.Give_180_coins, gifts.Give_2_Energy, gifts.RewardedCoins, gifts.RewardedGems],
            (Action press) => press());
        Enter(MenuPage.Offers);
        The<Iamp_Manager_New>().GetGoldTroughAdds();

        // Nothing was stored beforehand, so any gift from the shop or the offers page would lift
        // one of the four above 0.
        Assert.Equal([0, 0, 0, 0], ((string[])[Keys.Gems, Keys.Coins, Keys.Energy, Keys.GoldValue]).Select(Stored.GetInt));
    }

    /// <summary>
    /// Levels count from 1 and the array from 0. This holds only as long as FindAll returns the
    /// buttons in the order of their levels.
    /// </summary>
    private Levelmanager LevelButton(int level) => Driver.Scene.FindAll<Levelmanager>()[level - 1];
}
