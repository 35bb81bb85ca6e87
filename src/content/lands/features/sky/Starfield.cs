/*
 * Covers the sky above a height with two rows of star tiles, each tile dimming and brightening
 * through its own Waver.
 */
namespace Inkmarch.Content.Lands;

/// <summary>Twinkling stars above a height.</summary>
public sealed record Starfield(float Above, float Brightness = 1) : Feature
{
    internal override void Lay(Layout land)
    {
        var stars = Layout.Plain("sky/stars");
        for (var row = 0; row < 2; row++)
        {
            foreach (var x in land.Across(Sky.Depth, stars.Size.X, 0.1f))
            {
                // The half tile puts the first row's centre above the limit: with Above 1 and
                // tiles 2 high, the rows centre on 2 and 4.
                land.Add(Sky.Depth, new Prop(stars, x, Above + ((row + 0.5f) * stars.Size.Y))
                {
                    Color = Color.White with { A = Brightness },
                    Life = patch => patch.Add(new Waver { Dim = 0.4f }),
                });
            }
        }
    }
}
