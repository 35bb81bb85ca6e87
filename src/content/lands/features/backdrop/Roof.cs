namespace Inkmarch.Content.Lands;

/// <summary>The roof of a cave, with its hanging rocks.</summary>
public sealed record Roof(float Depth, Paint Paint, float Y) : Feature
{
    internal override void Lay(Layout land)
    {
        Sprite rocks = land.Light.On("far/hanging-rock", Paint, Depth / 2);
        foreach (float x in land.Across(Depth, 1.7f, disorder: 0.15f))
            land.Add(Depth, new Prop(rocks, x, Y, land.Around(1)));
        Color dark = Color.Hex(land.Light.Shade);
        land.Band(Depth, (Y - 0.7f, dark with { A = 0 }), (Y + 0.05f, dark), (Y + 4, dark));
    }
}
