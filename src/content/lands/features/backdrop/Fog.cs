namespace Inkmarch.Content.Lands;

/// <summary>Mist, or the glow of something below, that thins out upward.</summary>
public sealed record Fog(float Depth, int Colour, float Density, float Height, float Lift = 0) : Feature
{
    internal override void Lay(Layout land) => land.Band(
        Depth,
        (-0.1f, Color.Hex(Colour, Density)),
        (Lift, Color.Hex(Colour, Density)),
        (Lift + (0.45f * Height), Color.Hex(Colour, 0.35f * Density)),
        (Lift + Height, Color.Hex(Colour, 0)));
}
