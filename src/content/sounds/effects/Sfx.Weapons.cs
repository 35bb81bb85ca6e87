/*
 * Builds the sounds of catapults, fireballs, dragons, arrows and thunder by layering synthesised
 * waves at set times on a track. Each property calls Effect or Variants, which wrap its recipe in
 * a Sound, so setting the property makes no audio; the recipe gets a new track each time it runs.
 * After the wave, Add takes a level, a start in seconds and a pan. InRoom comes last where it is
 * used, so that it covers all the layers. The property All finds the public ones by reflection and
 * casts them, so a public static property here must hold a Sound or a sequence of them.
 */
using static Inkmarch.Content.Sounds.Foley;
using static Inkmarch.Platform.Audio.Signals;

namespace Inkmarch.Content.Sounds;

// Catapults, powers and weather.
public static partial class Sfx
{
    /// <summary>A loop of wooden wheels on rough ground.</summary>
    public static Sound CatapultRoll { get; } = Effect(2.4f, -31, loops: true, recipe: track => track
        .AddBed((seconds, seed) => Noise(seconds, seed).LowPass(220).Envelope(Curve.Wander(0.5f, 1, 9, seed)), 0)
        .Scatter(9, 0, 2.4f, -1, random => Knock(random.Range(130f, 240)))
        .Add(Creak(0.5f, 60, 95, 560), -6, 0.3f).Add(Creak(0.45f, 90, 55, 520), -8, 1.5f));

    /// <summary>
    /// The creak runs under the whole row of clicks and is added after them, but it starts at 0,
    /// since the start time and not the order of the calls places a layer.
    /// </summary>
    public static Sound CatapultWind { get; } = Effect(1.2f, -28, track =>
    {
        // Eight clicks 0.125 s apart start from 0 to 0.875 s, inside the 1.2 s track. What Add
        // returns is dropped here, so the loop counts on Add changing the track itself.
        for (var tooth = 0; tooth < 8; tooth++)
        {
            // The knock's first argument climbs by 22 a tooth, from 520 to 674, and a quieter
            // clang follows each knock by 0.012 s.
            track.Add(Knock(520 + 22 * tooth, 0.012f), at: 0.125f * tooth).Add(Clang(1250, 0.01f), -6, 0.125f * tooth + 0.012f);
        }

        return track.Add(Creak(1.05f, 30, 85, 480), -3).InRoom(0.4f, 0.15f);
    });

    /// <summary>
    /// The volume given to playedAt comes to 0.0225, and has to match the volume the rule plays
    /// this at. The recipe must be named too, because playedAt stands before it out of its place.
    /// The arm stops at 0.16 s, where knock and thud start together.
    /// </summary>
    public static Sound CatapultThrow { get; } = Effect(1.1f, -21, playedAt: 0.15f * 0.15f, recipe: track => track
        .Add(Clang(700, 0.015f), -7).Add(Whoosh(0.3f, 220, 1000, 0.5f), -2).Add(Pluck(0.5f, 62, 0.8f, 0.15f).Struck(), -5, 0.02f)
        .Add(Knock(135, 0.06f), at: 0.16f).Add(Thud(0.3f, 70), -2, 0.16f).InRoom(0.7f, 0.2f));

    /// <summary>
    /// The break is told in order: creak from 0, snap at 0.3 s, debris at 0.5 s, then thud and boom
    /// together at 0.55 s. The nine loose knocks are spread from 0.52 to 1.25 s, around and after
    /// that impact, so moving it means moving them as well.
    /// </summary>
    public static Sound CatapultBreak { get; } = Effect(1.9f, -18, playedAt: 0.6f, recipe: track => track
        .Add(Creak(0.55f, 95, 30, 420), -3).Add(Snap(0.08f, 2000), -2, 0.3f).Add(Debris(0.8f, 1700), -3, 0.5f)
        .Add(Thud(0.4f, 62), at: 0.55f).Add(Boom(0.6f, 1500), -3, 0.55f)
        .Scatter(9, 0.52f, 1.25f, -2, random => Knock(random.Range(150f, 480), 0.035f)).InRoom(0.8f, 0.22f));

    public static Sound StoneFlight { get; } = Effect(1.6f, -28, track => track
        .Add(Whoosh(1.55f, 900, 330, 0.3f).Envelope(Curve.Wobble(7, 0.35f))).Add(Flames(1.5f, 700).Swell(0.3f), -5));

    public static Sound StoneCrash { get; } = Effect(1.5f, -18, track => track
        .Add(Thud(0.5f, 58)).Add(Boom(0.9f, 2400, seed: 6)).Add(Snap(0.07f, 1900), -4).Add(Debris(1.1f, 900, seed: 2), -6, 0.04f)
        .Scatter(5, 0.15f, 0.8f, -11, random => Knock(random.Range(260f, 620), 0.016f)).InRoom(1, 0.25f));

    /// <summary>
    /// The flames are brightest at 0.12 s, where their curve reaches 2600, and the swell is given
    /// the same 0.12, so change both together.
    /// </summary>
    public static Sound FireballLaunch { get; } = Effect(1.1f, -21, track => track
        .Add(Flames(0.95f, Curve.Through((0, 500), (0.12f, 2600), (0.95f, 450))).Swell(0.12f))
        .Add(Whoosh(0.5f, 1500, 400, 0.2f), -3).Add(Thud(0.22f, 90), -4).InRoom(0.8f, 0.22f));

    /// <summary>
    /// The two booms have different seeds, a 0.03 s gap and opposite pans, so that they spread to
    /// the sides and are not one boom made louder.
    /// </summary>
    public static Sound FireballExplosion { get; } = Effect(1.9f, -16, playedAt: 0.2f, recipe: track => track
        .Add(Thud(0.7f, 50)).Add(Boom(1.5f, 4200, seed: 8), pan: -0.3f).Add(Boom(1.3f, 2200, seed: 9), -2, 0.03f, 0.3f)
        .Add(Flames(1.6f, 1200).Struck(0.1f), -8).Add(Debris(1.2f, 1500), -13, 0.12f).InRoom(1.3f, 0.3f));

    /// <summary>One beat of the wings.</summary>
    public static Sound DragonWings { get; } = Effect(0.7f, -23, track => track
        .Add(Whoosh(0.45f, 520, 130, 0.4f)).Add(Thud(0.25f, 60), -4, 0.15f).Add(Snap(0.1f, 600), -9, 0.15f).InRoom(0.6f, 0.2f));

    /// <summary>
    /// Three Sounds named "DragonRoars 1" to "DragonRoars 3". The take number, 0 to 2, changes only
    /// the height of the pitch and the seed of the flames.
    /// </summary>
    public static IReadOnlyList<Sound> DragonRoars { get; } = Variants(3, 2.4f, -19, (track, take) =>
    {
        // The peak at 0.3 s is 135, 153 or 171 by take, while the other points stay put. Both
        // cries below use this curve, the second at 3.1 times the pitch, so its peak in the first
        // take is 418.5.
        var pitch = Curve.Through((0, 70), (0.3f, 135 + 18 * take), (1, 118), (1.7f, 58));
        return track
            .Add(Cry(1.7f, pitch, Vowels.Ah * 0.8f, Vowels.Oo * 0.8f, growl: 0.9f).Drive(2.5f).LowPass(3600))
            .Add(Cry(1.4f, pitch * 3.1f, Vowels.Eh * 1.3f, Vowels.Ah, growl: 0.7f), -6, 0.08f, 0.3f)
            .Add(Flames(1.7f, 900, take).Swell(0.3f), -5, pan: -0.3f).InRoom(1.6f, 0.35f);
    });

    /// <summary>
    /// One gout for each beat of the wings. It dies down before the next, so that a long breath is no wall of noise.
    /// </summary>
    public static Sound DragonFire { get; } = Effect(1.3f, -21, track => track
        .Add(Flames(1.1f, Curve.Through((0, 500), (0.18f, 2200), (1.1f, 600))).Held(0.1f, 0.85f), pan: -0.4f)
        .Add(Flames(1.1f, 600, seed: 3).Held(0.15f, 0.8f), -1, pan: 0.4f).Add(Thud(0.4f, 60), -5).InRoom(0.9f, 0.2f));

    /// <summary>A volley loosed, whistling over and coming down.</summary>
    public static Sound ArrowRain { get; } = Effect(2.6f, -20, track => track
        .Scatter(9, 0, 0.3f, -3, random => Pluck(0.2f, random.Range(125f, 175), 0.9f, 0.08f).Struck())
        .Scatter(20, 0.1f, 1.4f, -3, random => Whoosh(0.55f, random.Range(2600f, 4200), 1200, 0.7f, random.Seed()))
        .Scatter(20, 0.9f, 2.1f, -2, random => Knock(random.Range(240f, 460), 0.016f)).InRoom(0.8f, 0.2f));

    /// <summary>Bright, because each strike is slowed down by up to five times.</summary>
    public static Sound Thunder { get; } = Effect(3.5f, -18, track => track
        .Add(Crackle(0.5f, Curve.Settle(5000, 200, 0.12f)).LowPass(5000).Struck(0.004f), -2)
        .Add(ThunderRoll(1), at: 0.03f, pan: -0.5f).Add(ThunderRoll(2), at: 0.12f, pan: 0.5f).InRoom(1.8f, 0.4f));

    /// <summary>
    /// The seed feeds the noise and one wander, and seed + 5 the other, so Thunder's rolls 1 and 2
    /// use the seeds 1, 6 and 2, 7 and share none. Each roll is 3.2 s long; the later one starts at
    /// 0.12 s and ends at 3.32 s, within the 3.5 s track.
    /// </summary>
    private static Wave ThunderRoll(int seed) => Noise(3.2f, seed).LowPass(Curve.Settle(2600, 330, 0.45f))
        .Envelope(Curve.Wander(0.15f, 1, 11, seed) * Curve.Wander(0.5f, 1, 3, seed + 5)).Held(0.02f, 3.1f);
}
