/*
 * Defines the sounds of the intro and the menus, each a recipe that layers short noises from Foley
 * on a Track. Most put a dull body and a bright edge at nearly the same instant, then let chimes
 * or rattles follow. SoundSetup hands Click and Swipe to the scene's interface sounds. CoinCount
 * loops, so its coins are strewn over its full 1.2 s to leave no gap at the seam.
 */
using static Inkmarch.Content.Sounds.Foley;
using static Inkmarch.Platform.Audio.Signals;

namespace Inkmarch.Content.Sounds;

// The intro and the menus.
public static partial class Sfx
{
    /// <summary>A letter stamped in wet ink.</summary>
    public static Sound IntroLetter { get; } = Effect(0.4f, -19, track => track
        .Add(Thud(0.16f, 110)).Add(Knock(420, 0.02f), -4).Add(Snap(0.05f, 2400), -9)
        .Add(Sine(0.07f, Curve.Through((0, 500), (0.07f, 1300))).Struck(0.004f), -11, at: 0.03f).InRoom(0.5f, 0.25f));

    /// <summary>
    /// Pitch and loudness tremble at the same 10.5 a second, so the two rates must be changed
    /// together. The resonances open from 300 and 1100 Hz to 800 and 1850 within the first moments,
    /// which makes the consonant before the vowel.
    /// </summary>
    public static Sound IntroGoat { get; } = Effect(1.2f, -17, track => track
        .Add(Saw(0.9f, Curve.Through((0, 270), (0.1f, 345), (0.6f, 325), (0.9f, 265)) * Curve.Wobble(10.5f, 0.045f, 0.15f))
            .Plus(Noise(0.9f), 0.2f).Envelope(Curve.Wobble(10.5f, 0.7f, 0.15f))
            .Vowel(Curve.Settle(300, 800, 0.05f), Curve.Settle(1100, 1850, 0.06f), 2900).Drive(2).LowPass(5000)
            .Held(0.05f, 0.25f))
        .InRoom(0.7f, 0.2f));

    /// <summary>
    /// The second whoosh starts on the right while the first still sounds on the left, so the
    /// movement crosses over. Its own seed keeps it from being the same noise.
    /// </summary>
    public static Sound IntroSwipe { get; } = Effect(0.9f, -19, playedAt: 2, recipe: track => track
        .Add(Whoosh(0.3f, 500, 3200, 0.6f), pan: -0.4f).Add(Whoosh(0.3f, 3000, 1200, 0.2f, seed: 1), -3, 0.14f, 0.4f)
        .Add(Clang(1760, 0.14f), -8, at: 0.17f).InRoom(0.8f, 0.25f));

    /// <summary>
    /// Two knocks a fifth apart, 990 being 1.5 times 660, with the higher one 35 ms later.
    /// </summary>
    public static Sound Click { get; } = Effect(0.14f, -24, playedAt: 0.25f, recipe: track => track
        .Add(Knock(660, 0.016f)).Add(Knock(990, 0.012f), -5, at: 0.035f).Add(Thud(0.06f, 190), -6).Add(Snap(0.015f, 3200), -14));

    /// <summary>A page turning.</summary>
    public static Sound Swipe { get; } = Effect(0.35f, -26, track => track
        .Add(Whoosh(0.24f, 700, 2600, 0.45f), pan: -0.2f).Add(Debris(0.16f, 3200), -13, 0.04f)
        .Add(Snap(0.07f, 800), -7, 0.17f, 0.3f));

    /// <summary>
    /// Two buzzes, the second longer and lower. The first ends at 0.11 s and the next begins at
    /// 0.13 s, and that gap keeps them apart.
    /// </summary>
    public static Sound Refusal { get; } = Effect(0.45f, -22, playedAt: 0.8f, recipe: track => track
        .Add(Pulse(0.11f, 196, 0.3f).LowPass(1100).Held(0.005f, 0.04f))
        .Add(Pulse(0.22f, Curve.Settle(156, 147, 0.05f), 0.3f).LowPass(900).Held(0.005f, 0.12f), at: 0.13f).InRoom(0.3f, 0.15f));

    /// <summary>
    /// The second coin, 25 ms later and softer, turns one ping into a clink.
    /// </summary>
    public static Sound CoinTick { get; } = Effect(0.2f, -27, track => track
        .Add(Coin(2640, 0.03f)).Add(Coin(3140, 0.025f), -4, 0.025f));

    /// <summary>A loop of coins pouring.</summary>
    public static Sound CoinCount { get; } = Effect(1.2f, -26, loops: true, recipe: track => track
        .Scatter(22, 0, 1.2f, 0, random => Coin(random.Range(2200f, 3400), 0.035f)).InRoom(0.4f, 0.15f));

    /// <summary>
    /// Six coins fall within the first 0.2 s, and the chimes start among them, at 0.1 and 0.19 s.
    /// </summary>
    public static Sound Purchase { get; } = Effect(1, -20, track => track
        .Scatter(6, 0, 0.2f, -3, random => Coin(random.Range(2000f, 3300))).Add(Thud(0.1f, 150), -6)
        .AddChimes("A5 D6", 0.09f, 0.18f, at: 0.1f).InRoom(0.7f, 0.25f));

    /// <summary>A hammer on the anvil, and a rising sparkle. Short, since a card stays silent while it still sounds.</summary>
    public static Sound Upgrade { get; } = Effect(0.9f, -18, track => track
        .Add(Clang(880, 0.1f), -1).Add(Thud(0.15f, 120), -3).Add(Whoosh(0.4f, 900, 5000, 0.6f), -13)
        .AddChimes("D5 F#5 A5 D6 F#6", 0.06f, 0.17f, -2, at: 0.07f).InRoom(0.9f, 0.3f));

    /// <summary>
    /// A small click comes first, then the heavy clang and thud together at 0.1 s. The rattle runs
    /// from 0.14 to 0.4 s, and the chimes rise out of it from 0.25 to 0.57 s.
    /// </summary>
    public static Sound Unlock { get; } = Effect(1.8f, -18, track => track
        .Add(Clang(1300, 0.015f), -5).Add(Clang(620, 0.04f), at: 0.1f).Add(Thud(0.12f, 130), -4, 0.1f)
        .Scatter(6, 0.14f, 0.4f, -9, random => Clang(random.Range(1500f, 2400), 0.02f))
        .AddChimes("G5 B5 D6 G6 B6", 0.08f, 0.3f, -2, at: 0.25f).InRoom(1.3f, 0.35f));

    /// <summary>The slam comes when the doors meet.</summary>
    public static Sound DoorsClose { get; } = Effect(1.4f, -18, track => track
        .Add(Whoosh(0.42f, 200, 600, 0.85f), -7).Add(Creak(0.34f, 45, 80, 420), -11)
        .Add(Thud(0.5f, 62), at: 0.34f).Add(Knock(170, 0.07f), -1, 0.34f).Add(Clang(330, 0.09f), -9, 0.39f).InRoom(1, 0.3f));

    /// <summary>
    /// The latch gives way before anything moves: clang and knock come first, and the creak starts
    /// at 0.08 s. It slows from 85 to 42 catches a second, where that of DoorsClose quickens.
    /// </summary>
    public static Sound DoorsOpen { get; } = Effect(1.3f, -23, track => track
        .Add(Clang(410, 0.04f), -2).Add(Knock(200, 0.04f), at: 0.02f).Add(Creak(0.75f, 85, 42, 460), -3, 0.08f)
        .Add(Whoosh(0.9f, 600, 200, 0.3f), -3, 0.05f).InRoom(1, 0.3f));

    /// <summary>Wind that rises as the clouds close, and falls as they part.</summary>
    public static Sound Gust { get; } = Effect(1.6f, -22, track => track
        .Add(Whoosh(0.9f, 300, 1300, 0.7f), pan: -0.5f).Add(Whoosh(0.9f, 1200, 350, 0.25f, seed: 1), -1, 0.45f, 0.5f)
        .InRoom(1, 0.3f));

    /// <summary>Armour buckled on.</summary>
    public static Sound Equip { get; } = Effect(0.8f, -20, track => track
        .Add(Whoosh(0.16f, 900, 2400), -7).Scatter(7, 0.02f, 0.22f, -7, random => Clang(random.Range(1400f, 2600), 0.018f))
        .Add(Clang(520, 0.09f), at: 0.2f).Add(Thud(0.14f, 120), -2, 0.2f).InRoom(0.5f, 0.2f));
}
