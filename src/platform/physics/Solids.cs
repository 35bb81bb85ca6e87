/*
 * Pushes solid colliders apart by mirroring each in a rigid-body solver. Add pairs a collider with
 * its object's body, if it has one; Step sends the state of every pair to the solver, advances it,
 * and reads motion back into the running bodies. The scene holds the true state between steps, and
 * the solver's copy is overwritten each time. Angles are degrees in the scene and radians in the
 * solver.
 */
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Inkmarch.Platform.Physics;

/// <summary>
/// Keeps solid colliders out of each other. Each has a twin in the solver, which is told its state before every step.
/// </summary>
internal sealed class Solids(PhysicsWorld physics)
{
    private const float Friction = 0.6f;

    private readonly Solver.World world = new(SolverVector.Zero);
    private readonly List<Twin> twins = [];
    private readonly HashSet<(Collider, Collider)> ignored = [];

    /// <summary>
    /// The body is looked up once, here, so it has to be on the object by now. Without one the
    /// collider is solved as static.
    /// </summary>
    public void Add(Collider collider) => twins.Add(new Twin(collider, collider.Owner.Get<Body>()));

    public void Remove(Collider collider)
    {
        for (var i = 0; collider.Solid && i < twins.Count; i++)
        {
            if (twins[i].Collider == collider)
            {
                twins[i].Leave(world);
                twins.RemoveAt(i);
                ignored.RemoveWhere(static pair => !pair.Item1.Exists() || !pair.Item2.Exists());
                return;
            }
        }
    }

    /// <summary>
    /// Stored both ways round, because Collide looks a pair up in the order in which the solver
    /// hands over the fixtures.
    /// </summary>
    public void Ignore(Collider a, Collider b) => ignored.UnionWith([(a, b), (b, a)]);

    public void Step(float seconds)
    {
        if (twins.Count == 0)
        {
            return;
        }

        foreach (var twin in twins)
        {
            twin.Tell(twin.Solved ??= Create(twin));
        }

        world.Step(seconds);
        twins.ForEach(static twin => twin.Read());
    }

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);

    // Made at the first step, by when whoever placed the object has scaled it.
    private Solver.Body Create(Twin twin)
    {
        var owner = twin.Collider.Owner;
        var shape = twin.Collider.Piece(0);
        // The piece's centre is in scene space, the fixture's offset in the body's own. With the
        // owner at (10, 0) turned by 180 degrees and the centre at (12, 0), the difference (2, 0)
        // turns back to (-2, 0).
        var offset = ToSolver((shape.Centre - owner.Position).Rotated(-owner.Rotation));
        var solved = world.CreateBody(ToSolver(owner.Position), float.DegreesToRadians(owner.Rotation));
        var fixture = shape.Radius > 0
            ? solved.CreateCircle(shape.Radius, density: 1, offset)
            : solved.CreateRectangle(2 * shape.U.Length(), 2 * shape.V.Length(), density: 1, offset);
        (fixture.Tag, fixture.Friction) = (twin.Collider, Friction);
        fixture.BeforeCollision = (a, b) => Collide((Collider)a.Tag, (Collider)b.Tag);
        solved.SleepingAllowed = false;
        return solved;
    }

    private bool Collide(Collider a, Collider b) =>
        (physics.LayersTouchedBy(a.Owner.Layer) & (1u << b.Owner.Layer)) != 0 && !ignored.Contains((a, b));

    private sealed class Twin
    {
        public Twin(Collider collider, Body? body)
        {
            (Collider, Body) = (collider, body);
            body?.IsSolved = true;
        }

        public Collider Collider { get; }

        public Body? Body { get; }

        public Solver.Body? Solved { get; set; }

        private SceneObject Owner => Collider.Owner;

        public void Tell(Solver.Body solved)
        {
            // The type goes first, since the solver ignores a velocity set on a static body. A
            // collider whose body is missing, not running or frozen becomes an immovable obstacle.
            solved.BodyType = Body is not { IsRunning: true, Frozen: false } ? Solver.BodyType.Static
                : Body.Kinematic ? Solver.BodyType.Kinematic : Solver.BodyType.Dynamic;
            solved.SetTransform(ToSolver(Owner.Position), float.DegreesToRadians(Owner.Rotation));
            solved.LinearVelocity = ToSolver(Body?.Velocity ?? Vector2.Zero);
            solved.AngularVelocity = float.DegreesToRadians(Body?.Spin ?? 0);
        }

        public void Read()
        {
            if (Body is { IsRunning: true } && Solved is not null)
            {
                Body.Velocity = FromSolver(Solved.LinearVelocity);
                Body.Spin = float.RadiansToDegrees(Solved.AngularVelocity);
                // MoveBy takes a displacement: an owner at x = 3 whose solver body ended at 3.5
                // moves by 0.5.
                Body.MoveBy(
                    FromSolver(Solved.Position) - Owner.Position, float.RadiansToDegrees(Solved.Rotation) - Owner.Rotation);
            }
        }

        public void Leave(Solver.World world)
        {
            Body?.IsSolved = false;
            if (Solved is not null)
            {
                world.Remove(Solved);
            }
        }
    }
}
