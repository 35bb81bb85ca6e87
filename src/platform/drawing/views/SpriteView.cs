namespace Inkmarch.Platform.Drawing;

/// <summary>Shows a sprite in the world, tinted by its colour.</summary>
public sealed class SpriteView : Graphic
{
    /// <summary>How strongly a glow also lights the face of the sprite.</summary>
    private const float Shine = 0.35f;

    public Sprite? Sprite { get; set; }
    public bool Mirrored { get; set; }

    /// <summary>The size in units that the sprite is stretched to, around its pivot. Unset, it keeps its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Scrolls the picture through its frame, in whole pictures; what leaves on one side enters on the other.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Bends the picture sideways, as cloth or a bow does.</summary>
    public Flex Flex { get; set; }

    public Material Material { get; set; } = Material.Default;
    public bool HiddenByMasks { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        if (Mirrored)
        {
            list.Place(Matrix3x2.CreateScale(-1, 1) * Owner.ToWorld);
        }

        list.Style = (HiddenByMasks ? QuadStyle.HiddenByMasks : 0) | (Material.IsAdditive ? QuadStyle.Additive : 0);

        if (Scroll != Vector2.Zero)
        {
            DrawScrolled(list, sprite);
        }
        else if (Material.GlowColor is { } glow)
        {
            DrawGlowing(list, sprite, glow with { A = glow.A * Color.A });
        }
        else
        {
            list.Sprite(sprite, Stretched(sprite.LocalBounds), Flex, Color);
        }
    }

    private Rect Stretched(Rect area)
    {
        var stretch = Size / Sprite?.Size ?? Vector2.One;
        return new Rect(area.Min * stretch, area.Max * stretch);
    }

    private void DrawGlowing(DrawList list, Sprite sprite, Color glow)
    {
        var halo = Stretched(sprite.Halo.LocalBounds);
        list.Sprite(sprite.Halo, halo, glow);
        list.Sprite(sprite, Stretched(sprite.LocalBounds), Color);
        list.Style |= QuadStyle.Additive;
        list.Sprite(sprite.Halo, halo, glow with { A = glow.A * Shine });
    }

    private void DrawScrolled(DrawList list, Sprite sprite)
    {
        var frame = Stretched(sprite.LocalBounds);
        var tile = frame.Size;
        var shift = Scroll - new Vector2(MathF.Floor(Scroll.X), MathF.Floor(Scroll.Y));
        var end = shift + Vector2.One;
        for (var row = 0; row < end.Y; row++)
        {
            for (var column = 0; column < end.X; column++)
            {
                var corner = new Vector2(column, row);
                Vector2 from = Vector2.Max(corner, shift), to = Vector2.Min(corner + Vector2.One, end);
                var area = new Rect(frame.Min + (from - shift) * tile, frame.Min + (to - shift) * tile);
                list.Sprite(sprite, area, new Rect(from - corner, to - corner), Color);
            }
        }
    }
}
