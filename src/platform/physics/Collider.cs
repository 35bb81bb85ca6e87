namespace Inkmarch.Platform.Physics;

/// <summary>
/// An area of an object, in its own units, that turns, scales and mirrors with it. It looks for contacts when its object has an
/// <see cref="ITouchListener"/>; otherwise it only waits to be touched, which costs next to nothing.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied]
    private Body? body;

    public Vector2 Offset { get; set; }

    /// <summary>Makes a box or circle bump into other solid ones. It moves with a <see cref="Body"/> on its own object.</summary>
    public bool Solid { get; init; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var bounds = Piece(0).Bounds;
            for (var i = 1; i < PieceCount; i++)
            {
                bounds = bounds.Union(Piece(i).Bounds);
            }

            return bounds;
        }
    }

    internal bool Seeks { get; private set; }

    /// <summary>How far its body flew in this step; contacts are looked for all along the way.</summary>
    internal Vector2 Move => body is { IsRunning: true } ? body.LastMove : Vector2.Zero;

    internal virtual int PieceCount => 1;

    public bool Contains(Vector2 point) => Entry(point, point) is not null;

    internal abstract Shape Piece(int index);

    internal float? Entry(Vector2 from, Vector2 to)
    {
        float? first = null;
        for (var i = 0; i < PieceCount; i++)
        {
            first = Piece(i).Entry(from, to) is { } entry && !(first <= entry) ? entry : first;
        }

        return first;
    }

    protected override void OnSwitchedOn()
    {
        Seeks = Owner.Get<ITouchListener>() is not null;
        body = Owner.Get<Body>();
        if (Solid)
        {
            Game.Physics.Solids.Add(this);
        }
    }

    protected override void OnSwitchedOff() => Game.Physics.Solids.Remove(this);
}

/// <summary>A rectangle around the collider's offset.</summary>
public sealed class ColliderBox : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Piece(int index)
    {
        ref readonly var toWorld = ref Owner.ToWorld;
        return new Shape(Vector2.Transform(Offset, toWorld), toWorld.X * (Size.X / 2), toWorld.Y * (Size.Y / 2));
    }
}

/// <summary>A circle around the collider's offset. It follows the larger of its object's two scales.</summary>
public sealed class ColliderCircle : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Piece(int index)
    {
        ref readonly var toWorld = ref Owner.ToWorld;
        var scale = MathF.Max(toWorld.X.Length(), toWorld.Y.Length());
        return new Shape(Vector2.Transform(Offset, toWorld), Vector2.Zero, Vector2.Zero, Radius * scale);
    }
}

/// <summary>An open line through points, which may be rewritten in place at any time.</summary>
public sealed class ColliderPath : Collider
{
    public Vector2[] Points { get; set; } = [];

    internal override int PieceCount => Math.Max(Points.Length - 1, 0);

    internal override Shape Piece(int index) => index < PieceCount
        ? Shape.Segment(Owner.PointToWorld(Offset + Points[index]), Owner.PointToWorld(Offset + Points[index + 1]))
        : new Shape(Owner.Position, Vector2.Zero, Vector2.Zero);
}
