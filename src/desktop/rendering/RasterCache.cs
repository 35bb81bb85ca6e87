using System.Collections.Concurrent;

namespace Inkmarch.Desktop.Rendering;

/// <summary>Keeps pictures painted at about the sizes they are drawn, and forgets the least recently wanted.</summary>
internal sealed class RasterCache(Action<Exception> report) : IDisposable
{
    private readonly Dictionary<Picture, Sizes> pictures = [];
    private readonly HashSet<Raster> awaited = [];
    private readonly BackgroundPainting background = new();
    private readonly ConcurrentQueue<Exception> faults = new();
    private long frame;
    private long bytesAfterEviction;

    /// <summary>Whether a frame waits for the right size instead of making do with another for a moment.</summary>
    public bool Exact { get; init; }

    public long Bytes { get; private set; }

    /// <summary>The raster to draw in this frame. It is painted by the time <see cref="FinishFrame"/> returns.</summary>
    public Raster Get(Picture picture, Vector2 scale)
    {
        Sizes sizes = SizesOf(picture);
        Vector2 covered = Resolution.Covered(picture, scale);
        Raster? raster = sizes.Suiting(covered);
        if (raster is not { IsPainted: true })
        {
            Raster? standIn = Exact ? null : sizes.NearestPainted(covered);
            if (standIn == null)
                awaited.Add(raster ??= Add(sizes, covered));
            else if (raster == null && !sizes.IsPainting)
                background.Order(Add(sizes, covered));
            raster = standIn ?? raster!;
        }

        raster.LastWanted = frame;
        return raster;
    }

    /// <summary>Starts on pictures that no frame has asked for yet, as many as fit a budget.</summary>
    public void Expect(Dictionary<Picture, Vector2> expected, float pixelScale, long byteBudget)
    {
        Stack<Raster> orders = new();
        foreach (var (picture, scale) in expected)
        {
            Vector2 covered = Resolution.Covered(picture, scale * pixelScale), size = Resolution.Best(covered);
            if (pictures.TryGetValue(picture, out Sizes? known))
            {
                known.Rasters[^1].LastWanted = frame;
            }
            else if (sizeof(uint) * size.X * size.Y <= byteBudget)
            {
                orders.Push(Add(SizesOf(picture), covered));
                byteBudget -= orders.Peek().Bytes;
            }
        }
        // The latest order is painted first, so the likeliest picture goes in last.
        foreach (Raster raster in orders)
            background.Order(raster);
    }

    public void FinishFrame(long byteBudget)
    {
        if (awaited.Count > 0)
            Parallel.ForEach(awaited, static raster => raster.Paint());
        awaited.Clear();
        // What is on the screen may exceed the budget by itself; trying again is of no use until something is added.
        if (Bytes > Math.Max(byteBudget, bytesAfterEviction))
            Evict(keep: byteBudget * 3 / 4);
        frame++;
        while (faults.TryDequeue(out Exception? fault))
            report(fault);
    }

    public void Dispose()
    {
        foreach (Raster raster in pictures.Values.SelectMany(sizes => sizes.Rasters))
            raster.Dispose();
        background.Dispose();
        foreach (Sizes sizes in pictures.Values)
            sizes.Painter.Dispose();
    }

    private Sizes SizesOf(Picture picture) =>
        pictures.TryGetValue(picture, out Sizes? sizes) ? sizes : pictures[picture] = new Sizes(new Painter(picture, faults));

    private Raster Add(Sizes sizes, Vector2 covered)
    {
        var raster = new Raster(sizes.Painter, Resolution.Best(covered)) { LastWanted = frame };
        sizes.Rasters.Add(raster);
        Bytes += raster.Bytes;
        return raster;
    }

    private void Evict(long keep)
    {
        var idle = pictures
            .SelectMany(entry => entry.Value.Rasters, (entry, raster) => (Picture: entry.Key, Sizes: entry.Value, Raster: raster))
            .Where(entry => entry.Raster.LastWanted < frame)
            .OrderBy(entry => entry.Raster.LastWanted).ThenByDescending(entry => entry.Raster.Bytes);
        foreach (var (picture, sizes, raster) in idle.TakeWhile(_ => Bytes > keep))
        {
            Bytes -= raster.Bytes;
            sizes.Rasters.Remove(raster);
            raster.Dispose();
            if (sizes.Rasters.Count == 0 && pictures.Remove(picture))
                sizes.Painter.Dispose();
        }
        bytesAfterEviction = Bytes;
        Task.Run(NativeHeap.ReturnFreePages);
    }

    /// <summary>All the rasters of one picture.</summary>
    private sealed class Sizes(Painter painter)
    {
        public Painter Painter => painter;
        public List<Raster> Rasters { get; } = [];

        public bool IsPainting => Rasters.Exists(static raster => !raster.IsPainted);

        public Raster? Suiting(Vector2 covered)
        {
            foreach (Raster raster in Rasters)
            {
                if (Resolution.Suits(raster.Size, covered))
                    return raster;
            }
            return null;
        }

        public Raster? NearestPainted(Vector2 covered)
        {
            Vector2 best = Resolution.Best(covered);
            Raster? nearest = null;
            foreach (Raster raster in Rasters)
            {
                if (raster.IsPainted && (nearest == null || (raster.Size - best).Length() < (nearest.Size - best).Length()))
                    nearest = raster;
            }
            return nearest;
        }
    }
}
