/*
 * Describes fires, smokes and dust as lists of jets and sets them burning in a scene. The lists
 * are built once from the shared sprites and colours, largely through Stream, which shoots
 * particles out along the x axis, and Rising, which lets them drift upwards. Lasting hangs a
 * looping Spray with such a list on a new child object, and OnVictim does the same with Blaze.
 * Sprays receive the static list itself, so its contents are common to whatever burns with it.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The fires and smokes of Conquest's battles, in world units.</summary>
public static class Flames
{
    /// <summary>How far the dragon's breath carries along its x axis.</summary>
    public const float BreathLength = 3.7f;

    /// <summary>
    /// Static initialisers run from top to bottom, so these sprites and the colours have to stay
    /// above the jet lists that read them.
    /// </summary>
    private static readonly Sprite Tongue = Artwork.Get("conquest/dragon/flame");
    private static readonly Sprite Puff = Artwork.Get("effects/puff");
    private static readonly Sprite Glow = Artwork.Get("effects/glow");
    private static readonly Color White = Color.Hex(0xfffbe0), Yellow = Color.Hex(0xffd75e), Orange = Colors.Fire;
    private static readonly Color Red = Color.Hex(0xd8321c), Soot = Color.Hex(0x3a3340, 0.6f), Dust = Color.Hex(0xcfc4b4, 0.85f);

    /// <summary>
    /// From orange to white the tongues get fewer, smaller and shorter-lived, which gives a hot
    /// core. The white ones replace Stream's Travel and end at 2.6, short of BreathLength.
    /// </summary>
    public static IReadOnlyList<Jet> Breath { get; } =
    [
        Stream(Puff, 14, 1, 11, 3.2f, (0.1f, 1.2f), Soot with { A = 0.35f }, Soot) with { Fall = -0.6f },
        Stream(Glow, 8, 0.6f, 4, 2.6f, (0.8f, 3), Orange with { A = 0.4f }, Red with { A = 0.4f }) with { Additive = true },
        Stream(Tongue, 60, 0.7f, 8, 3, (0.16f, 1.15f), Orange, Red),
        Stream(Tongue, 50, 0.55f, 5.5f, 2.5f, (0.14f, 0.85f), Yellow, Orange),
        Stream(Tongue, 36, 0.36f, 3, 1.2f, (0.12f, 0.46f), White, Yellow) with { Travel = (1.2f, 2.6f) },
        Stream(Glow, 22, 0.7f, 17, 2.2f, (0.16f, 0.12f), White, Yellow) with { Additive = true },
    ];

    /// <summary>A fire about as tall as a soldier.</summary>
    public static IReadOnlyList<Jet> Blaze { get; } =
    [
        new(Glow, 2, 0.6f) { Size = (0.7f, 1), Fall = -0.2f, Color = Orange with { A = 0.45f }, Additive = true },
        Rising(Puff, 4, 1, 0.8f, (0.08f, 0.26f), Soot, Soot),
        Rising(Tongue, 10, 0.55f, 0.5f, (0.28f, 0.1f), Orange, Red),
        Rising(Tongue, 7, 0.42f, 0.34f, (0.2f, 0.06f), White, Yellow),
    ];

    /// <summary>
    /// With a height of 1.7, Rising gives a Travel of at most 0.34 and a Fall of -1.7, so the puffs
    /// climb far more than they spread.
    /// </summary>
    public static IReadOnlyList<Jet> Smoulder { get; } =
        [Rising(Puff, 14, 3.2f, 1.7f, (0.12f, 0.95f), Soot, Soot with { A = 0.3f })];

    /// <summary>The cloud of a falling tower.</summary>
    public static IReadOnlyList<Jet> Collapse { get; } =
    [
        new(Artwork.Get("castle/dust"), 4, 3.2f) { Travel = (0.3f, 1.7f), Fall = -0.3f, Size = (0.3f, 1.6f), Color = Dust },
        new(Artwork.Get("castle/stone-1"), 4, 1.3f)
        {
            Angle = (20, 160), Travel = (0.9f, 2.2f), Fall = 2.2f, Size = (0.26f, 0.24f), Color = Color.White,
            Turns = Jet.Facing.Spinning,
        },
    ];

    /// <summary>A fire or a smoke that lasts while its object is on. It starts switched off.</summary>
    public static SceneObject Lasting(SceneObject parent, string name, IReadOnlyList<Jet> jets, Vector2 at, float size = 1)
    {
        var fire = parent.Child(name, at);
        (fire.Active, fire.Scale) = (false, new Vector2(size));
        // Add returns the Spray, so Owner leads back to the new object, which the caller lights
        // through Active.
        return fire.Add(new Spray { Jets = jets, Loops = true, DrawLayer = DrawLayer.Effects }).Owner;
    }

    /// <summary>The flames that burn a holder once the dragon has lit them.</summary>
    public static SceneObject OnVictim(SceneObject holder, Vector2 at, float size) =>
        Lasting(holder, "Fire", Blaze, at, size).Add<Fired>().Owner;

    /// <summary>
    /// Particles leave within spread degrees either side of the x axis and travel between least and
    /// BreathLength, so least must not exceed 3.7.
    /// </summary>
    private static Jet Stream(
        Sprite art, int count, float seconds, float spread, float least, (float, float) size, Color from, Color to) =>
        new(art, count, seconds)
        {
            Angle = (-spread, spread),
            Travel = (least, BreathLength),
            Size = size,
            Color = from,
            EndColor = to,
            Turns = Jet.Facing.AlongFlight,
        };

    /// <summary>
    /// The angles run from -110 to 290, which is 400 degrees: the whole circle, with the 40 degrees
    /// around straight down covered twice. The negative Fall then lifts the particles.
    /// </summary>
    private static Jet Rising(Sprite art, int count, float seconds, float height, (float, float) size, Color from, Color to) =>
        new(art, count, seconds)
        {
            Angle = (-110, 110 + 180),
            Travel = (0.02f, 0.2f * height),
            Fall = -height,
            Size = size,
            Color = from,
            EndColor = to,
            Turns = Jet.Facing.AlongFlight,
        };
}
