namespace Inkmarch.Content.Weapons;

/// <summary>What the hero has wherever he fights: his figure, his bow, the arrow that shows his aim, and his fireball.</summary>
public sealed class HeroGear
{
    public const float FireballSpeed = 10;

    /// <summary>Longer than a fireball takes to cross any field, burst and clear.</summary>
    private const float FireballSeconds = 7;
    private const float FireballScale = 1.5f;

    /// <summary>Builds him as a template, at a level that he must know before his stat sheet does.</summary>
    public HeroGear(Scene scene, int level)
    {
        Body = new UnitBody(scene, UnitKind.Hero, SubType.Good, new UnitEffects(scene));
        (Body.Root.Tag, Body.Sheet.level) = (Tags.Avatar, level);
        Body.Figure.Wear(level);
        Body.Root.Require<Skin_Levels>().level = level;
        Body.Holder.Require<Score_2_0>().xDis = 0;
        Bow = Bows.Add(Body, arrow: null);
        (Bow.auto, Bow.maxAngle) = (false, BowClips.LeanDegrees);

        // Arrow and fireball start from his shoulder, which the bow turns about, so that the one shows the other's true path.
        Shoulder = Body.Root.Child("Shoulder", 0, 0.22f);
        AimingArrow = Shoulder.Child("Aiming arrow");
        Guide = AimingArrow.Add(new SpriteView
        {
            Sprite = Artwork.Get("weapons/aim"),
            DrawLayer = DrawLayer.Effects,
            Enabled = false,
        });
        Fireball = BuildFireball(scene, level);
    }

    public UnitBody Body { get; }

    public Bowman_Animator_Controller Bow { get; }

    public SceneObject Shoulder { get; }

    public SceneObject AimingArrow { get; }

    public SpriteView Guide { get; }

    public Fireball Fireball { get; }

    /// <summary>The lean of a bow that points along an arrow.</summary>
    public static float LeanAlong(Vector2 direction) => Math.Clamp(-direction.Angle() / BowClips.LeanDegrees, -1, 1);

    /// <summary>Marks the height at which a fireball that has met nobody bursts on the ground.</summary>
    public static void MarkGround(Scene scene, float y) => scene.Create("Fireball floor", 0, y).Tag = Tags.FireballMinY;

    public static Fireball BuildFireball(Scene scene, int level)
    {
        var ball = scene.Template("Hero's fireball");
        (ball.Tag, ball.Layer, ball.Scale) = (Tags.Fireball, Layers.Blows(SubType.Good), new Vector2(FireballScale));
        ball.AddTrail(seconds: 0.2f, width: 0.2f, Colors.Fire with { A = 0.8f });
        ball.Add(new SpriteView { Sprite = Artwork.Get("effects/fireball"), DrawLayer = DrawLayer.Effects });
        ball.Add(new Body { GravityShare = 0 });
        ball.Add(new ColliderCircle { Radius = 0.08f });
        ball.Add(new HeardOnScreen { Sounds = [Sfx.FireballLaunch] });
        ball.Add(new Fleeting { Seconds = FireballSeconds });

        var explosion = ball.Child("Explosion", 0.05f, 0);
        explosion.Add(new Spray { Jets = Sprays.Explosion, DrawLayer = DrawLayer.Effects });
        explosion.Add<SoundSource>();
        explosion.Add(new Explode { ac = Sfx.FireballExplosion });
        explosion.Active = false;
        return ball.Add(new Fireball
        {
            explosion = explosion,
            fireballSpeed = FireballSpeed,
            fireballdammage = UnitStats.Hero.Dammage.At(level),
        });
    }
}
