namespace Inkmarch.Content.Weapons;

/// <summary>The templates of what catapults throw.</summary>
public static class Stones
{
    /// <summary>The share of gravity under which a catapult's own launch speed carries a stone to its foe.</summary>
    public const float AimedGravity = 0.3f;

    /// <summary>The share for the player's own throws, at which a full power bar just crosses the field.</summary>
    public const float ManualGravity = 0.55f;

    /// <summary>The length of ground around its landing on which a stone finds a victim.</summary>
    public const float Reach = 1.1f;

    private const string Rock = "Rock", Rubble = "Rubble";

    /// <summary>The scale that a stone takes in the world when it lands.</summary>
    private const float WorldScale = ThrownStone.LandedScale * SlotLine.BaseScale;

    private static readonly ClipSet Clips = Collapse();

    public static ThrownStone Template(Scene scene, SubType side)
    {
        var isPlayers = side == SubType.Good;
        var root = scene.Template("Stone");
        (root.Scale, root.Layer) = (new Vector2(WorldScale), Layers.Blows(side));
        root.Add(new Body { GravityShare = AimedGravity });
        root.Add(new ColliderBox { Size = new Vector2(0.16f / WorldScale) });
        root.Add<SoundSource>();

        var look = root.Child("Look");
        look.Scale = new Vector2(1 / WorldScale);
        var rock = look.Child(Rock);
        var streak = Colors.Panel with { A = 0.55f };
        rock.AddTrail(seconds: 0.4f, width: 0.15f, streak);
        rock.Add(new SpriteView { Sprite = CatapultArt.Stone, DrawLayer = DrawLayer.Effects });
        look.Child(Rubble)
            .Add(new SpriteView
            {
                Sprite = Artwork.Get("weapons/rubble"),
                DrawLayer = DrawLayer.Ground,
                Order = GroundOrder.Marks
            });
        root.Add(new Animator { Clips = Clips });

        var stone = root.Add<ThrownStone>(isPlayers ? new Stone { auto = true } : new BadStone());
        (stone.fallingClip, stone.crashSound, stone.dust) = (Sfx.StoneFlight, Sfx.StoneCrash, look.Child("Dust"));
        Dusty(stone is Stone players ? players.dust_VFX = scene.Template("Stone's dust") : stone.dust);
        stone.dust.Active = isPlayers;

        // The ray always runs to the right, and an enemy's stone lands mirrored with its catapult.
        stone.rayCast = root.Child("Ray", -side.Forward() * Reach / 2 / WorldScale, 0);
        stone.rayCast.Add(new RaycastHit { good = isPlayers, range = Reach, tage = Tags.Side(side.Opposite()) });
        stone.rayCast.Active = false;
        root.Add(new StoneFlight { Thrown = stone, Look = look });
        return stone;
    }

    /// <summary>How long a stone is in the air, given its speed along each axis and its share of gravity.</summary>
    public static float FlightSeconds(Scene scene, float speed, float gravityShare)
    {
        var gravity = -scene.Game.Physics.Gravity.Y * gravityShare;
        return (speed + MathF.Sqrt((speed * speed) + (2 * gravity * ThrownStone.Drop))) / gravity;
    }

    /// <summary>The x at which a catapult's stone comes down when the player throws it with this power.</summary>
    public static float LandingX(Catapult catapult, float power) =>
        catapult.shootPoint.Position.X + (power * FlightSeconds(catapult.Scene, power, ManualGravity));

    private static void Dusty(SceneObject dust) =>
        dust.Add(new Spray { Jets = WeaponSprays.Crash, EndsOwner = dust.Parent is null, DrawLayer = DrawLayer.Effects });

    private static ClipSet Collapse()
    {
        const float Linger = ThrownStone.LingerSeconds;
        var clips = new ClipSet();
        clips.Clip("Flying", 1).Loop().Pose(0, new Pose().Show(Rock, true).Fade(Rubble, 0).Turn(Rock, 0))
            .Key(Rock, Channel.Angle, 1, -360, Ease.Linear)
            .When(ThrownStone.CollapseFlag, true, "Collapsing", 0);

        // The enemy's last crumble silences the crash, so it comes when that has died away.
        clips.Clip("Collapsing", Linger).Pose(0, new Pose().Show(Rock, false).Fade(Rubble, 1))
            .Key(Rubble, Channel.Alpha, Linger - 1, 1).Key(Rubble, Channel.Alpha, Linger, 0)
            .At<ThrownStone>(1.2f, stone => stone.PlayCrashSound());
        return clips;
    }

    /// <summary>
    /// A stone flies from below the arm's tip to a soldier's waist; its picture goes from the tip to the ground.
    /// </summary>
    private sealed class StoneFlight : Component
    {
        private static readonly Vector2 AtRelease = new(0.37f, 0.04f), AtLanding = new(0, -0.24f);

        private float age, seconds;

        public required ThrownStone Thrown { get; init; }

        public required SceneObject Look { get; init; }

        protected override void OnWake() => Follow(0);

        protected override void OnStart()
        {
            var body = Owner.Require<Body>();
            body.GravityShare = Thrown is Stone { auto: false } ? ManualGravity : AimedGravity;
            seconds = FlightSeconds(Scene, body.Velocity.Y, body.GravityShare);
        }

        protected override void OnLateFrame() => Follow(Thrown.crashing ? 1 : MathF.Min(1, (age += Time.Delta) / seconds));

        private void Follow(float share)
        {
            var offset = Vector2.Lerp(AtRelease, AtLanding, share);
            Look.Position = Owner.Position + (offset * new Vector2(Thrown.Side.Forward(), 1));
            Look.Rotation = 0;
        }
    }
}
