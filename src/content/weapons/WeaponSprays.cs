/*
 * Keeps the jet lists for the heavy weapons' effects, each built once and shared by its users,
 * such as the stone dust in Stones, which takes the crash list.
 */
using static Inkmarch.Content.Units.Jet.Facing;

namespace Inkmarch.Content.Weapons;

/// <summary>The recipes of the heavy weapons' effects, in world units.</summary>
public static class WeaponSprays
{
    /// <summary>
    /// Static initialisers run in textual order, so both sprites must stay above the lists; below
    /// them, the jets would be built with null sprites.
    /// </summary>
    private static readonly Sprite Puff = Artwork.Get("effects/puff");
    private static readonly Sprite Plank = Artwork.Get("weapons/plank");

    /// <summary>
    /// The jets of Sprays.Smash come first and the stone chips are added, so a change to that list
    /// alters the crash too.
    /// </summary>
    public static IReadOnlyList<Jet> Crash { get; } =
    [
        .. Sprays.Smash,
        new(CatapultArt.Stone, 6, 0.6f)
        {
            Angle = (30, 150), Travel = (0.35f, 0.7f), Fall = 0.55f, Size = (0.1f, 0.07f), Color = Color.White, Turns = Spinning,
        },
    ];

    public static IReadOnlyList<Jet> Splinters { get; } =
    [
        new(Plank, 5, 0.5f)
        {
            Angle = (30, 150), Travel = (0.25f, 0.5f), Fall = 0.4f, Size = (0.13f, 0.1f), Color = Color.White, Turns = Spinning,
        },
    ];

    public static IReadOnlyList<Jet> Breaking { get; } =
    [
        new(Puff, 10, 0.9f)
        {
            Angle = (-15, 195), Travel = (0.15f, 0.55f), Size = (0.3f, 0.5f), Color = Color.Hex(0xd9cbb0, 0.8f), Turns = Spinning,
        },
        new(Plank, 11, 0.95f)
        {
            Angle = (25, 155), Travel = (0.55f, 1.1f), Fall = 0.95f, Size = (0.3f, 0.26f), Color = Color.White, Turns = Spinning,
        },
    ];
}
