namespace Inkmarch.Platform.Scenes;

// Where an object stands. Angles are degrees, anticlockwise. World values are worked out when asked for and then kept.
public sealed partial class SceneObject
{
    private Matrix3x2 toWorld;

    [NotCopied]
    private bool knowsWorldPlace;

    // Counts the times its world place was worked out. Children compare it when asked, so that a move need not visit them all.
    private int edition;
    private int parentsEdition;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            knowsWorldPlace = false;
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            knowsWorldPlace = false;
        }
    }

    /// <summary>The local scale. A negative x mirrors the object and its children.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            knowsWorldPlace = false;
        }
    } = Vector2.One;

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.PointFromWorld(value) ?? value;
    }

    /// <summary>The rotation in the world. Under a mirrored parent a local turn counts the other way.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + (Parent.Handedness * LocalRotation);
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The world direction of its x axis, whatever its scale. Setting it turns the object; zero leaves it be.</summary>
    public Vector2 Right
    {
        get => Motion.Direction(Rotation);
        set => Rotation = value == Vector2.Zero ? Rotation : value.Angle();
    }

    /// <summary>Its scale multiplied by all its parents'.</summary>
    public Vector2 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;

    /// <summary>Takes its own points into the world.</summary>
    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (Parent is not null)
            {
                _ = Parent.ToWorld;
                knowsWorldPlace &= parentsEdition == Parent.edition;
            }

            if (!knowsWorldPlace)
            {
                WorkOutWorldPlace();
            }

            return ref toWorld;
        }
    }

    private float Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>A world point in this object's own space; its origin while it is scaled to nothing.</summary>
    public Vector2 PointFromWorld(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : Vector2.Zero;

    private void WorkOutWorldPlace()
    {
        var turn = LocalRotation == 0 ? Vector2.UnitX : Motion.Direction(LocalRotation);
        var local = new Matrix3x2(
            turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, LocalPosition.X, LocalPosition.Y);
        toWorld = Parent is null ? local : local * Parent.toWorld;
        (knowsWorldPlace, parentsEdition) = (true, Parent?.edition ?? 0);
        edition++;
    }

    /// <summary>Cuts a fresh copy loose from the parent of its original.</summary>
    internal void Orphan() => Parent = null;
}
