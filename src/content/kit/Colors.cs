/*
 * Holds the palette as colours built once from hex numbers, and the tones by which Shapes.Toned
 * picks ready-coloured artwork.
 */
namespace Inkmarch.Content.Kit;

/// <summary>The colours of the interface.</summary>
public static class Colors
{
    public static readonly Color Ink = Color.Hex(0x15131a);
    public static readonly Color Paper = Color.Hex(0xf6ead0);
    public static readonly Color Gold = Color.Hex(0xf5c451);
    /// <summary>
    /// LandBuilder writes this number and Enemy's out again for tents and banners, so a change here
    /// does not reach the camps.
    /// </summary>
    public static readonly Color Player = Color.Hex(0x3f8cff);
    public static readonly Color Enemy = Color.Hex(0xe8493a);
    public static readonly Color Gain = Color.Hex(0x9be58a);
    public static readonly Color Lack = Color.Hex(0xff8f80);
    public static readonly Color Crystal = Color.Hex(0x8fe3ff);
    public static readonly Color Fire = Color.Hex(0xff8a2b);
    public static readonly Color Muted = Color.Hex(0xb9b2cf);
    public static readonly Color Panel = Color.Hex(0x34304a);
    public static readonly Color Night = Color.Hex(0x1b1927);
    /// <summary>
    /// At 0.72 alpha the screen still shows through a dialog's backdrop.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x0e0d14, 0.72f);
}

/// <summary>The colour of a button or a bar. Bars come in the first four.</summary>
public enum Tone
{
    /// <summary>
    /// The member's name, lowercased, ends a sprite's key, so renaming one changes which artwork is
    /// asked for.
    /// </summary>
    Blue,
    Red,
    Gold,
    Green,
    Dark,
    Grey,
}
