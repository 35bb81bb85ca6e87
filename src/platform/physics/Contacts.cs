using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Physics;

/// <summary>Finds which colliders touch after a step, and tells their listeners what began and ended since the last.</summary>
internal sealed class Contacts(RunningGame game)
{
    // A plain list for each layer: only what can hit searches, and a scan of a few hundred rectangles is quick.
    private readonly List<Placed>[] layers = [.. Enumerable.Range(0, PhysicsWorld.LayerCount).Select(_ => new List<Placed>())];
    private readonly List<Placed> seekers = [];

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
        foreach (var collider in game.Scene.Each<Collider>())
        {
            if (collider is { IsRunning: true, Seeks: true, PieceCount: > 0 })
            {
                seekers.Add(Place(collider));
                searched |= game.Physics.LayersTouchedBy(collider.Owner.Layer);
            }
        }

        foreach (var collider in game.Scene.Each<Collider>())
        {
            if (collider.IsRunning && (searched & (1u << collider.Owner.Layer)) != 0 && collider.PieceCount > 0)
            {
                layers[collider.Owner.Layer].Add(Place(collider));
            }
        }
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
            foreach (ref readonly var other in CollectionsMarshal.AsSpan(layers[BitOperations.TrailingZeroCount(rest)]))
            {
                if (other.SweptBounds.Overlaps(bounds) && Met(seeker, other) && other.Collider.Owner != owner)
                {
                    current.Add(seeker.Collider, other.Collider);
                }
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
