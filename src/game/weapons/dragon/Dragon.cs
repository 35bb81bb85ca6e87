namespace Inkmarch.Game.Weapons;

/// <summary>The summoned dragon: it flies its route a number of times, choosing a pose at each waypoint, and is gone.</summary>
public sealed class Dragon : Component
{
    public const string GlidingFlag = "horizental";
    public const string ClimbingFlag = "vertical";
    public const float CruisingSpeed = 6;

    private const float Acceleration = 5;
    private const float TurnTowardWaypoint = 3;

    public int loopsAllowed, currentLoops;
    public SceneObject[] waypoints = [];
    public int waypointIndex;
    public float moveSpeed = CruisingSpeed;

    /// <summary>The values of <see cref="HeadingMeasure"/> between which it climbs, and above which it glides.</summary>
    public float maxV = 115, minV = 40;

    /// <summary>How far it is turned from flying to the right: 0 there, 57.3 when it flies to the left.</summary>
    public static float HeadingMeasure(float degrees) => MathF.Abs(float.RadiansToDegrees(float.SinPi(degrees / 360)));

    public void ActivateFireSound() => Owner.GetInChildren<Firing>()?.FireSound();

    protected override void OnFrame()
    {
        if (currentLoops >= loopsAllowed)
        {
            Owner.Destroy();
        }
        else if (waypointIndex >= waypoints.Length)
        {
            (currentLoops, waypointIndex) = (currentLoops + 1, 0);
        }
        else
        {
            Fly(waypoints[waypointIndex].Position);
        }

        if (waypointIndex < waypoints.Length)
        {
            TurnTo(waypoints[waypointIndex]);
        }
    }

    private void Fly(Vector2 goal)
    {
        Owner.MoveToward(goal, moveSpeed * Time.Delta);
        if (Owner.Position != goal)
        {
            return;
        }

        var heading = HeadingMeasure(Owner.Rotation);
        var (gliding, climbing) = (heading > maxV, heading > minV && heading < maxV);
        Owner.Get<Animator>()?.SetFlag(GlidingFlag, gliding);
        Owner.Get<Animator>()?.SetFlag(ClimbingFlag, climbing);
        moveSpeed = gliding ? moveSpeed + (Acceleration * Time.Delta)
            : climbing ? moveSpeed - (Acceleration * Time.Delta)
            : CruisingSpeed;
        waypointIndex++;
    }

    private void TurnTo(SceneObject waypoint)
    {
        Owner.Right = waypoint.Position - Owner.Position;
        var left = float.Ieee754Remainder(waypoint.Rotation - Owner.Rotation, 360);
        Owner.Rotation += Math.Clamp(left, -TurnTowardWaypoint, TurnTowardWaypoint);
    }
}
