/*
 * Checks waits, delayed calls and routines on one Probe by playing whole seconds at 60 frames
 * each. Time.Scale is what separates game time from real time, so the tests change it and compare
 * frame numbers or call counts.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>Waits, delayed calls and routines.</summary>
public sealed class TimingTests
{
    private readonly RunningGame game = new(new GameSetup());
    private readonly Probe probe;

    public TimingTests() => probe = game.Scene.Create("probe").Add<Probe>();

    /// <summary>
    /// Frames follow from 60 a second: 0.1 s is 6 frames, one second at double speed is 30, and a
    /// zero wait ends in frame 1. At scale 0 only a real-time wait ends.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, false, 6)]
    [InlineData(2, 1, false, 30)]
    [InlineData(0, 1, false, null)]
    [InlineData(0, 1, true, 60)]
    [InlineData(0, 0, false, 1)]
    public void A_wait_ends_on_its_own_clock(float scale, float seconds, bool real, int? frame)
    {
        int? ended = null;
        game.Time.Scale = scale;
        probe.StartRoutine(Waiting());
        game.Play(3);
        Assert.Equal(frame, ended);

        Routine Waiting()
        {
            yield return real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            ended = (int)game.Time.Frame;
        }
    }

    [Fact]
    public void Calls_count_game_time_and_are_cancelled_by_their_method()
    {
        var others = 0;
        probe.Every(0.15f, probe.CountOne);
        probe.After(20, probe.CountOne);
        probe.After(20, () => others++);
        game.Play(15);
        // Fifteen seconds hold 100 intervals of 0.15 s, and one call more than that is expected.
        Assert.Equal(101, probe.Count);

        game.Time.Scale = 0;
        game.Play(10);
        game.Time.Scale = 1;
        // Cancels both the repeating call and the one due at 20 s. The lambda stays, and comes due
        // after 15 + 5 game seconds because the 10 paused ones do not count.
        probe.Cancel(probe.CountOne);
        Assert.Equal(0, others);

        game.Play(5);
        Assert.Equal((101, 1), (probe.Count, others));
    }

    [Fact]
    public void Routines_outlive_the_components_switch_but_not_the_objects()
    {
        probe.StartRoutine(CountFrames());
        probe.Enabled = false;
        game.Play(1);
        Assert.Equal(60, probe.Count);

        probe.Owner.Active = false;
        probe.Owner.Active = true;
        game.Play(1);
        Assert.Equal(60, probe.Count);

        Routine CountFrames()
        {
            yield return Wait.EndOfFrame;
            probe.CountOne();
            // Restarting itself gives one count a frame, as the new routine waits for the next
            // frame's end.
            probe.StartRoutine(CountFrames());
        }
    }
}
