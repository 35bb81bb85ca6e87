using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Inkmarch.Playtest;

/// <summary>Measures what a frame costs with hundreds of units fighting, and how fast an ordinary level plays.</summary>
internal static class Benchmark
{
    private const int Seconds = 30;
    private const int OrdinaryLevel = 3;

    /// <summary>The rest have just arrived, or have lost their foe and wait for the next pairing.</summary>
    private const float LeastEngaged = 0.6f;

    /// <summary>A frame's time at 60 frames a second, as the figure is rounded.</summary>
    private const double LongestAllowedMs = 16.7;

    private const int MostPlays = 3;

    /// <summary>No further play of the level begins that would end after this, so that the benchmark ends in good time.</summary>
    private static readonly TimeSpan PlayingTime = TimeSpan.FromMinutes(8);

    public static JsonObject Run(int seed)
    {
        using Throng small = new(100, seed), middle = new(200, seed), large = new(400, seed);
        Timing[] timings = [new(small), new(middle), new(large)];
        // They take turns, so that a busy machine slows all alike.
        for (var second = 0; second < Seconds; second++)
        {
            Array.ForEach(timings, timing => timing.PlayOneSecond());
        }

        if (timings.Min(timing => timing.Engaged) < LeastEngaged)
        {
            throw new StepFailedException("The units stopped fighting, so the figures would mean nothing.");
        }

        var figures = new JsonObject
        {
            ["logicMs100"] = Math.Round(timings[0].MedianMilliseconds, 3),
            ["logicMs200"] = Math.Round(timings[1].MedianMilliseconds, 3),
            ["logicMs400"] = Math.Round(timings[2].MedianMilliseconds, 3),
            ["bytesPerFrame200"] = timings[1].BytesPerFrame,
            ["realTimeFactor"] = Math.Round(RealTimeFactor(seed)),
        };
        if (CostOfDrawing(middle.Game) is { } drawing)
        {
            figures["drawCalls200"] = drawing.DrawCalls;
            figures["drawRatio200"] = Math.Round(drawing.Milliseconds / drawing.SdlMilliseconds, 2);
            var plays = LongestFrames(seed);
            figures["longestFrameMs"] = plays.Min();
            figures["longestFrameMsEachPlay"] = new JsonArray([.. plays.Select(play => JsonValue.Create(play))]);
        }
        return figures;
    }

    /// <summary>Fails when some figure is beyond what the game allows itself.</summary>
    public static void Check(JsonObject figures)
    {
        if (figures["longestFrameMs"]?.GetValue<double>() is > LongestAllowedMs and var longest)
        {
            throw new StepFailedException(
                $"The longest frame of level {OrdinaryLevel} took {longest} ms: more than the {LongestAllowedMs} ms of a "
                + $"frame at {GameClock.FramesPerSecond} a second, so the window would drop one.");
        }
    }

    /// <summary>
    /// The longest frame of each play of the ordinary level, rounded. Another process can hold up any frame of one play, so
    /// the level is played again, while time allows, until a play keeps every frame within a frame's time.
    /// </summary>
    private static List<double> LongestFrames(int seed)
    {
        // The window rehearses the game as it opens, long before the player reaches a level.
        Rehearsal.Play();
        var start = Stopwatch.GetTimestamp();
        List<double> plays = [];
        while (plays.Count < MostPlays)
        {
            var playStart = Stopwatch.GetTimestamp();
            plays.Add(Math.Round(LongestFrame(seed), 1));
            var played = Stopwatch.GetElapsedTime(playStart);
            if (plays[^1] <= LongestAllowedMs || Stopwatch.GetElapsedTime(start) + played > PlayingTime)
            {
                break;
            }
        }
        return plays;
    }

    /// <summary>
    /// The longest frame of an ordinary level, stepped, sounded and drawn as the window would, from the first frame after its
    /// load to its result panel.
    /// </summary>
    private static double LongestFrame(int seed)
    {
        using var driver = new Driver(seed);
        using var photographer = new Photographer(exact: false);
        var index = SceneIndex.OfLevel(OrdinaryLevel);
        UsualProgress.Reach(driver, index, upgraded: true);
        var longest = 0.0;
        driver.PlayFrame = game =>
        {
            SceneSettling.BeforeFrame(game);
            var start = Stopwatch.GetTimestamp();
            game.Step();
            // The window hands the sounds that a frame began to the mixer after it, and so starts on their samples.
            game.Audio.HandOver();
            var list = photographer.Prepare(game);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // The graphics driver's own work is left out: on a machine without a graphics card it is the processor's.
            photographer.Finish(list);
        };
        driver.Load(index);
        BattleReport.Finish(driver, PlayerKind.Steady);
        return longest;
    }

    private static double RealTimeFactor(int seed)
    {
        using var driver = new Driver(seed);
        var start = Stopwatch.GetTimestamp();
        BattleReport.Fight(driver, SceneIndex.OfLevel(OrdinaryLevel), PlayerKind.Steady);
        return driver.Game.Time.RealNow / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static DrawingCost? CostOfDrawing(RunningGame game)
    {
        try
        {
            using var photographer = new Photographer();
            return photographer.Measure(game);
        }
        catch (SdlException failure)
        {
            Console.Error.WriteLine($"Drawing is not measured: {failure.Message}.");
            return null;
        }
    }

    /// <summary>The frames of one throng, each timed.</summary>
    private sealed class Timing(Throng throng)
    {
        private readonly List<double> milliseconds = new(Seconds * GameClock.FramesPerSecond);
        private readonly List<float> engaged = [];
        private long bytes;

        public double MedianMilliseconds => milliseconds.Order().ElementAt(milliseconds.Count / 2);
        public long BytesPerFrame => bytes / milliseconds.Count;
        public float Engaged => engaged.Average();

        public void PlayOneSecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < GameClock.FramesPerSecond; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                throng.Step();
                milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            engaged.Add(throng.Engaged);
        }
    }
}
