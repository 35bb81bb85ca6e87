namespace Inkmarch.Platform.Physics;

/// <summary>
/// Moves its object by a velocity, under gravity and forces. The object may also be placed by hand at any time.
/// </summary>
public sealed class Body : Component
{
    [field: NotCopied]
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    [field: NotCopied]
    public float Spin { get; set; }

    /// <summary>It keeps its velocity whatever gravity, forces and solids would do.</summary>
    public bool Kinematic { get; set; }

    /// <summary>It does not move at all.</summary>
    public bool Frozen { get; set; }

    public float GravityShare { get; set; } = 1;

    public float Mass { get; set; } = 1;

    /// <summary>Resistance to torque.</summary>
    public float Inertia { get; set; } = 1;

    /// <summary>The rate per second at which it loses velocity.</summary>
    public float Drag { get; set; }

    [field: NotCopied]
    internal Vector2 LastMove { get; private set; }

    /// <summary>Its collider is solid, so that the solver decides where a step takes it.</summary>
    [field: NotCopied]
    internal bool IsSolved { get; set; }

    /// <summary>Pushes for the length of one step: the velocity changes by force / mass / 60.</summary>
    public void Push(Vector2 force) => Velocity += Kinematic ? Vector2.Zero : force / Mass * GameClock.FrameSeconds;

    /// <summary>A force that turns with the object. Its scale does not mirror it.</summary>
    public void PushAsTurned(Vector2 force) => Push(force.Rotated(Owner.Rotation));

    public void SpinUp(float torque) => Spin += Kinematic ? 0 : float.RadiansToDegrees(torque / Inertia * GameClock.FrameSeconds);

    internal void Step(Vector2 gravity, float seconds)
    {
        if (Frozen)
        {
            (Velocity, Spin) = (Vector2.Zero, 0);
        }
        else if (!Kinematic)
        {
            Velocity = (Velocity + (gravity * (GravityShare * seconds))) / (1 + (Drag * seconds));
        }

        if (!IsSolved)
        {
            MoveBy(Velocity * seconds, Spin * seconds);
        }
    }

    internal void MoveBy(Vector2 move, float turn)
    {
        LastMove = move;
        if (move != Vector2.Zero)
        {
            Owner.Position += move;
        }

        if (turn != 0)
        {
            Owner.Rotation += turn;
        }
    }
}
