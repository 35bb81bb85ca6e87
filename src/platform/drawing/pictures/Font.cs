using System.Collections.Concurrent;

namespace Inkmarch.Platform.Drawing;

/// <summary>A typeface: measures text without a window. Its height of capitals is for a size of 1.</summary>
public sealed class Font
{
    private readonly TrueTypeFile file;
    private readonly ConcurrentDictionary<(ushort Index, int Outline), Glyph?> glyphs = new();

    public Font(byte[] trueType)
    {
        Bytes = trueType;
        file = new TrueTypeFile(trueType);
        CapHeight = file.Ink(file.IndexOf('H'))?.Max.Y ?? file.Ascent;
    }

    public ReadOnlyMemory<byte> Bytes { get; }

    public float CapHeight { get; }

    /// <summary>Widens a blank by this share of the size, for a face whose outlines would run its words together.</summary>
    public float WordGap { get; init; }

    public bool Has(char letter) => file.IndexOf(letter) != 0;

    public float Advance(char letter, float size) => (file.Advance(file.IndexOf(letter)) + (letter == ' ' ? WordGap : 0)) * size;

    public float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (var letter in text)
        {
            width += Advance(letter, size);
        }

        return width;
    }

    /// <summary>The picture of a letter grown by a fraction of its size, or null for a blank.</summary>
    internal Glyph? GlyphOf(char letter, float outline) =>
        glyphs.GetOrAdd((file.IndexOf(letter), (int)MathF.Round(outline * Glyph.Size)), static (key, font) =>
            font.file.Ink(key.Index) is { } ink
                ? new Glyph(font, key.Index, new Rect(ink.Min * Glyph.Size, ink.Max * Glyph.Size), key.Outline)
                : null, this);
}
