namespace Inkmarch.Content.Lands;

/// <summary>Two fleets that sail in from the ends of the water and face each other off its middle.</summary>
public sealed record Fleets(string Art, int Glow = 0xffd97a) : Feature
{
    /// <summary>Boats steer for half a unit beside their foe, so fleets that far apart sail level.</summary>
    private const float CourseGap = 0.5f;

    private const float StartsOff = 6;

    internal override void Lay(Layout land)
    {
        Sprite blue = land.Light.On(Art, new(0x3f8cff, Glow: Glow)), red = land.Light.On(Art, new(0xe8493a, Glow: Glow));
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(3.1f, 0.17f, 0.6f), (1.5f, 0.08f, 0.78f)])
        {
            land.Add(0, new Prop(blue, -x, y, size) { Life = hull => Launch(hull, isPlayers: true) });
            land.Add(0, new Prop(red, new(x, y), new(-size, size)) { Life = hull => Launch(hull, isPlayers: false) });
        }
    }

    private static void Launch(SceneObject hull, bool isPlayers)
    {
        var berth = hull.LocalPosition;
        var start = new Vector2(berth.X + (isPlayers ? -StartsOff : StartsOff), isPlayers ? 0 : CourseGap);
        var boat = hull.Parent!.Child("Boat", start);
        boat.Tag = isPlayers ? GoodBoat.Tag : BadBoat.Tag;
        boat.Add<Boat>(isPlayers ? new GoodBoat() : new BadBoat()).distance = MathF.Abs(berth.X) + 1.5f;

        // A boat that heads left is turned half round, so its hull is hung upside down.
        boat.Rotation = isPlayers ? 0 : 180;
        hull.AttachTo(boat, keepWorldPlace: false);
        hull.LocalPosition = new Vector2(0, isPlayers ? berth.Y : CourseGap - berth.Y);
        hull.Scale *= isPlayers ? 1 : -1;
        hull.Add(new Waver { Sway = 2.5f });
    }
}
