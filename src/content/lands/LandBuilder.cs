namespace Inkmarch.Content.Lands;

/// <summary>Builds a land around the field: its planes, its sound, its birds, and the cliffs and camps at both ends.</summary>
public static class LandBuilder
{
    private const float CliffX = 9.2f;
    private const float BirdsEnterAtX = 13;

    /// <summary>The front plane grows by as much as keeps it on the bottom edge of the wide view too.</summary>
    private const float FrontGrowth = 0.25f;

    /// <param name="progress">How far the war has come, from 0 to 25: camps grow and cliffs rise with it.</param>
    public static SceneObject Build(Scene scene, Land land, int progress)
    {
        var root = scene.Create(land.Name, 0, Land.Horizon);
        foreach (var plane in land.Layout.Planes)
        {
            Build(root.Child("Plane"), plane);
        }

        scene.AddAmbience(land.Ambience);
        root.Child("Environment", BirdsEnterAtX, 0).Add(new EnvironementManager
        {
            levelIndexe = progress,
            clifs = [.. Enumerable.Range(1, 3).Select(kind => Cliffs(root, land, kind))],
            spawners = [.. Enumerable.Range(0, 4).Select(index => Tents(root, land, index))],
            Unlockable = [.. Enumerable.Range(0, 8).Select(index => Banner(root, land, index))],
            birds = land.Birds is { } colour ? Bird(scene, Color.Hex(colour)) : null,
        }).Decorate();
        return root;
    }

    /// <summary>A still of a land on a canvas: a level's card, a wallpaper, or the whole backdrop of a menu.</summary>
    public static LandPicture LandPicture(this SceneObject parent, Land land, float x, float y, float width, float height) =>
        parent.Child(land.Name, x, y).Add(new LandPicture { Land = land, Size = new Vector2(width, height) });

    private static void Build(SceneObject holder, Plane plane)
    {
        var (layer, order) = plane.Depth switch
        {
            < 0 => (DrawLayer.Foreground, -1),
            0 => (DrawLayer.Ground, GroundOrder.Earth),
            < Sky.Depth => (DrawLayer.Background, 0),
            _ => (DrawLayer.Sky, 0),
        };
        if (plane.Depth != 0)
        {
            holder.Add(new ParallaxLayer { multiplier = plane.Depth, laidOutFor = Vector2.Zero });
            holder.Add(new Remoteness { Depth = plane.Depth > 0 ? plane.Depth : FrontGrowth });
        }
        plane.Props.ForEach(prop => prop.Build(holder, layer, order));
        plane.Live.ForEach(build => build(holder));
    }

    private static SceneObject Cliffs(SceneObject root, Land land, int kind)
    {
        var pair = root.Child("Cliffs");
        var cliff = land.Light.On($"far/cliff-{kind}", land.Cliffs, depth: 0.3f);
        foreach (var x in (ReadOnlySpan<float>)[-CliffX, CliffX])
        {
            new Prop(cliff, x, 0, 1.4f).Build(pair, DrawLayer.Background, order: 1);
        }

        return pair;
    }

    private static SceneObject Tents(SceneObject root, Land land, int index)
    {
        var pair = root.Child("Tents");
        pair.Active = false;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var tent = CampProp(land, "props/tent", side, 6.2f - (index * 0.46f), index % 2 * -0.06f);
            tent.Build(pair, DrawLayer.Ground, GroundOrder.Camps + (index % 2));
        }
        return pair;
    }

    private static Graphic Banner(SceneObject root, Land land, int index)
    {
        var banner = CampProp(land, "props/banner", side: (index % 2 * 2) - 1, 5.95f - (index / 2 * 0.46f), -0.1f);
        var view = banner.Build(root, DrawLayer.Ground, GroundOrder.Camps + 2);
        view.Enabled = false;
        return view;
    }

    private static Prop CampProp(Land land, string art, int side, float fromCentre, float lift) =>
        new(land.Light.On(art, new Paint(side < 0 ? 0x3f8cff : 0xe8493a, 0xe6d8ba)), side * fromCentre, lift - 0.19f, 0.62f)
        {
            Color = Color.Hex(land.Light.Tint),
        };

    private static SceneObject Bird(Scene scene, Color color)
    {
        // Flocks are released above the close view. The body hangs far below its root, so that the lowest birds cross it.
        const float Hang = -8.5f;
        var bird = scene.Template("Bird");
        bird.Add(new Birds());
        new Prop(Layout.Plain("sky/bird"), 0, Hang) { Color = color }.Build(bird, DrawLayer.Background, order: 2);
        new Prop(Layout.Plain("sky/bird-wing"), new Vector2(0, Hang), new Vector2(1, 0.2f))
        {
            Color = color,
            Life = wing => wing.Add(new Waver { Swell = new Vector2(0, 4.5f), Seconds = 0.45f }),
        }.Build(bird, DrawLayer.Background, order: 2);
        return bird;
    }
}
