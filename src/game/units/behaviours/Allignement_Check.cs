namespace Inkmarch.Game.Units;

/// <summary>Tells a unit whether its target is in reach and lined up, and which point to walk to next.</summary>
public sealed class Allignement_Check : Component
{
    private const float ReachDelay = 4;
    private const float BackOffDelay = 8;
    private const float InsideTarget = 0.1f;
    private const float Near = 1;
    private const float FarSightLine = 0.5f;
    private const float TooCloseToShoot = 0.5f;
    private const float Standoff = 0.02f;
    private const float EdgeMargin = 2;

    public TypeOfCharracter type;
    public SubType subType;

    /// <summary>Its reach.</summary>
    public float distance;

    /// <summary>The smallest cosine between its lane and the way to its target that counts as lined up.</summary>
    public float angle;

    /// <summary>Each approach point closes this part of the horizontal gap.</summary>
    public float divider;

    /// <summary>It minds being too close.</summary>
    public bool runs;
    public float minX;
    public float maxX;

    /// <summary>It is backing off to its last approach point.</summary>
    public bool gettingAway;
    public Vector2 targetPosit;
    public float currentAngleDis;

    private bool mayStopBackingOff;

    private bool IsRanged => type is TypeOfCharracter.bowman or TypeOfCharracter.wizard;

    public bool inRange(SceneObject parent, SceneObject target)
    {
        var way = target.Position - parent.Position;
        var gap = currentAngleDis = way.Length();
        var linedUp = MathF.Abs(Vector2.Dot(Sight(way).Normalized(), parent.Right)) >= angle;
        return linedUp && gap <= distance && bowTooClose(gap, target) && !gettingAway;
    }

    /// <summary>True while it is far enough from the other to fight.</summary>
    public bool bowTooClose(float gap, SceneObject other)
    {
        if (!runs)
        {
            return true;
        }

        if (IsRanged)
        {
            return gap >= TooCloseToShoot || other.Get<Score_2_0>()?.sub != SubTypes.melee;
        }

        gettingAway |= gap < InsideTarget;
        return gap >= InsideTarget;
    }

    public Vector2 targetPos(Vector2 parent, Vector2 target)
    {
        currentAngleDis = Vector2.Distance(parent, target);
        if (!gettingAway)
        {
            targetPosit = new Vector2(parent.X + NextStep(parent.X, target.X), target.Y);
        }

        return targetPosit;
    }

    protected override void OnStart()
    {
        divider = type == TypeOfCharracter.bowman ? 8 : 4;
        After(ReachDelay, TakeReech);
        After(BackOffDelay, () => mayStopBackingOff = true);
    }

    protected override void OnLateFrame()
    {
        if (gettingAway && mayStopBackingOff)
        {
            GetAway();
        }
    }

    private static Vector2 Sight(Vector2 way) => way.Length() is > InsideTarget and <= Near ? way : way with { X = FarSightLine };

    private void TakeReech()
    {
        if (type is TypeOfCharracter.bowman or TypeOfCharracter.defenciveBowman)
        {
            distance = Owner.GetInParents<Archer>()?.reech ?? distance;
        }
    }

    private void GetAway()
    {
        var x = Owner.Position.X;
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(x), MathF.Abs(targetPosit.X)), 8 * float.Epsilon);
        gettingAway &= MathF.Abs(x - targetPosit.X) >= tolerance;
    }

    private float NextStep(float from, float to)
    {
        var toward = from > to ? -1 : 1;
        var part = MathF.Abs(from - to) / divider;
        if (!IsRanged)
        {
            return from == to ? -subType.Forward() * Standoff : toward * (part - Standoff);
        }

        if (currentAngleDis >= Near)
        {
            return toward * part;
        }

        // With the field's edge at its back it slips past the foe instead.
        var hasRoom = Owner.Position.X >= minX + EdgeMargin && Owner.Position.X <= maxX - EdgeMargin;
        return hasRoom ? -toward : toward;
    }
}
