namespace Inkmarch.Content.Weapons;

/// <summary>Builds the catapults of both sides, and the lines that give them their slots.</summary>
public static class Catapults
{
    /// <summary>A stone's ray runs at one height, and meets a soldier only this near to the catapult's own lane.</summary>
    public const float Band = 0.26f;
    public const float ShortestThrow = 1.2f;

    /// <summary>From one slot to the next, along the castle's wall: each has the lane of one row of a formation.</summary>
    public static readonly Vector2 SlotSpacing = new(0.22f, 0.35f);

    /// <summary>The first slot of a battle between castles, behind the player's army.</summary>
    public static readonly Vector2 BehindTheArmy = new(-6.4f, -4);

    private const float Pace = 1.3f;
    private const float WearPerStep = 6;
    private const float Pixel = 1 / Sprite.StandardPixelsPerUnit;

    /// <summary>A stone's last drop carries it as far as this lies behind the middle, and ends at a soldier's waist.</summary>
    private static readonly Vector2 ShootPoint = new(-0.34f, 0.44f);

    /// <summary>A template. A catapult never waits for its stat sheet, so its level must be known here.</summary>
    /// <param name="toughness">Multiplies its health.</param>
    public static SiegeEngine Template(Scene scene, SubType side, int level, float toughness = 1)
    {
        var isPlayers = side == SubType.Good;
        var root = scene.Template(isPlayers ? "Catapult" : "Enemy Catapult");
        root.Tag = isPlayers ? Tags.Catapult : Tags.EnemyCatapult;
        root.Scale = new Vector2(side.Forward(), 1) * SlotLine.BaseScale;
        var sheet = root.Add(UnitStats.Sheet(side, isPlayers ? TypeOfFigfhter.Catapult : TypeOfFigfhter.enemyCatapult));
        (sheet.level, sheet.modifier) = (level, toughness);
        root.Add(new Centralespeed { speed = Pace });
        root.Add<SoundSource>();
        root.Add(new SoundEffects { sub = side, cata = true, volume = 1, die = [Sfx.CatapultBreak] });

        if (isPlayers)
        {
            root.Add<CatpultPowerIncrement>();
        }

        var holder = root.Child("Health");
        holder.Scale = new Vector2(1 / SlotLine.BaseScale);
        var health = AddHealth(holder, side, UnitStats.Catapult.Health.At(level, toughness));
        var art = new CatapultArt(side, level);
        var (machine, wreck) = (AddMachine(health, art), AddWreck(holder, art));
        holder.Add(new Layering
        {
            parent = root,
            bodyParts = [.. holder.GetAllInChildren<SpriteView>(inactiveToo: true).Select(view => view.Owner)],
        });

        var engine = root.Add<SiegeEngine>(isPlayers ? new Catapult() : new BadCata());
        (engine.yRange, engine.MinshootDistance, engine.fallingClip) = (Band, ShortestThrow, Sfx.CatapultThrow);
        (engine.fireStone, engine.shootPoint) = (Stones.Template(scene, side).Owner, holder.Child("Shoot point", ShootPoint));
        (engine.destroyCatapult, engine.healthBar, engine.objectToDisable) = (wreck, health.healthCanvas?.Owner, [machine]);
        engine.animator = root.Add(new Animator { Clips = CatapultClips.Shared });
        return engine;
    }

    /// <summary>The line for the copies of a template. Without a <see cref="FireControl"/> they fire by themselves.</summary>
    /// <param name="firstSlot">At the height of a soldier's hip, and as it would be on the player's half.</param>
    public static SlotLine Line(SiegeEngine template, Vector2 firstSlot)
    {
        var post = template.Scene.Create($"{template.Owner.Name} line");
        var line =
            post.Add<SlotLine>(template is Catapult ? new CatapultsController { auto = true } : new BadCatapultController());
        (line.pos1, line.fX, line.fY) = (firstSlot, SlotSpacing.X, SlotSpacing.Y);
        if (template.fireStone?.Get<Stone>() is { } stone)
        {
            post.Add(new CatapultPowerController { stones = [stone], auto = true });
        }

        return line;
    }

    private static HealthManager AddHealth(SceneObject holder, SubType side, float amount)
    {
        var health = UnitHealth.AddManager(holder, holder.Root, side, amount);
        (health.isCata, health.Decrease, health.type) = (true, WearPerStep, TypeOfCharracter.none);
        health.bloodSplash = [UnitEffects.Splash(holder.Scene, WeaponSprays.Splinters)];
        holder.Add(new ColliderBox { Size = new Vector2(0.85f, 0.66f), Offset = new Vector2(0, 0.33f - Figure.RootHeight) });

        // Under its front wheel: above it, the bar would lie across the catapult behind, and further ahead under a soldier.
        var bar = UnitHealth.AddBar(health, height: 0, width: 44);
        (bar.Cata, bar.Owner.LocalPosition) = (true, new Vector2(0.3f, -0.35f));

        // Foes are paired with it, but it takes none of them away from its own side's fighters.
        holder.Add(new Score_2_0 { sub = SubTypes.range, subtype = side, fighterType = TypeOfCharracter.none, xDis = 0 });
        return health;
    }

    private static SceneObject AddMachine(HealthManager health, CatapultArt art)
    {
        var machine = health.Owner.Child("Machine", 0, -Figure.RootHeight);
        Show(machine, "Far side", art.Piece("back"));
        var chassis = machine.Child(CatapultClips.Chassis);
        var arm = chassis.Child(CatapultClips.Arm, CatapultArt.ArmPivot * Pixel);
        arm.LocalRotation = CatapultArt.Wound;
        Show(arm, CatapultClips.Load, CatapultArt.Stone, CatapultArt.Load);
        Show(arm, "Beam", art.Piece("arm"));
        Show(chassis, "Frame", art.Piece("frame"));
        var cracks = Show(chassis, "Cracks", art.Piece("cracks"));
        cracks.Alpha = 0;
        Show(chassis, CatapultClips.Winch, art.Piece("winch"), CatapultArt.Winch);
        UnitHealth.AddZone(health, chassis, BodyPartType.Body, new Vector2(0.05f, 0.32f), new Vector2(0.5f, 0.6f));
        machine.Add(new CatapultGear
        {
            Health = health,
            Cracks = cracks,
            Wheels = [.. CatapultArt.Wheels.Select(hub => Show(chassis, "Wheel", art.Piece("wheel"), hub).Owner)],
            Rumble = machine.Add(new SoundSource { Sound = Sfx.CatapultRoll, Loop = true }),
        });
        return machine;
    }

    private static SceneObject AddWreck(SceneObject holder, CatapultArt art)
    {
        var wreck = holder.Child("Wreck", 0, -Figure.RootHeight);
        Show(wreck, "Timbers", art.Piece("wreck")).Owner.Add(new FloatAway { Seconds = SiegeEngine.WreckSeconds });
        wreck.Child("Splinters", 0, 0.25f).Add(new Spray { Jets = WeaponSprays.Breaking, DrawLayer = DrawLayer.Effects });
        wreck.Active = false;
        return wreck;
    }

    private static SpriteView Show(SceneObject parent, string name, Sprite sprite, Vector2 pixels = default) =>
        parent.Child(name, pixels * Pixel).Add(new SpriteView { Sprite = sprite });
}
