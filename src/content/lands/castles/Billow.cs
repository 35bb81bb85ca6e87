/*
 * Ages from 0 to 1 over its lifetime, deriving drift, size and opacity from that age each frame,
 * then destroys its owner.
 */
namespace Inkmarch.Content.Lands;

/// <summary>A cloud of dust that swells, slows and thins to nothing.</summary>
public sealed class Billow : Component
{
    private const float Seconds = 1.8f;

    private Vector2 fullSize;
    private float age;

    public Vector2 Velocity { get; init; }

    protected override void OnStart() => fullSize = Owner.Scale;

    protected override void OnFrame()
    {
        age += Time.Delta / Seconds;
        Owner.LocalPosition += Velocity * (1 - age) * Time.Delta;
        Owner.Scale = fullSize * (0.3f + MathF.Sqrt(age));
        // Fades in until age 0.08, holds at 0.92, and thins from about age 0.34.
        Owner.Require<Graphic>().Alpha = Math.Clamp(MathF.Min(12 * age, 1.4f * (1 - age)), 0, 0.92f);
        if (age >= 1)
        {
            Owner.Destroy();
        }
    }
}
