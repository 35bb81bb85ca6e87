namespace Inkmarch.Content.Kit;

/// <summary>Keeps an ornament alive in real time: it may spin, pulse and bob around the place where it was built.</summary>
public sealed class Wobble : Component
{
    private Vector2 restPosition;
    private Vector2 restScale;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Pulse { get; init; }

    public Vector2 Bob { get; init; }

    public float Period { get; init; } = 1.2f;

    protected override void OnStart() => (restPosition, restScale) = (Owner.LocalPosition, Owner.Scale);

    protected override void OnFrame()
    {
        var wave = (float)double.SinPi(2 * Time.RealNow / Period);
        Owner.LocalRotation = (Owner.LocalRotation + (Spin * GameClock.FrameSeconds)) % 360;
        if (Pulse != 0)
        {
            Owner.Scale = restScale * (1 + (Pulse * wave));
        }

        if (Bob != Vector2.Zero)
        {
            Owner.LocalPosition = restPosition + (Bob * wave);
        }
    }
}
