/*
 * Hangs rocks in a loose row at height Y, then lays a dark band that hides where they begin.
 */
namespace Inkmarch.Content.Lands;

/// <summary>The roof of a cave, with its hanging rocks.</summary>
public sealed record Roof(float Depth, Paint Paint, float Y, float Size = 1) : Feature
{
    internal override void Lay(Layout land)
    {
        var rocks = land.Light.On("far/hanging-rock", Paint, Depth / 2);
        foreach (var x in land.Across(Depth, 1.7f * Size, disorder: 0.15f))
        {
            land.Add(Depth, new Prop(rocks, x, Y, land.Around(Size)));
        }

        var dark = land.Light.Ramp(Paint.Body, Paint.Contrast)[2];
        // Clear half a Size below Y, solid from Y up to 4 above it, so the rocks' tips stay in
        // view.
        land.Band(Depth, (Y - (0.5f * Size), dark with { A = 0 }), (Y, dark), (Y + 4, dark));
    }
}
