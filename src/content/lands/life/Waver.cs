namespace Inkmarch.Content.Lands;

/// <summary>The small endless motions of scenery: swaying, bobbing, flickering, turning.</summary>
public sealed class Waver : Component
{
    private Vector2 restScale;
    private float restAlpha;
    private float phase;
    private Graphic? view;

    /// <summary>The time of one swing there and back.</summary>
    public float Seconds { get; init; } = 3;

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its size that it gains and loses.</summary>
    public Vector2 Swell { get; init; }

    /// <summary>The share of its opacity that it loses at its dimmest.</summary>
    public float Dim { get; init; }

    protected override void OnStart()
    {
        view = Owner.Get<Graphic>();
        (restScale, restAlpha, phase) = (Owner.Scale, view?.Color.A ?? 1, CosmeticRandom.Fraction());
    }

    protected override void OnFrame()
    {
        phase += Time.Delta / Seconds;
        var swing = MathF.Sin(phase * MathF.Tau);
        Owner.LocalRotation = (Sway * swing) + (Spin * phase * Seconds);
        Owner.Scale = restScale * (Vector2.One + (Swell * swing));
        view?.Color = view.Color with { A = restAlpha * (1 - (Dim * (1 + swing) / 2)) };
    }
}
