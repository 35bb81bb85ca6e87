namespace Inkmarch.Platform.Maths;

/// <summary>A colour with channels from 0 to 1; alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour a fraction, clamped to 0..1, of the way to another.</summary>
    public Color Toward(Color other, float fraction) => new(
        Motion.Approach(R, other.R, fraction),
        Motion.Approach(G, other.G, fraction),
        Motion.Approach(B, other.B, fraction),
        Motion.Approach(A, other.A, fraction));
}
