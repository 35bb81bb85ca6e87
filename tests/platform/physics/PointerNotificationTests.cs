/*
 * Presses on a world collider that carries a Probe, releases elsewhere, and compares the words the
 * Probe hears with and without a pointer-blocking panel in front.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>The pointer on colliders in the world.</summary>
public sealed class PointerNotificationTests
{
    [Theory]
    [InlineData(144, false, "press left release")]
    [InlineData(144, true, "")]
    [InlineData(0, false, "")]
    public void A_press_on_a_collider_is_followed_to_its_release_unless_a_panel_takes_it(
        float pressX, bool covered, string expected)
    {
        List<string> heard = [];
        var game = new RunningGame(new GameSetup());
        game.Scene.Create("camera").Add(new Camera { Size = 2.5f });
        var zone = game.Scene.Create("zone", 1, 0);
        zone.Add<ColliderBox>();
        zone.Add(new Probe { Heard = heard.Add });
        var canvas = game.Scene.Create("canvas").Add(new Canvas { Enabled = covered });
        canvas.Owner.Child("panel").Add(new Image { Size = Screen.Size, BlocksPointer = true });

        // Both events are sent before a frame plays. At camera size 2.5 one unit is 144 pixels, so
        // a press at 144 hits the zone at x = 1 and one at 0 misses; 500 is off the zone.
        game.Input.SendButton(new Vector2(pressX, 0), down: true);
        game.Input.SendButton(new Vector2(500, 0), down: false);
        game.Play(0.1f);

        Assert.Equal(expected, string.Join(' ', heard.Where(call => call is "press" or "left" or "release")));
    }
}
