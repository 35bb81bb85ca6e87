/*
 * Builds a dragon from separate pieces of art, recoloured by level, and animates it with two
 * independent animators. The constructor hangs wings, body, neck, head and jaw under a trunk; the
 * flight clips move the trunk, wings and body, while the bite clips move the head and jaw. Clips
 * find the pieces by object name and reach the wing and body shapes through channels. Callers
 * attach fire to Mouth and steer the motion by raising flags on Wings and Jaws. OnCanvas reuses
 * the same figure for the interface.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The dragon's looks and motions, put together under an object. It faces right.</summary>
public sealed class DragonFigure
{
    /// <summary>
    /// The divisor that turns a wanted pixel length into a scale: 460 pixels give 100. The trunk's
    /// scale by level comes on top of it.
    /// </summary>
    private const float Length = 4.6f;
    /// <summary>
    /// These names tie the clips to the objects made in the constructor, so both sides must use the
    /// same constant.
    /// </summary>
    private const string Trunk = "Trunk", Body = "Hide", NearWing = "Near wing", FarWing = "Far wing", Head = "Head", Jaw = "Jaw";
    private const string Flying = "Flying", Climbing = "Climbing", Gliding = "Gliding";

    /// <summary>
    /// The channels let a clip drive properties of a view in the same way as it drives a position
    /// or a rotation.
    /// </summary>
    private static readonly Channel Lift = Channel.Of<WingView>(wing => wing.Lift, (wing, value) => wing.Lift = value);
    private static readonly Channel TipLift = Channel.Of<WingView>(wing => wing.TipLift, (wing, value) => wing.TipLift = value);
    private static readonly Channel Phase = Channel.Of<SerpentView>(body => body.Phase, (body, value) => body.Phase = value);

    /// <summary>
    /// Hide from lit to deepest, then the wing from its edge to its root: jade, teal, azure, amethyst and obsidian.
    /// </summary>
    private static readonly ImmutableArray<Palette> Breeds =
    [
        Breed("#8fe08a", "#3fa65c", "#23703f", "#16452c", "#ffe08a", "#e89a3a", "#8e5a2f"),
        Breed("#8af0e6", "#22a5ad", "#146a7c", "#0e3f52", "#ffd0a0", "#f0785a", "#96384e"),
        Palette.None,
        Breed("#c9a0ff", "#7a46d0", "#4a2890", "#2c1858", "#ffd65a", "#f0508a", "#7a2070"),
        Breed("#8a86a8", "#3c3852", "#26233a", "#15131f", "#fff0a0", "#ff9a2a", "#c02a1c"),
    ];

    /// <param name="root">Gets the animator of its flight.</param>
    /// <param name="holder">Carries the body: the root, or something below it.</param>
    public DragonFigure(SceneObject root, SceneObject holder, int level, DrawLayer layer, Color tint)
    {
        var trunk = holder.Child(Trunk);
        // Level 0 gives 0.84 and level 4 gives 1.04. The neck, head and mouth hang below the
        // trunk, so they grow with it.
        trunk.Scale = new Vector2(0.84f + (0.05f * level));
        // The darkening has to follow Sorted, which overwrites the colour with the tint. Sorted
        // also gives the pieces one layer and one Order, so only the sequence in which they are
        // added sets the far wing apart from the near one.
        Sorted(trunk.Child(FarWing, Bones.At(26, 16)).Add(new WingView { Sprite = Art("wing") }))
            .Color *= new Color(0.62f, 0.6f, 0.7f);
        Sorted(trunk.Child(Body).Add(new SerpentView { Sprite = Art("body") }));
        var neck = trunk.Child("Neck", Bones.At(142, 70));
        var head = neck.Child(Head);
        head.Scale = new Vector2(1.15f);
        Sorted(head.Child(Jaw, Bones.At(16, -8)).Add(new SpriteView { Sprite = Art("jaw") }));
        Sorted(head.Add(new SpriteView { Sprite = Art("head") }));
        Sorted(trunk.Child(NearWing, Bones.At(-4, 6)).Add(new WingView { Sprite = Art("wing") }));
        Mouth = head.Child("Mouth", Bones.At(52, -16));
        // The tilt adds to the head's turn: while breathing, the head swings between -34 and -42
        // degrees, so the breath points 46 to 54 degrees below the trunk's axis.
        Mouth.LocalRotation = -12;
        Wings = root.Add(new Animator { Clips = Flight });
        // Placed on the neck so that the jaws can change clips without disturbing the wingbeat.
        // The two clip sets share no piece, so neither animator overwrites the other.
        Jaws = neck.Add(new Animator { Clips = Bite });

        // The level indexes Breeds directly, so it must lie between 0 and 4; anything else throws.
        Sprite Art(string piece) => Artwork.Get($"conquest/dragon/{piece}").Recolored(Breeds[level]);

        Graphic Sorted(Graphic view)
        {
            (view.DrawLayer, view.Color, view.Order) = (layer, tint, 1);
            return view;
        }
    }

    /// <summary>
    /// Built once and shared by the figures. It reads the channels, so it must stay below them in
    /// the order of static initialisation.
    /// </summary>
    public static ClipSet Flight { get; } = FlightClips();

    public static ClipSet Bite { get; } = HeadClips();

    /// <summary>Between the jaws, with the breath's way as its x axis.</summary>
    public SceneObject Mouth { get; }

    public Animator Wings { get; }

    public Animator Jaws { get; }

    /// <summary>Its head, in the shape of a soldier's portrait.</summary>
    public static Sprite Portrait(int level) => Artwork.Get("conquest/dragon/portrait").Recolored(Breeds[level]);

    /// <summary>A dragon that hovers on a canvas in real time, that many pixels from nose to tail. Returns its object.</summary>
    public static SceneObject OnCanvas(SceneObject parent, float x, float y, float length, int level)
    {
        // The root is the figure's pivot and not its middle, so it is set to the right of x: by 39
        // for a length of 300.
        var root = parent.Child("Dragon", x + (0.13f * length), y);
        root.Scale = new Vector2(length / Length);
        var figure = new DragonFigure(root, root, level, DrawLayer.Interface, Color.White);
        (figure.Wings.RealTime, figure.Jaws.RealTime) = (true, true);
        // This has to come after the figure is built, so that the views made by the constructor
        // are found. Each is switched off, and a ViewImage on the same object takes over.
        foreach (var view in root.GetAllInChildren<Graphic>())
        {
            view.Enabled = false;
            view.Owner.Add<ViewImage>();
        }

        return root;
    }

    /// <summary>
    /// Pairs the seven blues of the art with their replacements by position. Zip stops at the
    /// shorter list, so a missing colour would silently leave the last blue as it is. Level 2 uses
    /// Palette.None and keeps the blues.
    /// </summary>
    private static Palette Breed(params string[] colours) =>
        new([.. ((string[])["#6fb0ff", "#2f6fd8", "#1d3f94", "#14255c", "#ffb454", "#e8643a", "#8e2f4a"]).Zip(colours)]);

    /// <summary>
    /// Climbing and Gliding both lead back to Flying only, so a change from one to the other passes
    /// through it.
    /// </summary>
    private static ClipSet FlightClips()
    {
        var clips = new ClipSet();
        Beat(clips.Clip(Flying, 0.85f), middle: 22, stroke: 56).When(Dragon.ClimbingFlag, true, Climbing, 0.3f)
            .When(Dragon.GlidingFlag, true, Gliding, 0.3f);
        Beat(clips.Clip(Climbing, 0.62f), middle: 14, stroke: 68).When(Dragon.ClimbingFlag, false, Flying, 0.3f);
        Beat(clips.Clip(Gliding, 1.2f), middle: 40, stroke: 30).When(Dragon.GlidingFlag, false, Flying, 0.3f);
        return clips;
    }

    // The tips lag behind the shoulders, and the body rises on the downstroke.
    private static Clip Beat(Clip clip, float middle, float stroke)
    {
        // A cosine around the middle: Flying goes from 78 degrees at phase 0 to -34 at phase 0.5,
        // Gliding only from 70 to 10.
        float Swing(float phase) => middle + (stroke * MathF.Cos(MathF.Tau * phase));
        // The terms repeat after one whole phase, so the end of the loop meets its start without a
        // jump. The far wing runs 0.03 of a beat late, which keeps the pair from moving as one.
        return clip.Loop().At<Dragon>(0.1f, dragon => Whoosh(dragon)).Trace(phase => new Pose()
            .Set(NearWing, Lift, Swing(phase)).Set(NearWing, TipLift, Swing(phase - 0.2f) - 10)
            .Set(FarWing, Lift, Swing(phase - 0.03f) + 8).Set(FarWing, TipLift, Swing(phase - 0.23f))
            .Set(Trunk, Channel.Y, -0.0016f * stroke * MathF.Cos(MathF.Tau * (phase - 0.1f)))
            .Turn(Trunk, 2 * MathF.Sin(MathF.Tau * phase)).Set(Body, Phase, phase));
    }

    /// <summary>
    /// Called once a beat from the flight clips. It reads the firing flag from the animator on the
    /// dragon's own object, so the flag must be raised there and not only on the jaws.
    /// </summary>
    private static void Whoosh(Dragon dragon) =>
        dragon.ConquestSound(dragon.Owner.Require<Animator>().IsRaised(Firing.FiringFlag) ? Sfx.DragonFire : Sfx.DragonWings);

    private static ClipSet HeadClips()
    {
        static Pose Gape(float head, float jaw) => new Pose().Turn(Head, head).Turn(Jaw, jaw);
        var clips = new ClipSet();
        clips.Clip("Shut", 2).Loop().Pose(0, Gape(-6, -2)).Pose(1, Gape(-12, -9)).Pose(2, Gape(-6, -2))
            .When(Firing.FiringFlag, true, "Breathing");
        // The first and last poses match, so the loop closes. The jaws open with no blend time
        // given, but take 0.3 to shut.
        clips.Clip("Breathing", 3.2f).Loop().Pose(0, Gape(-34, -30)).Pose(1.6f, Gape(-42, -36)).Pose(3.2f, Gape(-34, -30))
            .At<Dragon>(0, dragon => dragon.ActivateFireSound()).When(Firing.FiringFlag, false, "Shut", 0.3f);
        return clips;
    }
}
