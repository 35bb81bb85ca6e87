/*
 * Shades a band from Near at the bottom to Far at its top, then covers it with two layers of
 * scrolling wave tiles in the Glint colour.
 */
namespace Inkmarch.Content.Lands;

/// <summary>A river, a sea or a stream of lava behind the field, with glints that run along it.</summary>
public sealed record Water(float Depth, int Far, int Near, float Height, int Glint = 0xffffff, float Flow = 0.04f) : Feature
{
    internal override void Lay(Layout land)
    {
        land.Band(Depth, (-0.1f, Color.Hex(Near)), (Height, Color.Hex(Far)));
        var waves = Layout.Plain("ground/waves");
        // The second layer is wider, fainter and slower: by default it scrolls at 0.01 against
        // 0.04, with opacity 0.35 against 0.6.
        foreach (var (stretch, speed) in (ReadOnlySpan<(float, float)>)[(1, Flow), (1.7f, Flow * 0.25f)])
        {
            var scale = new Vector2(stretch, Height / waves.Size.Y);
            // The step equals the stretched tile's width and disorder is 0, so neighbours meet
            // without gaps.
            foreach (var x in land.Across(Depth, waves.Size.X * stretch, disorder: 0))
            {
                land.Add(Depth, new Prop(waves, new Vector2(x, Height), scale)
                {
                    Color = Color.Hex(Glint, 0.6f / stretch),
                    Life = tile => tile.Add(new BackgroundScroller { backgroundScrollSpeed = speed }),
                });
            }
        }
    }
}
