/*
 * Paints the ground as a band of four shades from one earth colour, lays a strip along the
 * horizon, then breaks up the flat colour with 60 faint patches at random places.
 */
namespace Inkmarch.Content.Lands;

/// <summary>The earth, bright at the horizon and darkening toward the viewer.</summary>
public sealed record Ground(int Earth) : Feature
{
    private const float Bottom = -7;
    private const int Patches = 60;

    /// <summary>The colour of the line where it meets water.</summary>
    public int? Shore { get; init; }

    internal override void Lay(Layout land)
    {
        var ramp = land.Light.Ramp(Earth);
        var (lit, plain, shaded, deep) = (ramp[0], ramp[1], ramp[2], ramp[3]);
        // Stops run from the bottom up; repeating a colour holds it level, as plain is from -2.2
        // to -0.5.
        land.Band(0, (Bottom, deep), (-4.2f, deep), (-3.1f, shaded), (-2.2f, plain), (-0.5f, plain), (-0.05f, lit));
        land.Tile(land.Light.On(Shore is null ? "ground/brow" : "ground/bank", new Paint(Earth, Glow: Shore ?? Earth)), -0.02f);
        for (var index = 0; index < Patches; index++)
        {
            // A third of the patches are small ones near the horizon. Lit and shaded alternate by
            // a different step, so both zones get both: 0 is lit in the Verge, 3 shaded.
            var (zone, size) = index % 3 == 0 ? (Zone.Verge, 0.7f) : (Zone.Fore, 1.4f);
            float x = land.Random.Range(-1f, 1f) * Layout.Reach(0), y = land.Random.Range(zone.Near, zone.Far);
            var color = index % 2 == 0 ? lit : shaded;
            land.Add(0, new Prop(Layout.Plain("ground/patch"), x, y, size) { Color = color with { A = 0.22f } });
        }
    }
}
