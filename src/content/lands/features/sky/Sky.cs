namespace Inkmarch.Content.Lands;

/// <summary>The sky, from the land's haze at the horizon up through three colours.</summary>
public sealed record Sky(int Low, int Middle, int Top) : Feature
{
    public const float Depth = 0.95f;

    internal override void Lay(Layout land)
    {
        Color haze = Color.Hex(land.Light.Haze), top = Color.Hex(Top);
        land.Band(Depth, (-0.5f, haze), (0.4f, haze), (1.05f, Color.Hex(Low)), (1.9f, Color.Hex(Middle)), (3.3f, top), (6, top));
    }
}
