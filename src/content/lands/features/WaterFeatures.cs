namespace Inkmarch.Content.Lands;

/// <summary>A river, a sea or a stream of lava behind the field, with glints that run along it.</summary>
public sealed record Water(float Depth, int Far, int Near, float Height, int Glint = 0xffffff, float Flow = 0.04f) : Feature
{
    internal override void Lay(Layout land)
    {
        land.Band(Depth, (-0.1f, Color.Hex(Near)), (Height, Color.Hex(Far)));
        Sprite waves = Layout.Plain("ground/waves");
        foreach (var (stretch, speed) in (ReadOnlySpan<(float, float)>)[(1, Flow), (1.7f, Flow * 0.25f)])
        {
            var scale = new Vector2(stretch, Height / waves.Size.Y);
            foreach (float x in land.Across(Depth, waves.Size.X * stretch, disorder: 0))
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

/// <summary>Two fleets that sail in from the ends of the water and face each other off its middle.</summary>
public sealed record Fleets(string Art, int Glow = 0xffd97a) : Feature
{
    /// <summary>Boats steer for half a unit beside their foe, so fleets that far apart sail level.</summary>
    private const float CourseGap = 0.5f;

    private const float StartsOff = 6;

    internal override void Lay(Layout land)
    {
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(3.1f, 0.17f, 0.6f), (1.5f, 0.08f, 0.78f)])
        {
            land.Add(0, new Prop(land.Light.On(Art, new Paint(0x3f8cff, Glow: Glow)), -x, y, size) { Life = hull => Launch(hull, true) });
            land.Add(0, new Prop(land.Light.On(Art, new Paint(0xe8493a, Glow: Glow)), new Vector2(x, y), new Vector2(-size, size))
            {
                Life = hull => Launch(hull, false),
            });
        }
    }

    private static void Launch(SceneObject hull, bool isPlayers)
    {
        Vector2 berth = hull.LocalPosition;
        var start = new Vector2(berth.X + (isPlayers ? -StartsOff : StartsOff), isPlayers ? 0 : CourseGap);
        SceneObject boat = hull.Parent!.Child("Boat", start);
        boat.Tag = isPlayers ? GoodBoat.Tag : BadBoat.Tag;
        boat.Add<Boat>(isPlayers ? new GoodBoat() : new BadBoat()).distance = MathF.Abs(berth.X) + 1.5f;

        // A boat that heads left is turned half round, so its hull is hung upside down.
        boat.Rotation = isPlayers ? 0 : 180;
        hull.SetParent(boat, keepWorldPlace: false);
        hull.LocalPosition = new Vector2(0, isPlayers ? berth.Y : CourseGap - berth.Y);
        hull.Scale *= isPlayers ? 1 : -1;
        hull.Add(new Waver { Sway = 2.5f });
    }
}

/// <summary>Foam that pours down an area of a waterfall, and the spray at its foot.</summary>
public sealed record Cascade(float Depth, Rect Area) : Feature
{
    internal override void Lay(Layout land)
    {
        new Shine(Depth, 0xffffff, 0.5f, Area.Centre.X, Area.Min.Y, 4 * Area.Width, Area.Width).Lay(land);
        land.AddLive(Depth, plane => plane.Child("Foam").Add(new Motes
        {
            Sprite = Layout.Plain("weather/foam"),
            SortingLayer = SortingLayer.Background,
            Area = Area,
            Count = 46,
            Velocity = new Vector2(0, -0.9f),
        }));
    }
}
