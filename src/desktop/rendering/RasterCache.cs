using System.Collections.Concurrent;

namespace Inkmarch.Desktop.Rendering;

/// <summary>
/// Keeps pictures painted at about the sizes they are drawn, and forgets those of earlier scenes first, then the largest.
/// </summary>
internal sealed class RasterCache(Action<Exception> report) : IDisposable
{
    /// <summary>The budget is checked whenever this part of it has been added.</summary>
    private const int AdditionsPerBudget = 8;

    private const int LargestKeptStandIn = 2 << 20;

    /// <summary>Freeing many rasters at once would hold up a frame, so a frame frees at most this many.</summary>
    private const int ForgottenPerFrame = 24;

    private readonly Dictionary<Picture, Sizes> pictures = [];
    private readonly HashSet<Raster> awaited = [];
    private readonly BackgroundPainting background = new();
    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly Queue<(Picture Picture, Sizes Sizes, Raster Raster)> forgotten = new();
    private long frame;
    private long sceneStart;
    private long bytesAdded;
    private long expectedBudget;
    private long forgottenAt;

    /// <summary>Whether a frame waits for the right size instead of making do with another for a moment.</summary>
    public bool Exact { get; init; }

    public long Bytes { get; private set; }

    /// <summary>
    /// The raster to draw in this frame. It is painted by the time <see cref="FinishFrame"/> returns; or, unless the cache
    /// is exact, nothing while no size of the picture is painted yet, so that its first appearance holds up no frame.
    /// </summary>
    public Raster? Get(Picture picture, Vector2 scale)
    {
        var sizes = SizesOf(picture);
        var covered = Resolution.Covered(picture, scale);
        var raster = sizes.Suiting(covered);
        if (raster is not { IsPainted: true })
        {
            var standIn = Exact ? null : sizes.NearestPainted(covered);
            if (standIn == null && !Exact)
            {
                if (raster == null && !sizes.IsPainting)
                {
                    background.Order(raster = Add(sizes, covered));
                }

                raster?.LastWanted = frame;
                return null;
            }

            if (standIn == null)
            {
                awaited.Add(raster ??= Add(sizes, covered));
            }
            else if (raster == null && !sizes.IsPainting)
            {
                background.Order(raster = Add(sizes, covered));
            }

            raster?.LastWanted = frame;
            raster = standIn ?? raster!;
        }

        raster.LastWanted = frame;
        return raster;
    }

    /// <summary>
    /// Starts on a scene's pictures that no frame has asked for yet: the smallest first, as many as fit a budget. They
    /// come over a few frames, and the first of them bring the budget.
    /// </summary>
    public void Expect(Dictionary<Picture, Vector2> expected, float pixelScale, long? idleBudget)
    {
        if (idleBudget is { } budget)
        {
            // They count as last wanted a frame before the first of them, and so as idle.
            sceneStart = frame - 1;
            expectedBudget = budget;
        }

        var wishes = expected
            .Select(entry => (Picture: entry.Key, Covered: Resolution.Ahead(entry.Key, entry.Value, pixelScale)))
            .OrderBy(wish => wish.Covered.X * wish.Covered.Y);
        Stack<Raster> orders = new();
        foreach (var (picture, covered) in wishes.TakeWhile(_ => expectedBudget > 0))
        {
            var sizes = SizesOf(picture);
            if (sizes.Rasters.Count == 0)
            {
                orders.Push(Add(sizes, covered));
            }

            var raster = sizes.Suiting(covered) ?? sizes.Rasters[^1];
            if (raster.LastWanted < frame)
            {
                raster.LastWanted = sceneStart;
                expectedBudget -= raster.Bytes;
            }
        }
        // The latest order is painted first, so the smallest picture goes in last.
        foreach (var raster in orders)
        {
            background.Order(raster);
        }
    }

    /// <param name="idleBudget">The bytes that rasters outside this frame may take.</param>
    public void FinishFrame(long idleBudget)
    {
        // Room is made before painting, a few rasters a frame, or two scenes would be in memory at once.
        if (bytesAdded > idleBudget / AdditionsPerBudget && forgotten.Count == 0)
        {
            Evict(idleBudget);
        }

        Forget();

        if (awaited.Count > 0)
        {
            Parallel.ForEach(awaited, static raster => raster.Paint());
        }

        awaited.Clear();
        frame++;
        while (faults.TryDequeue(out var fault))
        {
            report(fault);
        }
    }

    public void Dispose()
    {
        foreach (var raster in pictures.Values.SelectMany(sizes => sizes.Rasters))
        {
            raster.Dispose();
        }

        background.Dispose();
        foreach (var sizes in pictures.Values)
        {
            sizes.Painter.Dispose();
        }
    }

    private Sizes SizesOf(Picture picture) =>
        pictures.TryGetValue(picture, out var sizes) ? sizes : pictures[picture] = new Sizes(new Painter(picture, faults));

    private Raster Add(Sizes sizes, Vector2 covered)
    {
        var raster = new Raster(sizes.Painter, Resolution.Best(covered)) { LastWanted = -1 };
        sizes.Rasters.Add(raster);
        Bytes += raster.Bytes;
        bytesAdded += raster.Bytes;
        return raster;
    }

    private void Evict(long idleBudget)
    {
        var idle = pictures
            .SelectMany(entry => entry.Value.Rasters, (entry, raster) => (Picture: entry.Key, Sizes: entry.Value, Raster: raster))
            .Where(entry => entry.Raster.LastWanted < frame && !entry.Sizes.KeepsAsStandIn(entry.Raster))
            .OrderBy(entry => entry.Raster.LastWanted < sceneStart).ThenBy(entry => entry.Raster.Bytes);
        foreach (var entry in idle.SkipWhile(entry => (idleBudget -= entry.Raster.Bytes) >= 0))
        {
            forgotten.Enqueue(entry);
        }
        forgottenAt = frame;
        bytesAdded = 0;
    }

    /// <summary>Frees some of the rasters chosen to go, but none that a frame has wanted since.</summary>
    private void Forget()
    {
        if (forgotten.Count == 0)
        {
            return;
        }

        for (var freed = 0; freed < ForgottenPerFrame && forgotten.TryDequeue(out var entry); freed++)
        {
            var (picture, sizes, raster) = entry;
            if (raster.LastWanted >= forgottenAt || !sizes.Rasters.Remove(raster))
            {
                continue;
            }

            Bytes -= raster.Bytes;
            raster.Dispose();
            if (sizes.Rasters.Count == 0 && !sizes.Painter.IsSlowToRead && pictures.Remove(picture))
            {
                sizes.Painter.Dispose();
            }
        }

        if (forgotten.Count == 0)
        {
            Task.Run(NativeHeap.ReturnFreePages);
        }
    }

    /// <summary>All the rasters of one picture.</summary>
    private sealed class Sizes(Painter painter)
    {
        public Painter Painter => painter;
        public List<Raster> Rasters { get; } = [];

        public bool IsPainting => Rasters.Exists(static raster => !raster.IsPainted);

        /// <summary>A slow picture keeps its small rasters, so that a scene need not wait for a large one.</summary>
        public bool KeepsAsStandIn(Raster raster) => painter.IsSlowToRead && raster.Bytes <= LargestKeptStandIn;

        public Raster? Suiting(Vector2 covered)
        {
            foreach (var raster in Rasters)
            {
                if (Resolution.Suits(raster.Size, covered))
                {
                    return raster;
                }
            }
            return null;
        }

        public Raster? NearestPainted(Vector2 covered)
        {
            var best = Resolution.Best(covered);
            Raster? nearest = null;
            foreach (var raster in Rasters)
            {
                if (raster.IsPainted && (nearest == null || (raster.Size - best).Length() < (nearest.Size - best).Length()))
                {
                    nearest = raster;
                }
            }
            return nearest;
        }
    }
}
