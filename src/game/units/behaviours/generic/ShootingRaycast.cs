namespace Inkmarch.Game.Units;

/// <summary>Looks ahead of a unit as far as it reaches, and tells what it meets first if that has the right tag.</summary>
public sealed class ShootingRaycast : Component
{
    private const float StatsDelay = 2;
    private const float Height = 0.2f;

    public SceneObject? enemyToShoot;
    public required SceneObject parent;
    public Collider? hit;
    public bool inRange;
    public float range;

    /// <summary>How far to the right the ray starts, whichever way the unit faces, and how much higher it ends.</summary>
    public float decallage, yDecallage;

    /// <summary>The tag that counts, and the name of the layer that is searched.</summary>
    public required string tag1, tag2;

    /// <summary>The far end, before its offsets.</summary>
    public Vector2 EndPosition;

    public Vector2 From => Owner.Position + new Vector2(decallage, Height);

    public Vector2 To => EndPosition + new Vector2(0, yDecallage + Height);

    protected override void OnStart() => StartRoutine(TakeReach());

    protected override void OnFrame()
    {
        Owner.Position = parent.Position;
        EndPosition = Owner.Position + new Vector2(parent.FacesRight() ? range : -range, 0);
        hit = Layers.Named(tag2) is { } layer ? Game.Physics.FirstAlong(From, To, layer) : null;
        inRange = hit?.Owner.Tag == tag1;
        enemyToShoot = inRange ? hit?.Owner : null;
    }

    private Routine TakeReach()
    {
        yield return Wait.RealSeconds(StatsDelay);
        range = Owner.GetInParents<Levels_Sking_Manager>()?.reech ?? range;
    }
}
