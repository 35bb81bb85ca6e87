/*
 * Synthesises the notes and drum strokes that the music is arranged from. The pitched methods
 * share one signature, a pitch in hertz and a length in seconds, so that an arrangement can be
 * handed them by name. The drums take nothing and return a finished stroke, which is handed over
 * as a wave. Sung gives the blown instruments their pitch, Brass is the body of horn and trumpet,
 * and Section is the body of strings and choir.
 */
using static Inkmarch.Platform.Audio.Signals;

namespace Inkmarch.Content.Sounds;

/// <summary>The band: each <see cref="Instrument"/>, and then the drums.</summary>
internal static class Instruments
{
    /// <summary>
    /// Sung starts the pitch low by the scoop and lets it settle: for 440 Hz it goes from 436.48 to
    /// 440, with a vibrato of 0.005, about 2.2 Hz.
    /// </summary>
    public static Wave Flute(float hertz, float seconds)
    {
        // Tone and breath noise are both made to this length, a little over the note's own, so
        // that the end can fade past it.
        var length = seconds + 0.06f;
        var pitch = Sung(hertz, scoop: 0.008f, vibrato: 0.005f);
        return Harmonics(length, pitch, second: 0.35f, third: 0.18f)
            .Plus(Noise(length).BandPass(2 * hertz, 3).Envelope(Curve.Settle(1, 0.25f, 0.05f)), 0.6f)
            .Envelope(Curve.Wobble(5.2f, 0.1f, 0.5f) * Curve.Settle(1, 0.7f, 1)).Held(0.04f, 0.1f);
    }

    /// <summary>
    /// The cutoff follows the note, so that high notes keep their overtones: 1804 Hz for a note of
    /// 440.
    /// </summary>
    public static Wave Reed(float hertz, float seconds) =>
        Pulse(seconds + 0.04f, Sung(hertz, scoop: 0.02f, vibrato: 0.006f), 0.28f)
            .LowPass(1100 + 1.6f * hertz, 1.4f).Envelope(Curve.Settle(1, 0.7f, 0.4f)).Held(0.025f, 0.07f);

    /// <summary>
    /// Duller and slower than the trumpet: at 440 Hz its brightness is 1530 against 2820, and its
    /// attack is twice as long.
    /// </summary>
    public static Wave Horn(float hertz, float seconds) => Brass(hertz, seconds, 650 + 2 * hertz, attack: 0.05f);

    public static Wave Trumpet(float hertz, float seconds) => Brass(hertz, seconds, 1500 + 3 * hertz, attack: 0.025f);

    /// <summary>
    /// The wave outlasts the note by 0.35 s, so that slow chords run into each other. Rise and fall
    /// together take 0.7 s, which a note shorter than 0.35 s has no room for.
    /// </summary>
    public static Wave Strings(float hertz, float seconds) =>
        Section(hertz, seconds + 0.35f).LowPass(1500 + 4 * hertz, 0.6f).Held(0.25f, 0.45f);

    /// <summary>Strings played with short, hard strokes.</summary>
    public static Wave ShortStrings(float hertz, float seconds) =>
        Section(hertz, seconds + 0.05f).LowPass(Curve.Settle(3200 + 3 * hertz, 800 + 2 * hertz, 0.09f))
            .Envelope(Curve.Settle(1, 0.25f, 0.12f)).Held(0.012f, 0.07f);

    /// <summary>
    /// The same detuned saws as the strings, given a vowel before the low-pass. The rise of 0.35 s
    /// makes it fit for held chords rather than quick tunes.
    /// </summary>
    public static Wave Choir(float hertz, float seconds) =>
        Section(hertz, seconds + 0.4f).Vowel(660, 1060).LowPass(3200).Held(0.35f, 0.5f);

    public static Wave Harp(float hertz, float seconds) => Pluck(seconds + 1.1f, hertz, 0.6f, 0.7f).Held(0.003f, 0.7f);

    /// <summary>
    /// Two strings 0.3 percent apart, 440 and 441.32 Hz, beat slowly against each other. Both are
    /// plucked for the same length, so that they end together.
    /// </summary>
    public static Wave Lute(float hertz, float seconds) =>
        Pluck(seconds + 0.25f, hertz, 0.9f, 0.4f).Plus(Pluck(seconds + 0.25f, hertz * 1.003f, 0.7f, 0.3f), 0.6f)
            .LowPass(Curve.Settle(4500, 1500, 0.2f)).Held(0.002f, 0.25f);

    public static Wave Bass(float hertz, float seconds) =>
        Pluck(seconds + 0.08f, hertz, 0.8f, 0.7f).LowPass(Curve.Settle(1300, 450, 0.15f)).Held(0.006f, 0.1f);

    /// <summary>
    /// The pairs are partials, as a multiple of the pitch and a level. The one at 1.002 lies so
    /// near the first that the two beat, at 0.88 Hz for a note of 440.
    /// </summary>
    public static Wave Bell(float hertz, float seconds) =>
        Ring(hertz, 0.3f + 0.25f * seconds, (1, 1), (1.002f, 0.4f), (2, 0.45f), (3.01f, 0.25f), (4.17f, 0.12f), (5.43f, 0.06f));

    /// <summary>
    /// The length of the ring stops growing at 0.4, which a note of one second reaches, so that
    /// long notes do not blur the bass.
    /// </summary>
    public static Wave Timpani(float hertz, float seconds) =>
        Ring(hertz, MathF.Min(0.4f, 0.15f + seconds / 4), (1, 1), (1.5f, 0.6f), (1.98f, 0.45f), (2.44f, 0.25f), (2.9f, 0.12f))
            .Plus(Noise(0.12f).LowPass(900).Struck(), 3);

    /// <summary>
    /// The pitch drops from 150 to 66 Hz within moments, which is heard as the blow. Drive comes
    /// last, so it works on the sum of the three layers; used on the sine alone it would leave the
    /// knock and noise clean.
    /// </summary>
    public static Wave WarDrum() => Sine(0.6f, Curve.Settle(150, 66, 0.035f)).Struck()
        .Plus(Foley.Knock(140, 0.06f), 0.35f).Plus(Noise(0.1f).LowPass(1500).Struck(), 1.2f).Drive(1.5f);

    public static Wave Tom() => Sine(0.3f, Curve.Settle(230, 135, 0.03f)).Struck().Plus(Foley.Snap(0.07f, 1100), 1.3f);

    public static Wave HandDrum() => Foley.Knock(330, 0.035f).Plus(Foley.Snap(0.04f, 2600), 2);

    public static Wave Snare() => Noise(0.22f).BandPass(3000, 0.6f).LowPass(8000).Struck().Plus(Foley.Knock(200, 0.025f), 0.35f);

    public static Wave Tambourine() => Noise(0.16f).BandPass(7000, 2.5f).Struck(0.005f).Plus(Foley.Coin(4700, 0.03f), 0.06f);

    /// <summary>
    /// The high-pass stays at 3200 Hz while the low-pass falls from 11000 to 5000, so the band
    /// narrows from above as the cymbal dies away.
    /// </summary>
    public static Wave Cymbal() => Noise(2.4f).HighPass(3200).LowPass(Curve.Settle(11000, 5000, 0.7f)).Struck(0.004f)
        .Plus(Foley.Clang(1370, 0.35f), 0.02f);

    // A player comes up to the note from just below, and lets it tremble once it has stood a while.
    private static Curve Sung(float hertz, float scoop, float vibrato) =>
        Curve.Settle(hertz * (1 - scoop), hertz, 0.03f) * Curve.Wobble(5.2f, vibrato, 0.5f);

    // Brass grows brighter as it grows louder.
    private static Wave Brass(float hertz, float seconds, float brightness, float attack)
    {
        // The pitch curve is shared by both saws below. The second runs 0.4 percent sharp and
        // starts at another phase, which thickens the tone.
        var length = seconds + 0.05f;
        var pitch = Sung(hertz, scoop: 0.025f, vibrato: 0.003f);
        // The cutoff is a share of the brightness: a trumpet at 440 Hz opens from 846 Hz to 3525
        // at 0.04 s, then sinks to 2820 at 0.3 s and 2115 at 2 s. The second point lies at 1.6
        // times the attack, so an attack of 0.1875 or more would break the time order of the
        // points.
        return Saw(length, pitch).PlusSaw(pitch * 1.004f, gain: 0.4f, phase: 0.3f)
            .LowPass(Curve.Through((0, 0.3f), (1.6f * attack, 1.25f), (0.3f, 1), (2, 0.75f)) * brightness, 0.9f)
            .Envelope(Curve.Settle(1, 0.75f, 0.25f)).Held(attack, 0.09f);
    }

    // Several players, never quite in tune with each other.
    private static Wave Section(float hertz, float seconds) =>
        Saw(seconds, hertz * Curve.Wobble(5.1f, 0.003f))
            .PlusSaw(1.004f * hertz * Curve.Wobble(4.4f, 0.003f), gain: 0.6f, phase: 0.2f)
            .PlusSaw(0.9963f * hertz * Curve.Wobble(5.8f, 0.003f), gain: 0.6f, phase: 0.65f);
}
