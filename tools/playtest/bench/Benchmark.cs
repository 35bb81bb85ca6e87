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
            figures["longestFrameMs"] = Math.Round(LongestFrame(seed), 1);
        }
        return figures;
    }

    /// <summary>
    /// The longest frame of an ordinary level, stepped and drawn as the window would, from the first frame after its load
    /// to its result panel.
    /// </summary>
    private static double LongestFrame(int seed)
    {
        // The window rehearses the game as it opens, long before the player reaches a level.
        Rehearsal.Play();
        using var driver = new Driver(seed);
        using var photographer = new Photographer(exact: false);
        var index = SceneIndex.OfLevel(OrdinaryLevel);
        UsualProgress.Reach(driver, index, upgraded: true);
        var longest = 0.0;
        driver.PlayFrame = game =>
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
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
