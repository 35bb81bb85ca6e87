/*
 * Writes the two short loops for the end of a battle, one in a major key and one in a minor. Both
 * have eight bars and the same length, and go through Loop, which turns those into the length of a
 * bar.
 */
using static Inkmarch.Content.Sounds.Instruments;

namespace Inkmarch.Content.Sounds;

// The music under a result panel, while the player reads it. Short enough to be kept with the effects.
public static partial class Music
{
    /// <summary>
    /// Eight bars make 1.5 s each. As a constant it has its value before the static properties of
    /// the class are set; a static field in another part of the class might still be 0 when they
    /// call these methods.
    /// </summary>
    private const float ResultSeconds = 12;

    private static Sound Triumph()
    {
        const string Chords = "D | G | Bm | A | D | G | A | D";
        const string Tune = """
            A4 - D5 - F#5 - | G5 - - F#5 E5 D5 | F#5 - - E5 D5 B4 | C#5 - - A4 - . |
            A4 - D5 - F#5 A5 | B5 - - A5 G5 B5 | A5 - G5 F#5 E5 C#5 | D5 - - .
            """;
        // Six marks to a bar last 0.25 s each, and the harp runs through all six without a rest.
        return Loop("Triumph", ResultSeconds, Chords, score => score
            .Tune(Trumpet, 0, Tune, -2, 0.15f).Tune(Flute, 4, Tune, -8, -0.25f, octave: 1)
            .Figure(Harp, .., "A2", "1 5 8 10 8 5", -7, -0.35f).Chords(Strings, .., "A3", -13)
            .Figure(Bass, .., "D2", "1 - - 5 - -", -5).Drum(WarDrum(), .., "X . . x . . | X . x X . .", -10)
            .Drum(Tambourine(), 4.., "x . x X . x", -18, 0.4f));
    }

    private static Sound Lament()
    {
        const string Chords = "Dm | Bb | Gm | A | Dm | Gm | Bb A | Dm";
        const string Tune = """
            A4 - - G4 F4 - E4 - | D4 - - - F4 - - . | G4 - Bb4 - A4 - G4 - | E4 - - - C#4 - - . |
            D4 - F4 - A4 - - D5 | C5 - Bb4 - G4 - - . | F4 - G4 - E4 - C#4 - | D4 - - .
            """;
        // Eight marks to a bar last about 0.19 s each. The timpani pattern is two bars long with
        // one stroke, so it sounds every 3 s.
        return Loop("Lament", ResultSeconds, Chords, score => score
            .Tune(Horn, 0, Tune, -1, -0.15f).Tune(Reed, 4, Tune, -9, 0.2f, octave: 1)
            .Chords(Strings, .., "F3", -11).Chords(Choir, 4.., "D4", -16)
            .Figure(Bass, .., "D2", "1 - - -", -5).Figure(Harp, .., "D3", "1 . 5 . 8 . 5 .", -11, 0.35f)
            .Figure(Timpani, .., "G2", "1 . . . | . . . .", -9));
    }
}
