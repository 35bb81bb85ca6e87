using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Physics;

/// <summary>Finds which colliders touch after a step, and tells their listeners what began and ended since the last.</summary>
internal sealed class Contacts(RunningGame game)
{
    // Only what can hit searches, but in a battle a few dozen missiles each search hundreds of body parts.
    private readonly Layer[] layers = [.. Enumerable.Range(0, PhysicsWorld.LayerCount).Select(_ => new Layer())];
    private readonly List<Placed> seekers = [];
    private readonly List<int> met = [];

    // Worked out once a step, since in a crowd each is tested many times.
    private readonly List<(Rect Bounds, Shape Shape)> pieces = [];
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

    private void SortIntoLayers()
    {
        seekers.Clear();
        pieces.Clear();
        Array.ForEach(layers, static layer => layer.Clear());
        var searched = 0u;
        var colliders = game.Scene.Each<Collider>();
        for (var i = 0; i < colliders.Length; i++)
        {
            FetchAhead(colliders, i, withPlaces: false);
            if (colliders[i] is { IsRunning: true, Seeks: true, PieceCount: > 0 } collider)
            {
                seekers.Add(Place(collider));
                searched |= game.Physics.LayersTouchedBy(collider.Owner.Layer);
            }
        }

        for (var i = 0; i < colliders.Length; i++)
        {
            FetchAhead(colliders, i, withPlaces: true);
            var collider = colliders[i];
            if (collider.IsRunning && (searched & (1u << collider.Owner.Layer)) != 0 && collider.PieceCount > 0)
            {
                layers[collider.Owner.Layer].Placed.Add(Place(collider));
            }
        }
    }

    // Placing a collider works out its world place, which reads its object and each one above it. The collider is asked
    // for first, then its object, then one object further up at each later read.
    private static void FetchAhead(ReadOnlySpan<Collider> colliders, int current, bool withPlaces)
    {
        // How many objects, from its own upward, a place is asked for.
        const int Heights = 6;
        if (Prefetch.Ahead(colliders, current, Heights + 1, out var collider))
        {
            Prefetch.Object(collider);
        }

        for (var height = 0; withPlaces && height < Heights; height++)
        {
            if (Prefetch.Ahead(colliders, current, Heights - height, out collider))
            {
                Prefetch.Object(Above(collider.Owner, height));
            }
        }
    }

    private static SceneObject? Above(SceneObject? item, int height)
    {
        for (; item is not null && height > 0; height--)
        {
            item = item.Parent;
        }

        return item;
    }

    private Placed Place(Collider collider)
    {
        var (first, move, bounds) = (pieces.Count, collider.Move, default(Rect));
        for (var i = 0; i < collider.PieceCount; i++)
        {
            var shape = collider.Piece(i);
            pieces.Add((shape.Bounds, shape));
            bounds = i == 0 ? shape.Bounds : bounds.Union(shape.Bounds);
        }

        return new Placed(collider, bounds.Union(new Rect(bounds.Min - move, bounds.Max - move)), move, first..pieces.Count);
    }

    private void Seek(Placed seeker)
    {
        var (bounds, owner) = (seeker.SweptBounds, seeker.Collider.Owner);
        for (var rest = game.Physics.LayersTouchedBy(owner.Layer); rest != 0; rest &= rest - 1)
        {
            var layer = layers[BitOperations.TrailingZeroCount(rest)];
            var placed = CollectionsMarshal.AsSpan(layer.Placed);
            met.Clear();
            foreach (var index in layer.Across(bounds.Min.X, bounds.Max.X))
            {
                ref readonly var other = ref placed[index];
                if (other.SweptBounds.Overlaps(bounds) && Met(seeker, other) && other.Collider.Owner != owner)
                {
                    met.Add(index);
                }
            }

            // In order of creation, as a plain scan would find them: the first to be told of a touch may be the only one.
            met.Sort();
            foreach (var index in met)
            {
                current.Add(seeker.Collider, placed[index].Collider);
            }
        }
    }

    private bool Met(in Placed seeker, in Placed other)
    {
        var all = CollectionsMarshal.AsSpan(pieces);
        var move = seeker.Move - other.Move;
        foreach (ref readonly var theirs in all[other.Pieces])
        {
            var near = theirs.Bounds.Grown(move.Length());
            foreach (ref readonly var ours in all[seeker.Pieces])
            {
                if (ours.Bounds.Overlaps(near) && ours.Shape.Met(theirs.Shape, move))
                {
                    return true;
                }
            }
        }

        return false;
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

    /// <summary>The colliders of one layer that something searches, and, once searched, their order from left to right.</summary>
    private sealed class Layer
    {
        private readonly List<float> lefts = [];
        private readonly List<int> leftToRight = [];
        private float widest;
        private bool sorted;

        public List<Placed> Placed { get; } = [];

        public void Clear()
        {
            Placed.Clear();
            sorted = false;
        }

        /// <summary>Every collider that may reach into the strip between two x, as indices of <see cref="Placed"/>.</summary>
        public ReadOnlySpan<int> Across(float left, float right)
        {
            Sort();
            var order = CollectionsMarshal.AsSpan(leftToRight);
            // A little more than the widest collider: whatever starts further left ends before the strip begins.
            var (first, last) = (FirstAtOrAfter(left - (widest * 1.01f) - 0.001f), FirstAtOrAfter(right, exclusive: true));
            return order[first..last];
        }

        private void Sort()
        {
            if (sorted)
            {
                return;
            }

            (sorted, widest) = (true, 0);
            lefts.Clear();
            leftToRight.Clear();
            for (var i = 0; i < Placed.Count; i++)
            {
                var bounds = Placed[i].SweptBounds;
                lefts.Add(bounds.Min.X);
                leftToRight.Add(i);
                widest = bounds.Width > widest ? bounds.Width : widest;
            }

            CollectionsMarshal.AsSpan(lefts).Sort(CollectionsMarshal.AsSpan(leftToRight));
        }

        // The first place in the order whose left edge lies at or after x, or strictly after it.
        private int FirstAtOrAfter(float x, bool exclusive = false)
        {
            var (low, high) = (0, lefts.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                var order = lefts[middle].CompareTo(x);
                (low, high) = order < 0 || (exclusive && order == 0) ? (middle + 1, high) : (low, middle);
            }

            return low;
        }
    }

    /// <summary>A collider as it lies in the world after this step's move.</summary>
    private readonly record struct Placed(Collider Collider, Rect SweptBounds, Vector2 Move, Range Pieces);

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
