namespace Inkmarch.Content.Conquest;

/// <summary>
/// An arrow or a fire ball of a Conquest soldier. It hurts the first foe it meets, or all those near, or ends in the ground.
/// </summary>
public sealed class Shot : Component, ITouchListener
{
    private const float LongestFlight = 2.5f;
    private const float LingerSeconds = 1.2f;

    private float floorY;
    private bool spent;

    /// <summary>The side that shot it.</summary>
    public required SubType Side { get; init; }

    public required float Dammage { get; init; }

    public required float Speed { get; init; }

    /// <summary>How far it sinks before it meets the ground.</summary>
    public required float Drop { get; init; }

    /// <summary>How far around a burst hurts; an arrow has none.</summary>
    public float Blast { get; init; }

    /// <summary>Left where it hits a foe.</summary>
    public required SceneObject Impact { get; init; }

    private Body Body => Owner.Require<Body>();

    public void OnTouchBegan(Collider other)
    {
        if (spent || other.Owner.Get<HealthHolder>() is not { } victim || victim.Side == Side)
        {
            return;
        }

        victim.DealDamage(Dammage);
        foreach (var foe in Scene.FoesOf(Side))
        {
            if (foe != victim.Owner && foe.DistanceTo(victim.Owner) < Blast)
            {
                foe.Get<HealthHolder>()?.DealDamage(Dammage);
            }
        }

        spent = true;
        Impact.Copy(Owner.Position);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        // A wizard's ball is born on his staff, and must not go on turning with him.
        Body.Velocity = Owner.Right * Speed;
        Owner.AttachTo(null);
        Owner.Scale = Vector2.One;
        Owner.Destroy(LongestFlight + LingerSeconds);
        floorY = Owner.Position.Y - Drop;
    }

    protected override void OnFrame()
    {
        Owner.Right = Body.Velocity;
        if (!spent && Owner.Position.Y <= floorY)
        {
            (spent, Body.Frozen) = (true, true);
            Owner.Destroy(Blast > 0 ? 0 : LingerSeconds);
        }
    }
}
