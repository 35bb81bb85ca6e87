/*
 * Builds a 24-second loop for each land out of layers on a Track. Beds such as Wind, Rustle and
 * Roar run all the way through, while Calls hands single waves to Scatter, which gives each an
 * equal share of the loop and a random start, level and place within it. Decibels inside a recipe
 * weigh the layers against each other; the first argument of Loop goes to Finish. Scatter seeds
 * its random stream from count and decibels too, so changing either also moves the calls.
 */
using System.Runtime.CompilerServices;
using static Inkmarch.Content.Sounds.Nature;

namespace Inkmarch.Content.Sounds;

/// <summary>The loop of each land, to be played at volume 1. They lie well under the music.</summary>
public static class Ambience
{
    /// <summary>More than 20, since a waterfall is wound back when it gets there.</summary>
    private const float Seconds = 24;

    /// <summary>
    /// Fifteen songbirds in 24 s make one to every 1.6 s, each starting within the first 1.28 s of
    /// its share.
    /// </summary>
    public static Sound Meadow { get; } = Loop(-31, track => track
        .Wind(-6, 450).Rustle(-16, 3500).Calls(15, 0, Songbird).Calls(2, -11, Bee).InRoom(0.9f, 0.2f));

    public static Sound Woods { get; } = Loop(-31, track => track
        .Wind(-7, 320).Rustle(-9, 2600).Calls(7, -2, Songbird).Calls(3, 0, Cuckoo).Calls(2, -2, Woodpecker).InRoom(1.8f, 0.5f));

    /// <summary>
    /// Two winds: a narrow, howling one that wanders between 372 and 930 Hz, over a broad low one.
    /// </summary>
    public static Sound Snow { get; } = Loop(-30, track => track
        .Wind(0, 620, whistle: 7).Wind(-3, 260).Rustle(-19, 5500).Calls(1, -2, Wolf).InRoom(2.4f, 0.5f));

    public static Sound Dusk { get; } = Loop(-33, track => track
        .Wind(-4, 330).Crickets(-2).Calls(6, -2, Frog).Calls(2, -5, Songbird).InRoom(1.2f, 0.3f));

    public static Sound Cliffs { get; } = Loop(-31, track => track
        .Wind(0, 380, whistle: 2).Calls(3, -3, Crow)
        .Calls(5, -6, random => Signals.Noise(1.4f, random.Seed()).LowPass(800).Envelope(Curve.Wobble(9, 0.9f)).Swell(0.4f))
        .Calls(2, -8, random => Foley.Creak(0.9f, 40, random.Range(60f, 90), 450)).InRoom(1.7f, 0.4f));

    /// <summary>
    /// AddAmbience compares its loop with this property to set containsWaterFall, so it must return
    /// the same Sound on every read. The 260 bubbles come to about eleven a second.
    /// </summary>
    public static Sound Waterfall { get; } = Loop(-32, track => track
        .Roar(0, 600).Roar(-5, 3200).Calls(260, -5, random => Bubble(random.Range(450f, 1500), 0.05f)).Calls(4, -3, Songbird)
        .InRoom(0.9f, 0.25f));

    public static Sound AutumnForest { get; } = Loop(-31, track => track
        .Wind(-3, 400, whistle: 1.5f).Rustle(-2, 2100).Patter(-13, 12, 2500).Calls(4, 0, Crow).Calls(1, -4, Woodpecker)
        .InRoom(1.6f, 0.45f));

    public static Sound Shore { get; } = Loop(-29, track => track
        .Roar(-11, 420).Calls(5, 3, Breaker).Calls(4, -3, Gull).InRoom(1.1f, 0.25f));

    /// <summary>
    /// Dense fine drops lie over 45 heavier ones a second. The two calls are 5 s of noise below 170
    /// Hz, set above the rain.
    /// </summary>
    public static Sound Storm { get; } = Loop(-29, track => track
        .Patter(-2, 2600, 3300).Patter(-8, 45, 1500).Wind(-1, 430, whistle: 3)
        .Calls(2, 3, random => Signals.Noise(5, random.Seed()).LowPass(170).Envelope(Curve.Wander(0.3f, 1, 6)).Swell(0.2f))
        .InRoom(1.2f, 0.25f));

    /// <summary>
    /// The chimes pick only from D, G and A, so they agree with the D bell however they overlap.
    /// </summary>
    public static Sound Temple { get; } = Loop(-31, track => track
        .Wind(-7, 380).Calls(15, -3, random => Foley.Chime(Notation.Hertz(random.Pick(["D6", "G6", "A6", "A5", "D5"])), 0.7f))
        .Calls(2, 1, _ => Instruments.Bell(Notation.Hertz("D3"), 5)).Calls(3, -7, Songbird).InRoom(2.6f, 0.5f));

    public static Sound MountainPass { get; } = Loop(-30, track => track
        .Wind(0, 300, whistle: 4).Wind(-7, 1000, whistle: 6).Calls(2, -2, Hawk)
        .Calls(3, -7, random => Foley.Debris(1.6f, 1000, random.Seed())).InRoom(2.8f, 0.6f));

    public static Sound Desert { get; } = Loop(-32, track => track
        .Wind(0, 520, whistle: 1.6f).Rustle(-7, 5000).Calls(1, -7, Hawk)
        .Calls(2, -6, random => Signals.Noise(1.5f, random.Seed()).BandPass(5200, 3).Envelope(Curve.Wobble(38, 1))
        .Held(0.3f, 0.7f))
        .InRoom(0.8f, 0.15f));

    public static Sound Wheat { get; } = Loop(-32, track => track
        .Rustle(0, 3600).Wind(-3, 480).Crickets(-13).Calls(6, 0, Songbird).Calls(3, -5, Bee)
        .Calls(4, -7, _ => Foley.Creak(1.1f, 35, 62, 390)).InRoom(0.8f, 0.2f));

    public static Sound Cavern { get; } = Loop(-30, track => track
        .Wind(-4, 150, whistle: 6).Roar(-11, 130).Calls(21, 0, random => Bubble(random.Range(700f, 1700), 0.07f))
        .Calls(2, -9, random => Foley.Debris(1.2f, 800, random.Seed())).InRoom(3.6f, 0.9f));

    public static Sound Lava { get; } = Loop(-30, track => track
        .Roar(0, 190).Patter(-8, 28, 2100).Calls(46, 0, random => Bubble(random.Range(90f, 260), 0.18f))
        .Calls(3, -7, random => Foley.Whoosh(2.4f, 4200, 2400, 0.15f, random.Seed())).InRoom(1.6f, 0.35f));

    /// <summary>
    /// The bells use Add instead of Calls, which fixes their order and place: A at 5 s, D at 7.2 s,
    /// once a loop.
    /// </summary>
    public static Sound NightCity { get; } = Loop(-31, track => track
        .Wind(-6, 290).Crickets(-13).Patter(-13, 20, 1900).Calls(2, -2, Owl)
        .Add(Instruments.Bell(Notation.Hertz("A3"), 3), 0, 5, 0.4f).Add(Instruments.Bell(Notation.Hertz("D3"), 4), 0, 7.2f, 0.4f)
        .InRoom(2.4f, 0.55f));

    /// <summary>
    /// The compiler fills in the property's name, so renaming a property renames its sound. The
    /// recipe runs only when the Sound calls the lambda. The track has to know that it loops, since
    /// calls can outlast it: the last Breaker on the Shore starts at 19.2 s or later and lasts 7.5
    /// s.
    /// </summary>
    private static Sound Loop(float decibels, Func<Track, Track> recipe, [CallerMemberName] string name = "") =>
        new(name, Seconds, () => recipe(new Track(Seconds, loops: true)).Finish(decibels));
}
