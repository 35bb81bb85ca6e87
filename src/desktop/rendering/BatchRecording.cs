using System.Diagnostics;

namespace Inkmarch.Desktop.Rendering;

/// <summary>What a frame costs: its draw calls, our time, and the time that SDL alone needs for the same triangles.</summary>
public readonly record struct DrawingCost(int DrawCalls, double Milliseconds, double SdlMilliseconds);

/// <summary>The triangles of one frame, kept so that SDL can be timed on them without our own work.</summary>
internal sealed unsafe class BatchRecording(SDL_Renderer* renderer)
{
    private const int Rounds = 101;

    private readonly List<(nint Texture, SDL_Vertex[] Vertices, int[] Indices)> batches = [];

    public void Add(SDL_Texture* texture, ReadOnlySpan<SDL_Vertex> vertices, ReadOnlySpan<int> indices) =>
        batches.Add(((nint)texture, vertices.ToArray(), indices.ToArray()));

    /// <summary>The two take turns, so that a busy machine slows both alike.</summary>
    public DrawingCost CompareWith(Action draw)
    {
        (double Ours, double Sdl)[] times = [.. Enumerable.Range(0, Rounds).Select(_ => (Time(draw), Time(Replay)))];
        return new DrawingCost(batches.Count, Median(times.Select(time => time.Ours)), Median(times.Select(time => time.Sdl)));
    }

    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(Rounds / 2);

    private double Time(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        // Reading a pixel waits until the graphics driver has finished.
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer, &pixel));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Replay()
    {
        SDL_RenderClear(renderer);
        foreach (var (texture, vertices, indices) in batches)
        {
            fixed (SDL_Vertex* firstVertex = vertices)
            fixed (int* firstIndex = indices)
            {
                SDL_RenderGeometry(renderer, (SDL_Texture*)texture, firstVertex, vertices.Length, firstIndex, indices.Length);
            }
        }
    }
}
