namespace Inkmarch.Content.Lands;

/// <summary>A still of a land on a canvas, cut to its box.</summary>
public sealed class LandPicture : PaintedElement
{
    public required Land Land { get; set; }

    /// <summary>How many units of the land fill the box's height; 5 is what the battle's close camera shows.</summary>
    public float ViewHeight { get; set; } = 3;

    /// <summary>The height of the horizon, as a share of the box from its bottom.</summary>
    public float HorizonAt { get; set; } = 0.3f;

    /// <summary>Where along the field the viewer stands, within about 5 of the middle. Changing it gives parallax.</summary>
    public float ViewX { get; set; }

    protected override void Paint(DrawList list, Color tint)
    {
        var zoom = Size.Y / ViewHeight;
        list.PushClip(Bounds);
        for (var index = 0; index < Land.Layout.Planes.Count; index++)
        {
            var plane = Land.Layout.Planes[index];
            var origin = new Vector2(Bounds.Centre.X - (ViewX * (1 - plane.Depth) * zoom), Bounds.Min.Y + (HorizonAt * Size.Y));
            foreach (var prop in plane.Props)
            {
                Paint(list, prop, new Rect(origin + (prop.Area.Min * zoom), origin + (prop.Area.Max * zoom)), tint);
            }
        }
        list.Style = QuadStyle.Plain;
        list.PopClip();
    }

    private void Paint(DrawList list, Prop prop, Rect area, Color tint)
    {
        if (!Rect.Between(area.Min, area.Max).Overlaps(Bounds))
        {
            return;
        }

        list.Style = prop.Shines ? QuadStyle.Additive : QuadStyle.Plain;
        if (prop.Sprite is { } sprite)
        {
            list.Sprite(sprite, area, prop.Color * tint);
        }
        else
        {
            list.Gradient(area, prop.Color * tint, prop.TopColor * tint);
        }
    }
}
