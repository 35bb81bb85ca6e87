namespace Inkmarch.Game.Weapons;

/// <summary>
/// An arrow of the rain. It grows as it falls, and hurts the first enemy soldier it meets or sticks in the ground.
/// </summary>
public sealed class RainArrow : Component, ITouchListener
{
    /// <summary>Its scale on the nearest ground.</summary>
    public static readonly Vector2 FullScale = new(0.035f, 0.09f);

    public const float NearestGround = -6.05f, FarthestGround = -3.3f;

    private const float VanishingY = 4.5f;
    private const float LingerSeconds = 0.5f;

    public float arrowSpeed, dammage;
    public float stopY;

    private bool spent;

    public void OnTouchBegan(Collider other)
    {
        if (!spent && other.Owner.Get<defender>() is { } victim)
        {
            spent = true;
            victim.DealDamage(dammage);
            Owner.Destroy();
        }
    }

    /// <summary>An arrow grows as it comes down toward the nearest ground.</summary>
    public static Vector2 ScaleAt(float y) => FullScale * ((y - VanishingY) / (NearestGround - VanishingY));

    protected override void OnStart() => stopY = Random.Range(NearestGround, FarthestGround);

    protected override void OnFrame()
    {
        var (body, y) = (Owner.Require<Body>(), Owner.Position.Y);
        Owner.Scale = ScaleAt(y);
        body.Velocity = y > stopY ? Owner.Right * arrowSpeed : Vector2.Zero;
        if (y <= stopY && !body.Kinematic)
        {
            body.Kinematic = true;
            Owner.Destroy(LingerSeconds);
        }
    }
}
