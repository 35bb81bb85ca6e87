namespace Inkmarch.Content.Weapons;

/// <summary>
/// While the hero draws, marks the ground where his fireball would burst if it met nobody on the way: it flies straight
/// along his aim, and bursts where it comes down to the floor.
/// </summary>
public sealed class BurstMark : Component
{
    private const float Size = 0.7f, Flatness = 0.38f;

    public required AvatarBody Body { get; init; }

    public float FloorY { get; init; }

    private SceneObject? mark;

    public static void Add(AvatarBody body, float floorY) => body.Owner.Add(new BurstMark { Body = body, FloorY = floorY });

    protected override void OnStart()
    {
        mark = Scene.Create("Fireball's burst", 0, FloorY);
        mark.Add(new SpriteView
        {
            Sprite = Artwork.Get("effects/glow"),
            Size = new Vector2(Size, Size * Flatness) * 1.6f,
            Color = Colors.Fire with { A = 0.55f },
            DrawLayer = DrawLayer.Ground,
            Order = GroundOrder.Marks,
        });
        mark.Child("Ring").Add(new SpriteView
        {
            Sprite = Artwork.Get("effects/ring"),
            Size = new Vector2(Size, Size * Flatness),
            Color = Colors.Fire,
            DrawLayer = DrawLayer.Ground,
            Order = GroundOrder.Marks + 1,
        });
        mark.Add(new Wobble { Pulse = 0.15f, Period = 0.6f });
        mark.Active = false;
    }

    protected override void OnLateFrame()
    {
        var (from, aim) = (Body.instantiantingPoint?.Position ?? Owner.Position, Body.direction);
        // It shows with the dotted line of his aim.
        var drawn = Body.aimingArrow?.Get<SpriteView>() is { Enabled: true };
        var aiming = Body.IsRunning && drawn && aim.Y < 0 && from.Y > FloorY;
        mark!.Active = aiming;
        if (aiming)
        {
            mark.Position = new Vector2(from.X + (aim.X * (FloorY - from.Y) / aim.Y), FloorY);
        }
    }
}
