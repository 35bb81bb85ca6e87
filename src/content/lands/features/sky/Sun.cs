/*
 * Builds the sun from a glow, turning additive rays and a disc, all on one centre and in tints of
 * Glare. Size changes the disc alone; the glow and rays keep their scales.
 */
namespace Inkmarch.Content.Lands;

/// <summary>The sun in its glare, with slowly turning rays.</summary>
public sealed record Sun(float X, float Y, float Size, int Glare, float Rays = 0.1f) : Feature
{
    internal override void Lay(Layout land)
    {
        land.Add(Sky.Depth, new Prop(Layout.Plain("sky/glow"), X, Y, 6) { Color = Color.Hex(Glare, 0.85f) });
        land.Add(Sky.Depth, new Prop(Layout.Plain("sky/rays"), X, Y, 2.2f)
        {
            Color = Color.Hex(Glare, Rays),
            Shines = true,
            Life = rays => rays.Add(new Waver { Spin = 0.8f }),
        });
        // Three quarters of the way to white, so the disc stands out from a glow of the same
        // colour.
        var disc = Color.Hex(Glare).Toward(Color.White, 0.75f);
        land.Add(Sky.Depth, new Prop(Layout.Plain("sky/sun"), X, Y, Size) { Color = disc });
    }
}
