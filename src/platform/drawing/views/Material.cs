namespace Inkmarch.Platform.Drawing;

/// <summary>How a sprite is lit: plainly, as light added to what lies behind, or inside a glow.</summary>
public sealed record Material(bool IsAdditive, Color? GlowColor)
{
    public static Material Default { get; } = new(false, null);
    public static Material Additive { get; } = new(true, null);

    public static Material Glow(Color color) => new(false, color);
}
