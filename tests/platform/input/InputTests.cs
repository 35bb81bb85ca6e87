/*
 * Sends raw events between frames and checks what a component would see after each step, both for
 * fast clicks and for keys that may be withheld.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>How events become frames.</summary>
public sealed class InputTests
{
    [Fact]
    public void Clicks_between_two_frames_each_get_their_own_frames_and_places()
    {
        var game = new RunningGame(new GameSetup());
        var input = game.Input;
        for (var x = 0; x < 2; x++)
        {
            input.SendButton(new Vector2(x, 0), down: true);
            // Moves far away between press and release, so each frame must show the place of its
            // own button event and not the latest one.
            input.SendMove(new Vector2(50, 50));
            input.SendButton(new Vector2(x, 1), down: false);
        }

        // Select is lazy: the game steps only while the assertion reads the results, after all
        // events are queued.
        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            game.Step();
            return (input.PointerPressed, input.PointerReleased, input.Pointer.X, input.Pointer.Y);
        });

        Assert.Equal(
            [(true, false, 0, 0), (false, true, 0, 1), (true, false, 1, 0), (false, true, 1, 1), (false, false, 1, 1)], frames);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void Keys_reach_components_only_when_asked_for(bool debugKeys, bool sceneTakesKeys, bool seen)
    {
        var game = new RunningGame(new GameSetup { DebugKeys = debugKeys });
        game.Scene.Open(scene => scene.TakesKeys = sceneTakesKeys);
        game.Input.SendKey(Key.D, down: true);
        // Released before any frame has run, yet the press must still show in the next one.
        game.Input.SendKey(Key.D, down: false);
        game.Step();
        Assert.Equal(seen, game.Input.KeyPressed(Key.D));
    }
}
