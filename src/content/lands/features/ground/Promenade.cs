namespace Inkmarch.Content.Lands;

/// <summary>A balustrade along the far side of the road, and street lamps above their pools of light.</summary>
public sealed record Promenade(int Stone, float Gap) : Feature
{
    internal override void Lay(Layout land)
    {
        land.Tile(land.Light.On("props/balustrade", new Paint(0, Stone)), -0.26f);
        foreach (var x in land.Across(0, Gap, disorder: 0).Select(x => x + (Gap / 2)))
        {
            new Shine(0, 0xffa820, 0.42f, x, -0.8f, 3.2f, 1.9f).Lay(land);
            land.Add(0, new Prop(land.Light.On("props/lamp", new Paint(0x34304a)), x, -0.36f, 1.1f));
        }
    }
}
