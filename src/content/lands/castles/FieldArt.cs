namespace Inkmarch.Content.Lands;

/// <summary>The looks of what stands on the field, each at the point where it touches the ground.</summary>
public static class FieldArt
{
    /// <summary>The order that sorts something on the ground at that height among the soldiers.</summary>
    public static int OrderAt(float groundY) => (int)(-1000 * (groundY + Field.HipHeight));

    /// <summary>Adds a sharpened stake that points away from its side's castle.</summary>
    public static SceneObject Spike(SceneObject parent, SubType side) =>
        new Prop(Artwork.Get("castle/spike"), Vector2.Zero, new Vector2(side == SubType.Good ? 1 : -1, 1))
            .Build(parent, DrawLayer.Default, OrderAt(parent.Position.Y)).Owner;

    /// <summary>A template of a stake's stump, and the splinters that burst from it.</summary>
    public static SceneObject BrokenSpike(Scene scene, out SceneObject[] splinters)
    {
        var broken = scene.Template("Broken spike");
        broken.Add(new SpriteView { Sprite = Artwork.Get("castle/spike-broken"), DrawLayer = DrawLayer.Ground });
        var splinter = Artwork.Get("castle/splinter");
        splinters = [.. Enumerable.Range(0, 3).Select(index =>
            new Prop(splinter, 0.06f * index, 0.1f + (0.08f * index)).Build(broken, DrawLayer.Effects).Owner)];
        return broken;
    }

    /// <summary>A template of a cloud of dust, about a unit across, that blows to the left.</summary>
    public static SceneObject Dust(Scene scene, int puffs)
    {
        var cloud = scene.Template("Dust");
        for (var puff = 0; puff < puffs; puff++)
        {
            new Prop(Artwork.Get("castle/dust"), 0, 0.2f, 1.1f - (0.15f * puff)).Build(cloud, DrawLayer.Effects).Owner
                .Add(new Billow { Velocity = Motion.Direction(170 - (40 * puff)) * 0.9f });
        }
        return cloud;
    }

    /// <summary>Adds a glowing, glinting cluster of crystals.</summary>
    public static SceneObject Mine(SceneObject parent, Vector2 at = default)
    {
        var mine = parent.Child("Crystals", at);
        var order = OrderAt(mine.Position.Y);
        new Prop(Layout.Plain("sky/glow"), 0, 0.2f, 1.25f)
        {
            Color = Color.Hex(0x58e0ff, 0.75f),
            Life = glow => glow.Add(new Waver { Dim = 0.4f }),
        }.Build(mine, DrawLayer.Ground);
        new Prop(Artwork.Get("castle/mine"), 0, 0).Build(mine, DrawLayer.Default, order);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.03f, 0.42f), (-0.19f, 0.3f), (0.27f, 0.2f)])
        {
            new Prop(Artwork.Get("castle/glint"), x, y, 0.7f)
            {
                Life = glint => glint.Add(new Waver { Dim = 1, Spin = 40, Seconds = 2 + y }),
            }.Build(mine, DrawLayer.Default, order);
        }
        return mine;
    }
}
