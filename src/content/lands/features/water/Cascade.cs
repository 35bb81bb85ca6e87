namespace Inkmarch.Content.Lands;

/// <summary>Foam that pours down an area of a waterfall, and the spray at its foot.</summary>
public sealed record Cascade(float Depth, Rect Area) : Feature
{
    internal override void Lay(Layout land)
    {
        new Shine(Depth, 0xffffff, 0.5f, Area.Centre.X, Area.Min.Y, 4 * Area.Width, Area.Width).Lay(land);
        land.AddLive(Depth, plane => plane.Child("Foam").Add(new Motes
        {
            Sprite = Layout.Plain("weather/foam"),
            DrawLayer = DrawLayer.Background,
            Area = Area,
            Count = 46,
            Velocity = new Vector2(0, -0.9f),
        }));
    }
}
