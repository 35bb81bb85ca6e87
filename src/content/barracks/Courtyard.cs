namespace Inkmarch.Content.Barracks;

/// <summary>The castle yard of the Barracks: a bay of wall for each station, with its dais, banners and props.</summary>
public static class Courtyard
{
    public const float CameraSize = 2.5f;

    /// <summary>The units between two stations: a little more than the screen's width.</summary>
    public const float Spacing = 2 * TileWidth / Sprite.StandardPixelsPerUnit;

    // A bay is laid out in the pixels of the screen that shows it.
    public const float DaisX = -200;
    private const float DaisY = -168;
    private const float WallFoot = -62;
    private const float TileWidth = 648;

    private static readonly Color Firelight = Color.Hex(0xffb23e, 0.4f);

    /// <summary>Builds one bay, and returns the spot on its dais.</summary>
    public static SceneObject Bay(Scene scene, Station station, int index)
    {
        var bay = scene.Create(station.Name, index * Spacing, UpgradeMenu_Zoom.CameraHeight);
        foreach (var side in (int[])[-1, 1])
        {
            Place(bay, Art("wall"), side * TileWidth / 2, WallFoot, order: 0);
            Place(bay, Art("yard"), side * TileWidth / 2, WallFoot, order: 0);
            Turret(bay, DaisX + (side * TileWidth / 2));
            var banner = Place(bay, Art("banner"), DaisX + (side * 178), WallFoot + 204, order: 1).Owner;
            Place(banner, station.Emblem, 0, -54, order: 1).Owner.Scale = new Vector2(0.72f);
        }

        Place(bay, Art(station.LeftProp), DaisX - 300, -146, order: 3);
        Place(bay, Art(station.RightProp), DaisX + 280, -136, order: 3);
        Place(bay, Shapes.Glow, DaisX, 0, order: 2).Lit(Color.Hex(0xfff0c8, 0.34f), 2.3f);
        Place(bay, Art("dais"), DaisX, DaisY, order: 4);
        return bay.Child("Spot", Units(DaisX, DaisY));
    }

    /// <summary>The bolt of an upgrade, which strikes the spot whenever it is switched on.</summary>
    public static SceneObject Lightning(SceneObject spot)
    {
        var effect = spot.Child("Lightning");
        Flash(effect, "Burst", Shapes.Rays, 150, Colors.Gold);
        Flash(effect, "Ring", Shapes.Ring, 0, Colors.Crystal);
        Flash(effect, "Glare", Shapes.Glow, 150, Color.White);
        Flash(effect, "Bolt", Art("lightning"), 0, Color.White);
        return UpgradeFlash.Play(effect, UpgradeFlash.OnDais);
    }

    private static void Flash(SceneObject effect, string name, Sprite sprite, float y, Color color) =>
        effect.Child(name, Units(0, y))
            .Add(new SpriteView { Sprite = sprite, Color = color, DrawLayer = DrawLayer.Effects });

    private static void Turret(SceneObject bay, float x)
    {
        var turret = Place(bay, Art("turret"), x, WallFoot - 4, order: 1).Owner;
        Place(turret, Shapes.Glow, 0, 156, order: 2).Lit(Firelight, 0.6f).Owner.Add(new Wobble { Pulse = 0.07f, Period = 0.7f });
        Place(turret, Art("flame"), 0, 138, order: 2).Owner.Add(new Wobble { Pulse = 0.1f, Period = 0.31f });
    }

    private static SpriteView Lit(this SpriteView view, Color color, float scale)
    {
        (view.Color, view.Material, view.Owner.Scale) = (color, Material.Additive, new Vector2(scale));
        return view;
    }

    private static SpriteView Place(SceneObject parent, Sprite sprite, float x, float y, int order) =>
        parent.Child(sprite.Name, Units(x, y))
            .Add(new SpriteView { Sprite = sprite, DrawLayer = DrawLayer.Ground, Order = order });

    private static Vector2 Units(float x, float y) => new Vector2(x, y) / Sprite.StandardPixelsPerUnit;

    private static Sprite Art(string name) => Artwork.Get($"barracks/{name}");
}
