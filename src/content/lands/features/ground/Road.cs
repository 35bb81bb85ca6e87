namespace Inkmarch.Content.Lands;

/// <summary>What the armies fight on. Its accent is the grass along a road, the gaps between slabs, or a border.</summary>
public sealed record Road(string Art, int Colour, int Accent = 0) : Feature
{
    private const float Y = -1.38f;

    internal override void Lay(Layout land) =>
        land.Tile(land.Light.On($"ground/{Art}", new Paint(Colour, Accent, Contrast: 0.7f)), Y);
}
