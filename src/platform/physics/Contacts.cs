using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Physics;

/// <summary>Finds which colliders touch after a step, and tells their listeners what began and ended since the last.</summary>
internal sealed class Contacts(RunningGame game)
{
    // A plain list of bounds for each layer: only what can hit searches, and a scan of a few hundred rectangles is quick.
    private readonly List<(Rect Bounds, Collider Collider)>[] layers =
        [.. Enumerable.Range(0, PhysicsWorld.LayerCount).Select(_ => new List<(Rect, Collider)>())];

    private readonly List<Collider> seekers = [];
    private Pairs current = new();
    private Pairs previous = new();

    public void Step()
    {
        (previous, current) = (current, previous);
        current.Clear();
        SortIntoLayers();
        foreach (var seeker in seekers)
        {
            Seek(seeker);
        }

        Report(previous, current, static call => call.Listener.OnTouchEnded(call.Other));
        Report(current, previous, static call => call.Listener.OnTouchBegan(call.Other));
    }

    private static Rect SweptBounds(Collider collider)
    {
        var (bounds, move) = (collider.Bounds, collider.Move);
        return bounds.Union(new Rect(bounds.Min - move, bounds.Max - move));
    }

    private void SortIntoLayers()
    {
        seekers.Clear();
        Array.ForEach(layers, static layer => layer.Clear());
        var searched = 0u;
        foreach (var collider in game.Scene.Each<Collider>())
        {
            if (collider is { IsRunning: true, Seeks: true })
            {
                seekers.Add(collider);
                searched |= game.Physics.LayersTouchedBy(collider.Owner.Layer);
            }
        }

        foreach (var collider in game.Scene.Each<Collider>())
        {
            if (collider.IsRunning && (searched & (1u << collider.Owner.Layer)) != 0)
            {
                layers[collider.Owner.Layer].Add((SweptBounds(collider), collider));
            }
        }
    }

    private void Seek(Collider seeker)
    {
        var bounds = SweptBounds(seeker);
        for (var rest = game.Physics.LayersTouchedBy(seeker.Owner.Layer); rest != 0; rest &= rest - 1)
        {
            foreach (ref readonly var entry in CollectionsMarshal.AsSpan(layers[BitOperations.TrailingZeroCount(rest)]))
            {
                var other = entry.Collider;
                if (entry.Bounds.Overlaps(bounds) && other.Owner != seeker.Owner && seeker.Met(other))
                {
                    current.Add(seeker, other);
                }
            }
        }
    }

    private void Report(Pairs pairs, Pairs except, Action<(ITouchListener Listener, Collider Other)> tell)
    {
        foreach (var (seeker, other) in pairs.InOrder)
        {
            if (except.Contains(seeker, other) || !other.Exists())
            {
                continue;
            }

            foreach (var component in seeker.Owner.Components)
            {
                if (component is ITouchListener listener && component.IsRunning)
                {
                    game.Guard((listener, other), tell);
                }
            }
        }
    }

    private sealed class Pairs
    {
        private readonly HashSet<(long, long)> ids = [];

        public List<(Collider Seeker, Collider Other)> InOrder { get; } = [];

        public bool Contains(Collider seeker, Collider other) => ids.Contains((seeker.Id, other.Id));

        public void Add(Collider seeker, Collider other)
        {
            ids.Add((seeker.Id, other.Id));
            InOrder.Add((seeker, other));
        }

        public void Clear()
        {
            ids.Clear();
            InOrder.Clear();
        }
    }
}
