/*
 * Holds an SVG's text with the box read from its viewBox, and derives other sprites by rewriting
 * that text. The constructor turns the viewBox into y-up bounds; recolouring and the halo each
 * build a new SVG string and pass it through WithSvg to the constructor, which reads the box again
 * while name and scale carry over. Both results are cached on the sprite they came from. Equality
 * goes by text and scale, not by name.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Inkmarch.Platform.Drawing;

/// <summary>An SVG picture. Its viewBox gives its size, and the SVG's (0, 0) is its pivot.</summary>
public sealed partial class Sprite : Picture, IEquatable<Sprite>
{
    public const float StandardPixelsPerUnit = 144;

    private const float HaloBlur = 2.5f;
    /// <summary>
    /// Gives the blur room to fade: 4 * 2.5 = 10 picture pixels on every side. The filter region
    /// ends there too.
    /// </summary>
    private const float HaloMargin = 4 * HaloBlur;

    private readonly ConcurrentDictionary<Palette, Sprite> recolored = new(concurrencyLevel: 1, capacity: 2);
    /// <summary>
    /// Taken once, since hashing reads the whole text. Equals compares it first, to avoid comparing
    /// long strings that differ.
    /// </summary>
    private readonly int hash;

    public Sprite(string name, string svg, float pixelsPerUnit = StandardPixelsPerUnit)
        : base(ReadViewBox(name, svg))
    {
        Name = name;
        Svg = svg;
        PixelsPerUnit = pixelsPerUnit;
        LocalBounds = new Rect(Bounds.Min / pixelsPerUnit, Bounds.Max / pixelsPerUnit);
        hash = svg.GetHashCode();
    }

    public string Name { get; }
    public string Svg { get; }
    public float PixelsPerUnit { get; }

    /// <summary>The box in world units, around the pivot.</summary>
    public Rect LocalBounds { get; }

    /// <summary>The size in world units.</summary>
    public Vector2 Size => LocalBounds.Size;

    /// <summary>A blurred white silhouette, a little larger than the sprite.</summary>
    public Sprite Halo => field ??= BuildHalo();

    /// <summary>
    /// Equal palettes share one cached result, and a palette that changes nothing in this SVG gives
    /// back this very sprite.
    /// </summary>
    public Sprite Recolored(Palette palette) =>
        recolored.GetOrAdd(palette, static (colors, own) => own.WithSvg(colors.Apply(own.Svg)), this);

    /// <summary>The same SVG, with its root element sized so that one unit of the viewBox is one pixel.</summary>
    public string SvgAtNaturalSize() => Reframed(Bounds, Content());

    /// <summary>Sprites with the same SVG share their pixels, so art that a scene generates anew is not painted anew.</summary>
    public bool Equals(Sprite? other) =>
        ReferenceEquals(this, other) || (other?.hash == hash && other.PixelsPerUnit == PixelsPerUnit && other.Svg == Svg);

    public override bool Equals(object? obj) => Equals(obj as Sprite);

    public override int GetHashCode() => hash;

    public override string ToString() => Name;

    private Sprite WithSvg(string svg) => svg == Svg ? this : new Sprite(Name, svg, PixelsPerUnit);

    /// <summary>
    /// The matrix sets red, green and blue to 1 and doubles alpha, so blurred ink at alpha 0.5 is
    /// already solid.
    /// </summary>
    private Sprite BuildHalo()
    {
        var box = Bounds.Grown(HaloMargin);
        return WithSvg(Reframed(box, $"""
            <filter id="halo-blur" filterUnits="userSpaceOnUse"
                    x="{box.Min.X}" y="{-box.Max.Y}" width="{box.Size.X}" height="{box.Size.Y}">
              <feGaussianBlur stdDeviation="{HaloBlur}"/>
              <feColorMatrix values="0 0 0 0 1  0 0 0 0 1  0 0 0 0 1  0 0 0 2 0"/>
            </filter>
            <g filter="url(#halo-blur)">{Content()}</g>
            """));
    }

    /// <summary>What lies inside the root element.</summary>
    public string Content()
    {
        var root = RootElement().Match(Svg);
        // Cutting at the last closing tag keeps an svg element nested in the art whole.
        return Svg[(root.Index + root.Length)..Svg.LastIndexOf("</svg", StringComparison.Ordinal)];
    }

    private string Reframed(Rect box, string content)
    {
        // The new root states these attributes itself, and XML forbids giving one twice. Others,
        // such as fill, carry over.
        var inherited = FrameAttribute().Replace(RootElement().Match(Svg).Groups[1].Value, "");
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
                 width="{box.Size.X}" height="{box.Size.Y}" viewBox="{box.Min.X} {-box.Max.Y} {box.Size.X} {box.Size.Y}"
                 {inherited}>{content}</svg>
            """;
    }

    /// <summary>
    /// SVG's y runs down and Rect's runs up, so top and bottom trade signs: "-10 -20 40 30" becomes
    /// (-10, -10) to (30, 20).
    /// </summary>
    private static Rect ReadViewBox(string name, string svg)
    {
        float[] box = [.. ViewBox().Match(svg).Groups[1].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        // A missing viewBox gives an empty array and so fails here as well.
        if (box is not [var left, var top, > 0 and var width, > 0 and var height])
        {
            throw new ArgumentException($"The sprite \"{name}\" has no usable viewBox.", nameof(svg));
        }

        return new Rect(new Vector2(left, -top - height), new Vector2(left + width, -top));
    }

    [GeneratedRegex("""viewBox\s*=\s*["']([^"']*)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("<svg([^>]*)>")]
    private static partial Regex RootElement();

    /// <summary>
    /// The leading blank keeps stroke-width from being taken for width.
    /// </summary>
    [GeneratedRegex("""\s(xmlns|xmlns:xlink|width|height|viewBox)\s*=\s*["'][^"']*["']""")]
    private static partial Regex FrameAttribute();
}
