namespace Inkmarch.Tests.Physics;

public sealed class PointerNotificationTests
{
    [Theory]
    [InlineData(144, false, "press left release")]
    [InlineData(144, true, "")]
    [InlineData(0, false, "")]
    public void APressOnAColliderIsFollowedToItsReleaseUnlessAPanelTakesIt(float pressX, bool covered, string expected)
    {
        List<string> heard = [];
        var game = new RunningGame(new GameSetup());
        game.Scene.Create("camera").Add(new Camera { Size = 2.5f });
        var zone = game.Scene.Create("zone", 1, 0);
        zone.Add<ColliderBox>();
        zone.Add(new Probe { Heard = heard.Add });
        var canvas = game.Scene.Create("canvas").Add(new Canvas { Enabled = covered });
        canvas.Owner.Child("panel").Add(new Image { Size = Screen.Size, BlocksPointer = true });

        game.Input.SendButton(new Vector2(pressX, 0), down: true);
        game.Input.SendButton(new Vector2(500, 0), down: false);
        game.Play(0.1f);

        Assert.Equal(expected, string.Join(' ', heard.Where(call => call is "press" or "left" or "release")));
    }
}
