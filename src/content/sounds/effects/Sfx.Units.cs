/*
 * Defines the sounds of units: steps, blows, voices, bows, spells and mining. Sounds heard over
 * and over come as Variants, whose recipe also gets the take, counted from 0, and shifts pitch,
 * length or seed by it so that repeats differ. Voices go through Grunt, which shapes Foley's Cry
 * by the size of the throat, and the three smashes share GroundBlow. In weapon hits the swing
 * starts first and the layers of the impact share one later start, so they must be moved together.
 */
using static Inkmarch.Content.Sounds.Foley;
using static Inkmarch.Platform.Audio.Signals;

namespace Inkmarch.Content.Sounds;

// Soldiers, giants, bowmen, wizards and miners.
public static partial class Sfx
{
    /// <summary>Under a tenth of a second, which is all that a soldier's step is given.</summary>
    public static Sound Step { get; } = Effect(0.085f, -37, playedAt: 0.35f, recipe: track => track
        .Add(Thud(0.07f, 115)).Add(Snap(0.06f, 700), -2).Add(Whoosh(0.07f, 2200, 1400, 0.25f), -9));

    /// <summary>
    /// Built like Step but deeper, 55 Hz against 115, with a rumble and falling grit.
    /// </summary>
    public static Sound GiantStep { get; } = Effect(0.5f, -27, playedAt: 0.35f, recipe: track => track
        .Add(Thud(0.35f, 55)).Add(Boom(0.3f, 600), -3).Add(Debris(0.3f, 1200), -14, 0.02f));

    /// <summary>
    /// Higher blades ring for less time: take 0 is 940 Hz with a decay of 0.11 s, take 3 is 1345 Hz
    /// with 0.065 s. From take 8 on the decay would be negative.
    /// </summary>
    public static IReadOnlyList<Sound> SwordHits { get; } = Variants(4, 0.7f, -24, playedAt: 0.5f, recipe: (track, take) => track
        .Add(Whoosh(0.08f, 1200, 3000, 0.7f, take), -9).Add(Snap(0.04f, 3400, take), -4, 0.04f)
        .Add(Clang(940 + 135 * take, 0.11f - 0.015f * take), at: 0.04f).Add(Thud(0.1f, 150 - 10 * take), -5, 0.04f)
        .InRoom(0.6f, 0.18f));

    /// <summary>
    /// The wooden knock leads and the metal lies 5 dB under it, the reverse of a sword, where the
    /// clang is loudest.
    /// </summary>
    public static IReadOnlyList<Sound> SpearHits { get; } = Variants(3, 0.5f, -22, playedAt: 0.5f, recipe: (track, take) => track
        .Add(Whoosh(0.08f, 800, 2000, 0.7f, take), -9).Add(Knock(290 + 45 * take), at: 0.04f)
        .Add(Snap(0.06f, 1700, take), -4, 0.04f)
        .Add(Clang(560 + 70 * take, 0.06f), -5, 0.04f).Add(Thud(0.13f, 115), -3, 0.04f).InRoom(0.6f, 0.18f));

    public static IReadOnlyList<Sound> ClubHits { get; } = Variants(3, 0.7f, -20, playedAt: 0.5f, recipe: (track, take) => track
        .Add(Whoosh(0.1f, 300, 900, 0.7f, take), -8).Add(Thud(0.3f, 72 + 7 * take), at: 0.05f)
        .Add(Knock(180 + 25 * take, 0.045f), -1, 0.05f)
        .Add(Snap(0.1f, 900, take), -4, 0.05f).Add(Debris(0.2f, 1500, take), -11, 0.06f).InRoom(0.6f, 0.18f));

    /// <summary>
    /// The three smashes are the same recipe and differ only in level and playedAt, so a change to
    /// GroundBlow alters them all.
    /// </summary>
    public static Sound Smash { get; } = Effect(1.1f, -19, GroundBlow);

    public static Sound GiantSmash { get; } = Effect(1.1f, -19, GroundBlow, playedAt: 0.15f);

    public static Sound SoldierSmash { get; } = Effect(1.1f, -24, GroundBlow, playedAt: 0.025f);

    public static Sound EarthCrack { get; } = Effect(0.9f, -28, playedAt: 0.015f, recipe: track => track
        .Add(Boom(0.8f, 400, seed: 3)).Add(Debris(0.6f, 700), -2).Add(Debris(0.4f, 2000, seed: 5), -7));

    /// <summary>
    /// The slap of the blow comes 15 ms before the voice. Take 3 grunts for 0.23 s around 201 Hz.
    /// </summary>
    public static IReadOnlyList<Sound> Pains { get; } = Variants(4, 0.35f, -26, playedAt: 1 / 3f, recipe: (track, take) => track
        .Add(Grunt(0.17f + 0.02f * take, 150 + 17 * take, take, size: 1), at: 0.015f).Add(Snap(0.06f, 500, take), -7)
        .InRoom(0.4f, 0.12f));

    /// <summary>
    /// Later takes are longer and lower: take 3 lasts 0.68 s around 158 Hz. The body lands at 0.55
    /// s in all of them, so the longer cries are still sounding then.
    /// </summary>
    public static IReadOnlyList<Sound> Deaths { get; } = Variants(4, 1.1f, -23, playedAt: 0.6f, recipe: (track, take) => track
        .Add(Grunt(0.5f + 0.06f * take, 215 - 19 * take, take, size: 1))
        .Add(Thud(0.2f, 85), -5, 0.55f).Add(Debris(0.2f, 1600, take), -15, 0.55f).InRoom(0.7f, 0.18f));

    public static IReadOnlyList<Sound> GiantPains { get; } =
        Variants(3, 0.6f, -24, playedAt: 1 / 3f, recipe: (track, take) => track
            .Add(Grunt(0.36f, 84 + 9 * take, take, size: 1.45f)).Add(Thud(0.12f, 80), -8).InRoom(0.6f, 0.18f));

    /// <summary>
    /// The fall at 0.85 s comes before the 1.1 s cry has ended.
    /// </summary>
    public static IReadOnlyList<Sound> GiantDeaths { get; } =
        Variants(2, 1.9f, -19, playedAt: 0.6f, recipe: (track, take) => track
            .Add(Grunt(1.1f, 112 - 14 * take, take, size: 1.45f))
            .Add(Thud(0.5f, 52), -1, 0.85f).Add(Boom(0.7f, 800, take), -3, 0.85f).InRoom(1, 0.22f));

    /// <summary>
    /// The creak quickens from 40 to 115 catches a second as the string tightens.
    /// </summary>
    public static Sound BowDraw { get; } = Effect(0.5f, -32, track => track
        .Add(Creak(0.45f, 40, 115, 760)).Add(Whoosh(0.4f, 1500, 2600, 0.7f), -11));

    public static Sound BowLoose { get; } = Effect(0.45f, -26, playedAt: 0.5f, recipe: track => track
        .Add(Pluck(0.22f, 147, 0.9f, 0.08f).Struck()).Add(Knock(520, 0.01f), -7).Add(Whoosh(0.3f, 3400, 1300, 0.15f), -4, 0.01f)
        .InRoom(0.4f, 0.12f));

    /// <summary>
    /// After the impact, a buzz of 46 pulses a second follows 15 ms later and dies away.
    /// </summary>
    public static Sound ArrowHit { get; } = Effect(0.35f, -26, track => track
        .Add(Snap(0.03f, 2300), -4).Add(Knock(340, 0.018f)).Add(Thud(0.08f, 150), -3)
        .Add(Saw(0.25f, 46).BandPass(620, 4).Struck(), -8, 0.015f).InRoom(0.4f, 0.12f));

    /// <summary>
    /// The flames are brightest at 0.2 s, close to where their swell peaks. The chimes climb
    /// through A, D and F, and SpellBurst comes back down through the same notes.
    /// </summary>
    public static Sound SpellCast { get; } = Effect(1.1f, -23, track => track
        .Add(Flames(0.7f, Curve.Through((0, 400), (0.2f, 2400), (0.7f, 600))).Swell(0.25f))
        .Add(Sine(0.5f, Curve.Settle(260, 880, 0.15f) * Curve.Wobble(24, 0.04f)).Swell(0.35f), -7)
        .AddChimes("A5 D6 F6 A6", 0.04f, 0.1f, -10).InRoom(1, 0.35f));

    public static Sound SpellBurst { get; } = Effect(1.3f, -20, track => track
        .Add(Boom(0.9f, 3000, seed: 2)).Add(Thud(0.3f, 75), -3).Add(Flames(0.9f, 1300).Struck(0.03f), -7)
        .AddChimes("A6 F6 D6", 0.05f, 0.1f, -15, at: 0.04f).InRoom(1, 0.3f));

    public static IReadOnlyList<Sound> Mining { get; } = Variants(3, 0.6f, -28, playedAt: 2, recipe: (track, take) => track
        .Add(Clang(1480 + 190 * take, 0.05f)).Add(Snap(0.03f, 3000, take), -4).Add(Knock(430 + 30 * take, 0.014f), -3)
        .Add(Debris(0.3f, 2100, take), -12, 0.03f).InRoom(0.6f, 0.2f));

    public static Sound Crystal { get; } = Effect(0.9f, -28, playedAt: 2, recipe: track => track
        .AddChimes("A5 D6 A6", 0.05f, 0.11f).InRoom(0.9f, 0.35f));

    /// <summary>
    /// The four layers of the impact start together at 0; only the debris trails, by 0.05 s.
    /// </summary>
    private static Track GroundBlow(Track track) => track
        .Add(Thud(0.5f, 54)).Add(Boom(0.7f, 1800), -1).Add(Knock(150, 0.05f), -4).Add(Snap(0.06f, 1500), -6)
        .Add(Debris(0.8f, 1300), -10, 0.05f).InRoom(0.9f, 0.22f);

    // A larger throat has lower resonances and a rougher voice.
    private static Wave Grunt(float seconds, float hertz, int take, float size)
    {
        // The take picks the opening vowel, so Variants that use Grunt may have at most four
        // takes; a fifth would run past the end of the array.
        Vector2[] vowels = [Vowels.Ah, Vowels.Uh, Vowels.Eh, Vowels.Oh];
        // The pitch rises briefly, then sags: for 150 Hz it goes from 135 to 165 in the first
        // fifth, then down to 93.
        var pitch = Curve.Through((0, 0.9f * hertz), (0.2f * seconds, 1.1f * hertz), (seconds, 0.62f * hertz));
        // Dividing by size lowers the resonances, and growl grows with its square: at 1.45, Ah
        // falls from 740 to about 510 Hz and growl rises from 0.3 to 0.63.
        return Cry(seconds, pitch, vowels[take] / size, Vowels.Oh / size, growl: 0.3f * size * size);
    }
}
