/*
 * Checks the sums between the game and its desktop window: how many game frames are due after a
 * stretch of time, where a window point lies on the screen, and how large a new window should be.
 * These need no window, only numbers in and out. The last test runs a game with a component that
 * throws, to see what reaches the log.
 */
using Inkmarch.Desktop;

namespace Inkmarch.Tests.Desktop;

/// <summary>The window's arithmetic: time into frames, and window points into the screen.</summary>
public sealed class WindowTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_keeps_its_speed_on_any_display_and_forgives_a_long_stall(double hertz)
    {
        var pacer = new FramePacer();

        // Ten seconds must give about 600 game frames at any display rate; at 24 Hz that is 2.5 a
        // call on average.
        Assert.InRange(Enumerable.Range(0, (int)(10 * hertz)).Sum(_ => pacer.FramesDueAfter(1 / hertz)), 599, 600);
        Assert.Equal(Math.Min(hertz, 60), pacer.PictureRate!.Value, tolerance: 1);
        // An hour would be 216,000 frames, but no more than 15 may be made up.
        Assert.InRange(pacer.FramesDueAfter(3600), 14, 15);
    }

    /// <summary>
    /// The screen is 1280 by 720 with its origin in the middle and Y upwards. A 2000 by 720 window
    /// has bars 360 wide, so (1100, 460) becomes (100, -100), while x = 10 lies in a bar and is
    /// held at the edge, -640.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2560, 0, 640, 360)]
    [InlineData(1280, 1000, 0, 140, -640, 360)]
    [InlineData(2000, 720, 1100, 460, 100, -100)]
    [InlineData(2000, 720, 10, 360, -640, 0)]
    public void A_point_of_the_window_finds_its_place_between_the_bars(
        float width, float height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.ToScreen(new Vector2(x, y), new Vector2(width, height)));

    /// <summary>
    /// Nine tenths of the tighter side decides: 1040 gives a height of 936 and so a width of 1664.
    /// A 640 by 400 desktop still gets 640 by 360, not 576 wide.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1728, 972)]
    [InlineData(1920, 1040, 1664, 936)]
    [InlineData(3840, 2160, 3456, 1944)]
    [InlineData(1366, 728, 1168, 657)]
    [InlineData(800, 600, 720, 405)]
    [InlineData(640, 400, 640, 360)]
    public void A_new_window_is_the_largest_of_the_screens_shape_that_fits_the_desktop_comfortably(
        float desktopWidth, float desktopHeight, float width, float height) =>
        Assert.Equal(new Vector2(width, height), Display.FirstSizeFor(new Vector2(desktopWidth, desktopHeight)));

    [Fact]
    public void A_fault_that_repeats_every_frame_is_logged_once()
    {
        var log = new Log();
        var game = new RunningGame(new GameSetup { OnFault = new FaultLog(log).Write });
        game.Scene.Create("Faulty").Add(new Faulty());

        game.Play(1);

        // One entry for each throwing method. The first one's message changes with the frame
        // number, so the text alone cannot tell a repeat.
        Assert.Equal(2, log.Recent.Count);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException($"Frame {Time.Frame}");

        protected override void OnLateFrame() => throw new InvalidOperationException("Late");
    }
}
