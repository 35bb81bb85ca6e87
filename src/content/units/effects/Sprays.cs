/*
 * Holds the jet lists that Spray plays for steps, falls, blows, blasts and wounds. UnitEffects
 * puts the dust, smash and splash lists into templates, whose scale multiplies the sizes and
 * distances given here. Spray draws the jets in list order and ends with the longest, so order and
 * Seconds matter beyond the single jet.
 */
using static Inkmarch.Content.Units.Jet.Facing;

namespace Inkmarch.Content.Units;

/// <summary>The recipes of the battlefield's small effects, in world units. Those with a direction go to the right.</summary>
public static class Sprays
{
    /// <summary>
    /// Static initialisers run in the order of the text, so these sprites and colours must stay
    /// above the lists that use them.
    /// </summary>
    private static readonly Sprite Puff = Artwork.Get("effects/puff");
    private static readonly Sprite Drop = Artwork.Get("effects/drop");
    private static readonly Color Dust = Color.Hex(0xeadfc4, 0.75f);
    private static readonly Color Blood = Color.Hex(0xd8262b);
    private static readonly Color Flame = Color.Hex(0xffd75e);

    public static IReadOnlyList<Jet> StepDust { get; } =
    [
        new(Puff, 2, 0.4f) { Angle = (20, 160), Travel = (0.02f, 0.06f), Size = (0.04f, 0.13f), Color = Dust with { A = 0.55f } },
    ];

    public static IReadOnlyList<Jet> FallDust { get; } =
    [
        new(Puff, 7, 0.6f)
        {
            // Seven puffs share 195 degrees, about 28 each, from a little below level on one side
            // to a little below it on the other.
            Angle = (-10, 185), Travel = (0.08f, 0.26f), Fall = 0.04f, Size = (0.08f, 0.22f), Color = Dust, Turns = Spinning,
        },
    ];

    /// <summary>A blow on the ground, at a giant's size.</summary>
    public static IReadOnlyList<Jet> Smash { get; } =
    [
        new(Artwork.Get("effects/crack"), 1, 1.6f) { Size = (0.7f, 0.72f), Color = Colors.Ink with { A = 0.55f } },
        new(Artwork.Get("effects/shockwave"), 1, 0.35f) { Size = (0.3f, 1.9f), Color = Colors.Paper with { A = 0.8f } },
        new(Puff, 5, 0.7f) { Angle = (0, 50), Travel = (0.2f, 0.6f), Size = (0.12f, 0.34f), Color = Dust, Turns = Spinning },
        new(Puff, 4, 0.6f) { Angle = (130, 180), Travel = (0.15f, 0.45f), Size = (0.1f, 0.3f), Color = Dust, Turns = Spinning },
        new(Artwork.Get("effects/chip"), 8, 0.65f)
        {
            Angle = (45, 125), Travel = (0.45f, 0.85f), Fall = 0.65f, Size = (0.08f, 0.06f), Color = Color.Hex(0xa08a6c),
            Turns = Spinning,
        },
    ];

    /// <summary>
    /// Jets without an Angle spread over the full circle, and those without Travel change size in
    /// place. The smoke stands first, so it is drawn before the flames; its negative Fall lifts it
    /// by 0.22, and its 0.9 seconds outlast the rest.
    /// </summary>
    public static IReadOnlyList<Jet> Explosion { get; } =
    [
        new(Puff, 6, 0.9f) { Travel = (0.1f, 0.24f), Fall = -0.22f, Size = (0.12f, 0.32f), Color = Color.Hex(0x4a3f48, 0.6f) },
        new(Artwork.Get("effects/glow"), 1, 0.35f) { Size = (0.8f, 1.3f), Color = Color.Hex(0xff9a3c), Additive = true },
        new(Puff, 8, 0.45f)
        {
            Travel = (0.08f, 0.26f), Fall = -0.06f, Size = (0.2f, 0.27f), Color = Flame, EndColor = Color.Hex(0xe8401f),
            Turns = Spinning,
        },
        new(Puff, 1, 0.2f) { Size = (0.2f, 0.42f), Color = Color.Hex(0xfff0b0), Additive = true },
        new(Artwork.Get("effects/ring"), 1, 0.25f) { Size = (0.2f, 0.95f), Color = Flame },
        new(Drop, 10, 0.55f) { Travel = (0.3f, 0.62f), Fall = 0.2f, Size = (0.1f, 0.03f), Color = Flame, Turns = AlongFlight },
    ];

    /// <summary>Three splashes: a fan, and a spurt to either side.</summary>
    public static IEnumerable<IReadOnlyList<Jet>> Splashes => [Splash(25, 155), Splash(15, 85), Splash(95, 165)];

    /// <summary>
    /// Seven drops divide the angle, so 25 to 155 gives each a slice of about 18.6 degrees.
    /// Splashes calls this anew whenever it is enumerated, which is why UnitEffects keeps the
    /// templates it makes from it.
    /// </summary>
    private static Jet[] Splash(float from, float to) =>
    [
        new(Puff, 1, 0.14f) { Size = (0.06f, 0.15f), Color = Blood },
        new(Drop, 7, 0.5f)
        {
            Angle = (from, to), Travel = (0.14f, 0.36f), Fall = 0.34f, Size = (0.075f, 0.04f), Color = Blood, Turns = AlongFlight,
        },
    ];
}
