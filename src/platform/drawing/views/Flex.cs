namespace Inkmarch.Platform.Drawing;

/// <summary>A sideways bend of a sprite that grows with the distance above or below its pivot.</summary>
/// <param name="Bend">The shift at one unit from the pivot; it grows with the square of the distance.</param>
/// <param name="Ripple">The height of a wave along the sprite, as a share of the distance.</param>
/// <param name="Phase">How far that wave has run, in radians.</param>
public readonly record struct Flex(float Bend, float Ripple = 0, float Phase = 0)
{
    private const float RadiansPerUnit = 20;

    public float ShiftAt(float y) => Bend * y * y + Ripple * y * MathF.Sin(Phase - RadiansPerUnit * MathF.Abs(y));
}
