/*
 * Lays one additive glow whose strength slowly wavers; other features lay it too, for firelight,
 * lamplight and spray.
 */
namespace Inkmarch.Content.Lands;

/// <summary>Light in the air or on the ground, which slowly breathes.</summary>
public sealed record Shine(float Depth, int Colour, float Strength, float X, float Y, float Width, float Height) : Feature
{
    public string Art { get; init; } = "sky/glow";

    /// <summary>
    /// Dividing by the sprite's size makes Width and Height units, not factors: a sprite 4 wide
    /// with Width 2 is scaled by 0.5.
    /// </summary>
    internal override void Lay(Layout land) =>
        land.Add(Depth, new Prop(Layout.Plain(Art), new Vector2(X, Y), new Vector2(Width, Height) / Layout.Plain(Art).Size)
        {
            Color = Color.Hex(Colour, Strength),
            Shines = true,
            Life = light => light.Add(new Waver { Dim = 0.3f, Seconds = 5 }),
        });
}
