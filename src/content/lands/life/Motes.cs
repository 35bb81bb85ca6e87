namespace Inkmarch.Content.Lands;

/// <summary>Snow, rain, leaves or sparks that cross an area without end. Their places follow from the clock alone.</summary>
public sealed class Motes : Graphic
{
    private const float EdgeFade = 8;

    public required Sprite Sprite { get; init; }
    public required Rect Area { get; init; }
    public int Count { get; init; }
    public Vector2 Velocity { get; init; }
    public float Size { get; init; } = 1;

    /// <summary>How far each strays from its line.</summary>
    public float Wander { get; init; }

    public bool Tumbles { get; init; }
    public bool Shines { get; init; }

    public override void Draw(DrawList list)
    {
        var now = (float)Time.Now;
        list.Style = Shines ? QuadStyle.Additive : QuadStyle.Plain;
        for (var index = 1; index <= Count; index++)
        {
            float nearness = 0.6f + (0.2f * (index % 3)), beat = (now * nearness * 2) + index;
            var share = Wrapped(Start(index) + (Velocity * nearness * now / Area.Size));
            var at = Area.Min + (share * Area.Size) + (Wander * new Vector2(MathF.Sin(beat), MathF.Cos(beat * 0.7f) / 2));
            var twinkle = Shines ? 0.6f + (0.4f * MathF.Sin(beat * 2)) : 1;
            var alpha = MathF.Min(1, EdgeFade * MathF.Min(share.Y, 1 - share.Y)) * twinkle;
            list.Place(Matrix3x2.CreateRotation(Tumbles ? beat : 0) * Matrix3x2.CreateScale(Size * nearness)
                * Matrix3x2.CreateTranslation(at) * Owner.ToWorld);
            list.Sprite(Sprite, Sprite.LocalBounds, Color with { A = Color.A * alpha });
        }
    }

    /// <summary>Irrational steps spread the motes evenly, and the sine breaks up the lattice they would form.</summary>
    private static Vector2 Start(int index) => new((index * 0.7549f) + (0.04f * MathF.Sin(index * index)), index * 0.5698f);

    private static Vector2 Wrapped(Vector2 share) => share - new Vector2(MathF.Floor(share.X), MathF.Floor(share.Y));
}
