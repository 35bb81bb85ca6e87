namespace Inkmarch.Content.Lands;

/// <summary>Flickers its picture and lets it die away, each time it is switched on.</summary>
public sealed class Flash : Component
{
    private const float Seconds = 0.8f;
    private const float FlickersASecond = 5.5f;

    private double struckAt;

    protected override void OnSwitchedOn() => struckAt = Time.Now;

    protected override void OnLateFrame()
    {
        var age = (float)(Time.Now - struckAt);
        var flicker = 0.7f + (0.3f * MathF.Cos(age * FlickersASecond * MathF.Tau));
        Owner.Require<Graphic>().Alpha = MathF.Max(0, 1 - (age / Seconds)) * flicker;
    }
}
