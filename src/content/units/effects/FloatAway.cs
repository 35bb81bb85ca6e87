namespace Inkmarch.Content.Units;

/// <summary>Lets its object drift, fade and go.</summary>
public sealed class FloatAway : Component
{
    private float age;

    public float Seconds { get; init; }

    /// <summary>Units a second.</summary>
    public Vector2 Rise { get; init; }

    /// <summary>How far off its place it may start, so that two made together can both be read.</summary>
    public float Scatter { get; init; }

    protected override void OnStart()
    {
        Owner.Position += new Vector2(CosmeticRandom.Range(-Scatter, Scatter), CosmeticRandom.Range(0, Scatter));
        Owner.Destroy(Seconds);
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Owner.Position += Rise * Time.Delta;
        Owner.GetInChildren<Graphic>()?.Alpha = Math.Clamp(2.5f * (1 - (age / Seconds)), 0, 1);
    }
}
