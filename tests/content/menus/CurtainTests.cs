/*
 * Times the doors that cover a change of scene, both for a march out of the menu and for the
 * menu's own opening. Each check advances the driver's clock to just before or just after a moment
 * that matters.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The doors between the menus and the battles: the name they open on, and the caption of a march.</summary>
public sealed class CurtainTests : MenuPlay
{
    /// <summary>
    /// Looked up at each use, because a change of scene brings another instance.
    /// </summary>
    private Inter_Scenes_Transitions Curtain => The<Inter_Scenes_Transitions>();

    [Fact]
    public void A_march_shows_its_caption_on_the_shut_doors_after_two_seconds_and_leaves_once_it_is_read()
    {
        Enter(MenuPage.Campaign, level: 3);
        Tap("Level 3");
        Driver.Tap("Fight");
        var caption = Curtain.Text!;
        Driver.Wait(1.9f);
        Assert.False(caption.Active);
        Driver.Wait(0.2f);
        Assert.True(caption.Active);
        Assert.Contains("Marching on Bravia", Driver.Texts);

        // The waits so far add up to 2.1 s, so this one ends 0.1 s short of the caption's hold
        // time and the menu must still be there. The step and 0.2 s below carry it past.
        Driver.Wait(Inkmarch.Content.Scenes.Curtain.CaptionHoldSeconds - 2.2f);
        Assert.Equal(SceneIndex.MainMenu, Driver.Scene.Number);
        Driver.Game.Step();
        Driver.Wait(0.2f);
        Assert.Equal(SceneIndex.OfLevel(2), Driver.Scene.Number);
    }

    [Fact]
    public void The_first_menu_opens_on_the_games_name_and_one_reached_from_a_battle_opens_bare()
    {
        Driver.Load(SceneIndex.StartUp);
        Driver.WaitUntil(() => Driver.Scene.Number != SceneIndex.StartUp, 20);
        Assert.Equal(SceneIndex.MainMenu, Driver.Scene.Number);
        Driver.Game.Step();
        var (intro, doors) = (Curtain.intro!, Curtain.upDoor);
        Assert.True(intro.Active && Curtain.transition && !Curtain.comingFromGame);
        Driver.Wait(1);
        // After a second the doors are still shut at height 0, with the name showing.
        Assert.Equal(0, doors.LocalPosition.Y, 1);
        Assert.True(Driver.WaitUntil(() => !intro.Active, 3));

        Driver.Begin(SceneIndex.OfLevel(0));
        Driver.Tap("Pause");
        Driver.LeaveBy("Leave");
        Assert.True(Driver.WaitUntil(() => Driver.Scene.Number == SceneIndex.Barracks, 2));
        Assert.True(Curtain.comingFromGame);
        Assert.False(Curtain.intro!.Active || Curtain.transition);
        Assert.True(Driver.WaitUntil(() => Curtain.upDoor.LocalPosition.Y > CurtainDoors.OpenHeight - 100, 3));
    }
}
