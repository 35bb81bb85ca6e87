using System.Text;

namespace Inkmarch.Content.Characters;

/// <summary>Figures for the menus and the HUD: living ones on a canvas, and still pictures.</summary>
public static class Portraits
{
    private const float SoldierHeight = 96;

    private static readonly Vector2 PortraitSize = new(80, 88);

    /// <summary>
    /// A figure on a canvas that breathes and now and then shows off its weapon, in real time. Its feet stand at (x, y).
    /// <see cref="Figure.Wear"/>, or a <c>Skin_Levels</c> on an object above it, changes its look.
    /// </summary>
    /// <param name="height">A soldier's height in pixels. A giant is drawn only a little taller, to fit the same card.</param>
    public static Figure LivingFigure(
        this SceneObject parent, FigureKind kind, float x, float y, float height, int level = 0, SubType side = SubType.Good)
    {
        var root = parent.Child($"{kind} figure", x, y);
        var figure = new Figure(root, kind, side, level).Animate(root, PreviewClips.For(kind));
        figure.Animator.RealTime = true;
        figure.Ground.LocalPosition = Vector2.Zero;
        figure.Ground.Scale = new Vector2(height / (SoldierHeight * Bones.Pixel) * (kind == FigureKind.Giant ? 1.12f : 1));
        foreach (var part in figure.Parts)
        {
            part.Require<SpriteView>().Enabled = false;
            part.Add<ViewImage>();
        }

        return figure;
    }

    /// <summary>A still picture of 80 by 88 pixels, from the knees up, with its pivot in the middle.</summary>
    public static Sprite Portrait(this Scene scene, FigureKind kind, int level = 0, SubType side = SubType.Good)
    {
        var sitter = scene.Template("Sitter");
        var figure = new Figure(sitter, kind, side, level);

        // Pieces are pasted unbent, and the string must still meet the bow.
        figure.Puppet.BowBend = 0;
        figure.Animate(sitter, PreviewClips.Still(kind));
        var (middle, zoom) = kind == FigureKind.Wizard ? (new Vector2(6, 70), 1f) : (new Vector2(10, 64), 1.12f);
        var frame = Matrix3x2.CreateTranslation(-middle) * Matrix3x2.CreateScale(side == SubType.Bad ? -zoom : zoom, -zoom);

        var (width, height) = (PortraitSize.X, PortraitSize.Y);
        var box = $"{-width / 2} {-height / 2} {width} {height}";
        var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}">""");
        foreach (var part in figure.Parts)
        {
            if (part.Require<SpriteView>() is { Sprite: { } sprite, Alpha: > 0 })
            {
                Paste(svg, sprite, part, frame);
            }
        }

        sitter.Destroy();
        return new Sprite($"{side} {kind} portrait", svg.Append("</svg>").ToString());
    }

    private static void Paste(StringBuilder svg, Sprite sprite, SceneObject part, Matrix3x2 frame)
    {
        var place = Matrix3x2.CreateScale(part.Scale.X, -part.Scale.Y)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(part.LocalRotation))
            * Matrix3x2.CreateTranslation(part.LocalPosition / Bones.Pixel) * frame;

        // Every piece has gradients of the same names.
        var prefix = $"piece{svg.Length}-";
        var drawing = sprite.Content().Replace("id=\"", $"id=\"{prefix}").Replace("url(#", $"url(#{prefix}");
        svg.Append($"""<g transform="matrix({place.M11} {place.M12} {place.M21} {place.M22} {place.M31} {place.M32})">""")
            .Append(drawing).Append("</g>");
    }
}
