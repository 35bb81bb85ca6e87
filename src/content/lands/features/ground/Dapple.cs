/*
 * Spreads wide, flat glows over the ground at random heights, taking sun and shade in turn along
 * the row, and lets Clouds drift them all at one speed.
 */
namespace Inkmarch.Content.Lands;

/// <summary>Patches of sun and of cloud shadow that wander over the ground.</summary>
public sealed record Dapple(float Strength = 1) : Feature
{
    internal override void Lay(Layout land)
    {
        foreach (var (index, x) in land.Across(0, gap: 2.3f).Index())
        {
            // Even places are lit and odd ones shaded, the shade at little more than a third of
            // the light's opacity.
            var isLit = index % 2 == 0;
            var at = new Vector2(x, land.Random.Range(-2.1f, -0.8f));
            land.Add(0, new Prop(Layout.Plain("sky/glow"), at, new Vector2(7, 2.2f))
            {
                Color = isLit ? Color.Hex(land.Light.Sun, 0.36f * Strength) : Color.Hex(land.Light.Shade, 0.13f * Strength),
                Life = patch => patch.Add(new Clouds { speed = 0.012f, direction = -1 }),
            });
        }
    }
}
