namespace Inkmarch.Content.Units;

/// <summary>Makes a template hurtable: its health component, the box and the zones that can be hit, and its health bar.</summary>
public static class UnitHealth
{
    private const float BarHeight = 8;
    private const float BarRim = 1.5f;

    public static HealthManager Add(UnitBody body, UnitEffects effects)
    {
        var health = AddManager(body.Holder, body.Root, body.Side, body.Sheet.health);
        (health.type, health.bloodSplash) = (body.Kind.Type, effects.Blood);
        health.CanFly = body.Kind.Type is not (TypeOfCharracter.giant or TypeOfCharracter.miner);
        if (health is GHealthManager { CanFly: true })
        {
            body.Holder.Add<PhysicsOptimisation>();
        }

        (body.Controller.ghm, body.Controller.bhm) = (health as GHealthManager, health as BHealthManager);

        var scale = body.Figure.Scale;
        var box = new Vector2(0.22f, 0.62f) * scale;
        body.Holder.Add(new ColliderBox { Size = box, Offset = new Vector2(0, (box.Y / 2) - Figure.RootHeight) });
        AddBar(health, height: body.IsGiant ? 1.02f : 0.53f, width: body.IsGiant ? 62 : 40);

        // When an arrow meets two zones in one step, the one made first takes it.
        if (body.Figure.Shield is { } shield)
        {
            AddZone(health, shield, BodyPartType.Shield, new Vector2(0, 0.02f), new Vector2(0.1f, 0.3f));
        }

        AddZone(health, body.Figure.Head, BodyPartType.Head, new Vector2(0, 0.02f), new Vector2(0.09f, 0.11f));
        AddZone(health, body.Figure.Torso, BodyPartType.Body, new Vector2(0, 0.02f), new Vector2(0.13f, 0.44f));
        return health;
    }

    /// <summary>Turns an object into a health object of a side, with its tag and layer.</summary>
    public static HealthManager AddManager(SceneObject holder, SceneObject root, SubType side, float health)
    {
        (holder.Tag, holder.Layer) = (Tags.Side(side), Layers.Health(side));
        var manager = holder.Add<HealthManager>(side == SubType.Good ? new GHealthManager() : new BHealthManager());
        (manager.parent, manager.health) = (root, health);
        return manager;
    }

    /// <summary>A box on a bone below the health object, in which arrows stick.</summary>
    public static void AddZone(HealthManager health, SceneObject bone, BodyPartType type, Vector2 offset, Vector2 size)
    {
        var zone = bone.Child($"{type} zone", offset);
        (zone.Tag, zone.Layer) = (Tags.BodyPart, Layers.BodyParts(health.Side));
        zone.Add(new ColliderBox { Size = size });
        zone.Add(new ReturnParent { parent = health.Owner, type = type });
    }

    /// <summary>A bar, hidden until the first hit, at a height above the health object; its width is in pixels.</summary>
    public static HealthDisplay AddBar(HealthManager health, float height, float width)
    {
        var bar = health.Owner.Child("Health bar", 0, height);
        bar.Scale = new Vector2(1 / Sprite.StandardPixelsPerUnit);
        var canvas = bar.Add(new Canvas { InWorld = true, DrawLayer = DrawLayer.Effects, Enabled = false });
        health.healthCanvas = canvas;
        bar.Pill(0, 0, width, BarHeight).Tinted(Colors.Ink);
        var fill = bar.Picture(null, 0, 0, width - (4 * BarRim), BarHeight - (2 * BarRim), "Fill")
            .Tinted(health.Side == SubType.Good ? Colors.Player : Colors.Enemy);
        fill.Fill = FillMode.FromLeft;
        var slider = bar.Add(new Slider { Fill = fill, MaxValue = health.health, Value = health.health, Usable = false });
        return bar.Add(new HealthDisplay
        {
            canvas = canvas,
            manager = health as GHealthManager,
            badManager = health as BHealthManager,
            Currentvalue = slider,
        });
    }
}
