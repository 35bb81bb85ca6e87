using System.Text.RegularExpressions;

namespace Inkmarch.Platform.Drawing;

/// <summary>Swaps the six-digit hex colours of an SVG for others, all at once.</summary>
public sealed partial class Palette : IEquatable<Palette>
{
    private readonly Dictionary<string, string> swaps = new(StringComparer.OrdinalIgnoreCase);
    private readonly string description;

    public Palette(params IEnumerable<(string From, string To)> swaps)
    {
        foreach (var (from, to) in swaps)
        {
            this.swaps[from] = to;
        }

        description = string.Concat(this.swaps);
    }

    /// <summary>The palette that changes nothing.</summary>
    public static Palette None { get; } = new();

    /// <summary>This palette with further swaps, which win over its own.</summary>
    public Palette With(params IEnumerable<(string From, string To)> more) =>
        new(swaps.Select(swap => (swap.Key, swap.Value)).Concat(more));

    public string Apply(string svg) => HexColor().Replace(svg, hex => swaps.GetValueOrDefault(hex.Value, hex.Value));

    public bool Equals(Palette? other) => other?.description == description;

    public override bool Equals(object? obj) => Equals(obj as Palette);

    public override int GetHashCode() => description.GetHashCode();

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex HexColor();
}
