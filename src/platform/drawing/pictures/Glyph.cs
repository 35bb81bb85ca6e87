namespace Inkmarch.Platform.Drawing;

/// <summary>One letter of a font at <see cref="Size"/> pixels, with its pivot on the baseline.</summary>
public sealed class Glyph : Picture
{
    public const float Size = 64;

    /// <summary>Clear room around the ink, so that no edge of a letter is cut.</summary>
    private const float Margin = 3;

    internal Glyph(Font font, ushort index, Rect ink, float outline)
        : base(ink.Grown(outline + Margin))
    {
        Font = font;
        Index = index;
        Outline = outline;
    }

    public Font Font { get; }

    /// <summary>The letter's place in the font file.</summary>
    public ushort Index { get; }

    /// <summary>How many pixels the letter is grown by on every side.</summary>
    public float Outline { get; }
}
