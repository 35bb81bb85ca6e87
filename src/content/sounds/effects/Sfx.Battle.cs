/*
 * Defines the sounds of the battle's controls, towers and outcome as recipes that lay waves on a
 * Track, each with a level in decibels, a start in seconds and a pan. Layers that share a start
 * are heard as one contact. Horn signals go through HornCall, while Victory and Defeat write out
 * whole bars with an Arrangement. Inside this class, plain Horn means the sound effect, so the
 * instrument has to be written Instruments.Horn.
 */
using static Inkmarch.Content.Sounds.Instruments;
using static Inkmarch.Content.Sounds.Foley;
using static Inkmarch.Platform.Audio.Signals;

namespace Inkmarch.Content.Sounds;

// The battle's controls, its towers and its end.
public static partial class Sfx
{
    /// <summary>The circle that a click on the field opens for a unit.</summary>
    public static Sound Summons { get; } = Effect(0.8f, -24, track => track
        .Add(Whoosh(0.25f, 700, 2400, 0.6f), -7).AddChimes("A5 D6 A6", 0.06f, 0.1f).InRoom(0.8f, 0.3f));

    /// <summary>
    /// The whoosh leads, and the thud and knock land together at 0.06 s. Three light clinks follow,
    /// one to each third of the stretch from 0.07 to 0.18 s.
    /// </summary>
    public static Sound UnitPlaced { get; } = Effect(0.6f, -22, track => track
        .Add(Whoosh(0.1f, 1800, 500, 0.6f), -7).Add(Thud(0.2f, 95), at: 0.06f).Add(Knock(260), -4, 0.06f)
        .Scatter(3, 0.07f, 0.18f, -9, random => Clang(random.Range(1100f, 1900), 0.03f)).InRoom(0.5f, 0.18f));

    public static Sound Selected { get; } = Effect(0.3f, -26, playedAt: 0.5f, recipe: track => track
        .Add(Knock(587, 0.02f), -3).AddChimes("D5 A5", 0.05f, 0.04f));

    /// <summary>A drummer's ruff, to march to.</summary>
    public static Sound MarchOrder { get; } = Effect(0.8f, -22, track => track
        .Add(Snare(), -6).Add(Snare(), -4, 0.07f).Add(Snare(), at: 0.16f).Add(WarDrum(), -3, 0.16f).InRoom(0.6f, 0.2f));

    /// <summary>
    /// Eight notes 0.055 s apart: the last starts at 0.385 s, shortly before the whoosh peaks at
    /// 0.75 of its 0.6 s, which is 0.45 s.
    /// </summary>
    public static Sound Accelerate { get; } = Effect(1.2f, -20, track => track
        .Add(Whoosh(0.6f, 400, 4200, 0.75f), -3).AddChimes("D5 E5 G5 A5 D6 E6 G6 A6", 0.055f, 0.1f).InRoom(0.9f, 0.3f));

    public static Sound Countdown { get; } = Effect(0.4f, -22, track => track.Add(Chime(880, 0.07f)).Add(Knock(880, 0.012f), -5));

    /// <summary>One long call, which is raised a fifth for the attack.</summary>
    public static Sound Horn { get; } = Effect(1.9f, -18, track => HornCall(track, "D3 - - - - ."), playedAt: 0.2f);

    /// <summary>
    /// The nine slots share one bar of 1.3 s, about 0.14 s each, so adding a slot quickens the
    /// whole call.
    /// </summary>
    public static Sound AttackHorn { get; } = Effect(1.9f, -18, track => HornCall(track, "A3 A3 D4 A4 - - - - ."));

    public static Sound DefendHorn { get; } = Effect(1.9f, -19, track => HornCall(track, "D4 - . D4 - - - - ."));

    public static Sound RetreatHorn { get; } = Effect(1.9f, -19, track => HornCall(track, "D4 - A3 - D3 - - - ."));

    /// <summary>
    /// Ten slots of 0.13 s bring the top D in at 0.39 s, and the chimes join it at 0.4 s.
    /// </summary>
    public static Sound Capture { get; } = Effect(1.8f, -19, track => HornCall(track, "D4 F#4 A4 D5 - - . . . .")
        .AddChimes("D6 F#6 A6", 0.06f, 0.2f, -8, at: 0.4f));

    public static Sound WoodHit { get; } = Effect(0.55f, -24, playedAt: 0.2f, recipe: track => track
        .Add(Knock(190, 0.045f)).Add(Thud(0.16f, 95), -3).Add(Snap(0.05f, 1400), -5).Add(Debris(0.25f, 1900), -12, 0.02f)
        .InRoom(0.6f, 0.2f));

    /// <summary>
    /// The second boom and the second debris have seeds of their own, or they would repeat the same
    /// noise as the first. The later, duller boom comes from the other side.
    /// </summary>
    public static Sound TowerCollapse { get; } = Effect(3.6f, -16, track => track
        .Add(Thud(0.9f, 46)).Add(Boom(2.2f, 2600), pan: -0.3f).Add(Boom(2.8f, 1200, seed: 4), -2, 0.45f, 0.3f)
        .Add(Creak(0.6f, 70, 28, 330), -8).Add(Debris(3, 600), -5, 0.1f, 0.4f).Add(Debris(2.6f, 1900, seed: 7), -10, 0.3f, -0.4f)
        .Scatter(12, 0.15f, 2, -7, random => Knock(random.Range(110f, 330), 0.05f)).InRoom(1.6f, 0.3f));

    /// <summary>Ends a battle that is decided in the field.</summary>
    public static Sound LastBlow { get; } = Effect(2, -20, track => track.Add(WarDrum()).Add(Cymbal(), -9).InRoom(1.6f, 0.35f));

    /// <summary>
    /// Four bars of 1.05 s take 4.2 s of the 5.5, which leaves the rest to ring out. SoundSetup's
    /// Entrance holds the panel's music back for 4.5 s, so a longer fanfare could run into it.
    /// </summary>
    public static Sound Victory { get; } = Effect(5.5f, -14, track =>
    {
        const string Call = ". . A4 A4 A4 D5 - - | D5 - F5 - E5 - G5 - | A5 | -";
        // Bar ranges count from 0 and leave out their end: 1..3 is the second and third bars. The
        // trumpet opens with only the timpani under it.
        new Arrangement(track, barSeconds: 1.05f, "D | Bb C | D | -")
            .Tune(Trumpet, 0, Call, 0, 0.15f).Figure(Instruments.Horn, 1..3, "D4", "x x | x", -8, -0.3f)
            .Chords(Strings, 1.., "A4", -12).Figure(Timpani, ..3, "G2", "1 . 1 1 | 1 1 | 1", -4)
            .Drum(Snare(), 1..2, "x x x x x x x x X X X X", -10).Drum(Cymbal(), 2..3, "X", -10);
        return track.InRoom(1.9f, 0.35f);
    });

    public static Sound Defeat { get; } = Effect(5.8f, -17, track =>
    {
        // Tune and chords must change together: in the middle bar G4 falls on Gm, and E4 and C#4
        // on the A chord. The bell waits for the last bar, at 3 s.
        new Arrangement(track, barSeconds: 1.5f, "Dm | Gm A | Dm")
            .Tune(Instruments.Horn, 0, ". A4 G4 F4 | G4 - E4 C#4 | D4", 0).Chords(Strings, .., "F3", -9)
            .Figure(Strings, .., "D2", "1 | 1 1 | 1", -7).Figure(Timpani, .., "G2", "1 | . | 1", -5)
            .Figure(Bell, 2.., "D3", "1", -6);
        return track.InRoom(2.2f, 0.4f);
    });

    /// <summary>Comes in over <see cref="Victory"/>, so it keeps to notes that suit all its chords.</summary>
    public static Sound VictoryPanel { get; } = Effect(1.8f, -24, track => track
        .Add(Whoosh(0.4f, 600, 3500), -5).AddChimes("D5 A5 D6 A6 D7", 0.06f, 0.25f).InRoom(1.4f, 0.4f));

    public static Sound DefeatPanel { get; } = Effect(1.8f, -24, track => track
        .Add(Whoosh(0.4f, 900, 250), -4).Add(WarDrum(), at: 0.15f).InRoom(1.6f, 0.4f));

    /// <summary>
    /// Both instruments play the same notes from opposite sides, the trumpet 3 dB under the horn.
    /// The notes must fit in one bar.
    /// </summary>
    private static Track HornCall(Track track, string notes)
    {
        new Arrangement(track, barSeconds: 1.3f, "D").Tune(Trumpet, 0, notes, -3, 0.2f)
            .Tune(Instruments.Horn, 0, notes, 0, -0.2f);
        return track.InRoom(1.4f, 0.4f);
    }
}
