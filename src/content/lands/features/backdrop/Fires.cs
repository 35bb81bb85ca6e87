/*
 * Sets fires at irregular places along a plane, each made of a swaying smoke column, a glow and
 * three flames that share one x and one Lift. Heights, widths and offsets scale with Size, so a
 * fire keeps its proportions.
 */
namespace Inkmarch.Content.Lands;

/// <summary>Columns of smoke along a plane, each rising from a fire.</summary>
public sealed record Fires(float Depth, int Smoke, float Gap, float Size, float Lift = 0) : Feature
{
    internal override void Lay(Layout land)
    {
        foreach (var x in land.Across(Depth, Gap))
        {
            land.Add(Depth, new Prop(Layout.Plain("weather/smoke"), x, Lift + (0.1f * Size), land.Around(1.6f * Size))
            {
                Color = Color.Hex(Smoke, 0.7f),
                Life = smoke => smoke.Add(new Waver { Sway = 3, Seconds = 7 }),
            });
            new Shine(Depth, 0xff7a2e, 0.7f, x, Lift + (0.1f * Size), 2 * Size, 1.3f * Size).Lay(land);
            for (var tongue = -1; tongue <= 1; tongue++)
            {
                // The middle flame is full size and its neighbours smaller: at Size 2 they stand
                // 0.26 to either side at 1.2.
                var size = tongue == 0 ? Size : 0.6f * Size;
                land.Add(Depth, new Prop(Layout.Plain("weather/flame"), x + (0.13f * tongue * Size), Lift, size)
                {
                    Life = flame => flame.Add(new Waver { Sway = 4, Swell = new Vector2(-0.08f, 0.16f), Seconds = 0.5f }),
                });
            }
        }
    }
}
