/*
 * Writes the four battle pieces as text: a chord string, tunes, and repeating patterns for the
 * accompaniment. Each method hands these to Loop, which divides the length of the piece by the
 * number of bars in the chord string to get the length of a bar. The notes are laid down in a
 * delegate, so calling a method here only describes the piece. Bars are counted from 0, and ranges
 * leave out their end. Tunes start at a fixed bar, so adding or removing chords means moving the
 * start of each later part.
 */
using static Inkmarch.Content.Sounds.Instruments;

namespace Inkmarch.Content.Sounds;

// The music of the battles.
public static partial class Music
{
    /// <summary>
    /// A lead-in of 4 bars and three sections of 8 make 28 bars, so 56 s gives 2 s a bar.
    /// </summary>
    private static Sound March()
    {
        const string Verse = "Dm | Dm | Bb | C | Dm | Dm | Gm | A", Bridge = "Bb | F | Gm | Dm | Bb | F | Gm | A";
        // A bar is shared equally among its marks, so eight marks last 0.25 s each and the four of
        // the last bar 0.5 s. Each line but the last must end in a bar line, or its last bar would
        // run into the first of the next.
        const string VerseTune = """
            D4 - - D4 A4 - - - | G4 F4 E4 F4 D4 - - - | F4 - - F4 Bb4 - - A4 | G4 - E4 - C4 - - . |
            D4 - - D4 A4 - - - | D5 - C5 Bb4 A4 - F4 - | G4 - - A4 Bb4 - G4 - | A4 - - .
            """;
        const string BridgeTune = """
            D5 - F5 D5 | C5 - - A4 F4 - A4 - | Bb4 - - C5 D5 - G5 - | F5 - E5 D5 A4 - - . |
            D5 - - E5 F5 - Bb5 - | A5 - - G5 F5 - C5 - | D5 - G5 F5 E5 - D5 - | C#5 E5 A4 .
            """;
        // The tunes start at 4, 12 and 20, where verse, bridge and verse begin after the lead-in.
        // The last verse is doubled by a flute an octave up.
        return Loop("March", 56, $"Dm | Dm | Bb | A | {Verse} | {Bridge} | {Verse}", score => score
            .Tune(Horn, 4, VerseTune, 0, -0.15f).Tune(Trumpet, 12, BridgeTune, -1, 0.2f)
            .Tune(Trumpet, 20, VerseTune, -1, 0.2f).Tune(Flute, 20, VerseTune, -4, -0.2f, octave: 1)
            .Figure(ShortStrings, .., "A2", "8 - 8 8 5 - 8 - 8 - 8 8 10 - 5 -", -5, 0.35f).Chords(Strings, 4.., "A3", -14)
            .Chords(Choir, 12..20, "D4", -14).Figure(Bass, .., "C2", "1 - . 1 1 - 8 -", -5)
            .Drum(WarDrum(), .., "X . . x X . . . | X . . x X . X x", -5)
            .Drum(Snare(), 2.., "x . x x X . x . x . x x X . x . | x . x x X . x . x x x x X x X x", -11, -0.25f)
            .Drum(Cymbal(), 4.., "X | . | . | . | . | . | . | .", -13, 0.3f));
    }

    /// <summary>
    /// The 40 bars of verse and bridge and the 4 that close them share 48 s, about 1.09 s a bar. "C
    /// B" is one bar with two chords, so the verse still counts 8.
    /// </summary>
    private static Sound Charge()
    {
        const string Verse = "Em | Em | C | D | Em | Em | C B | Em", Bridge = "G | D | Am | Em | C | G | Am | B";
        const string VerseTune = """
            E4 B4 | B4 A4 G4 B4 - - | C5 - B4 G4 - E4 | F#4 - A4 D4 - - |
            E4 B4 | E5 - D5 B4 - G4 | C5 B4 A4 B4 - F#4 | E4 - .
            """;
        const string BridgeTune = """
            G4 - B4 D5 - - | D5 E5 F#5 A5 - F#5 | E5 - C5 A4 - C5 | B4 - . |
            C5 - E5 G5 - E5 | D5 - B4 G4 - B4 | A4 B4 C5 E5 - C5 | B4 D#5
            """;
        // The closing bars, 40 to 43, have no tune, and lute, tambourine and cymbal stop at 40 as
        // well. That leaves strings, bass and drums to lead from the B chord back to the E minor
        // at the start.
        return Loop("Charge", 48, $"{Verse} | {Verse} | {Bridge} | {Verse} | {Bridge} | Em | C | Am | B", score => score
            .Tune(Horn, 0, VerseTune, 0, -0.15f).Tune(Reed, 8, VerseTune, -2, 0.2f, octave: 1)
            .Tune(Flute, 16, BridgeTune, 0, 0.2f)
            .Tune(Trumpet, 24, VerseTune, 0, 0.15f).Tune(Trumpet, 32, BridgeTune, -1, 0.2f)
            .Tune(Horn, 32, BridgeTune, -4, -0.3f, octave: -1)
            .Figure(ShortStrings, .., "B2", "8 - 1 5 - 1 | 8 5 1 10 8 5", -5, -0.35f)
            .Figure(Lute, 8..40, "G3", ". x x . x x", -14, 0.45f)
            .Chords(Strings, 16.., "B3", -14).Figure(Bass, .., "C2", "1 - 1 1 - 1", -5)
            .Drum(WarDrum(), .., "X X", -7).Drum(Tom(), .., ". x X . x X | . x X . x X | . x X . x X | X x X X X X", -11, 0.25f)
            .Drum(Tambourine(), 16..40, "x x x X x x", -17, -0.4f).Drum(Cymbal(), 16..40, "X | . | . | . | . | . | . | .", -13));
    }

    /// <summary>
    /// Verse, bridge and verse make 24 bars of 2.25 s.
    /// </summary>
    private static Sound Siege()
    {
        const string Verse = "Cm | Cm | Db | Cm | Ab | Fm | G | G", Bridge = "Fm | Cm | Ab | Eb | Fm | Cm | Db | G";
        const string VerseTune = """
            C4 - - Eb4 - - G4 - | G4 - F4 Eb4 G4 - - - | Ab4 - - F4 - - Db4 - | Eb4 - D4 Eb4 C4 - - . |
            C4 - - Eb4 - - Ab4 - | C5 - - Ab4 - - F4 - | G4 - - B4 - - D5 - | D5 C5 B4 Ab4 G4 - - .
            """;
        const string BridgeTune = """
            F5 - - - Ab5 - G5 F5 | G5 - Eb5 C5 | Eb5 - - - Ab5 - G5 Ab5 | G5 - - . |
            F5 - - G5 Ab5 - C6 - | G5 - Eb5 C5 | Db5 - F5 Ab5 | G5 - D5 B4
            """;
        // The high notes of the short strings, the bass and the war drum all fall on marks 1, 4
        // and 7 of 8, which is 0, 0.84 and 1.69 s into the bar. Changing one of the three patterns
        // alone breaks that common beat. Drum takes any wave, so a clang from Foley serves here as
        // a stroke.
        return Loop("Siege", 54, $"{Verse} | {Bridge} | {Verse}", score => score
            .Tune(Horn, 0, VerseTune, 0, -0.15f).Tune(Strings, 8, BridgeTune, -1, 0.25f)
            .Tune(Horn, 8, BridgeTune, -4, -0.2f, octave: -1)
            .Tune(Trumpet, 16, VerseTune, -1, 0.15f).Tune(Horn, 16, VerseTune, -4, -0.25f, octave: -1)
            .Figure(ShortStrings, .., "G2", "8 1 1 8 1 1 8 5", -5, 0.35f).Chords(Choir, .., "C4", -12)
            .Figure(Bass, .., "C2", "1 - - 1 - - 1 -", -5).Figure(Bell, .., "C4", "1 | . | . | .", -9, -0.4f)
            .Drum(WarDrum(), .., "X . . X . . X .", -4)
            .Drum(Tom(), 4.., ". x x . x x . x | . . x x . . . . x . x x . X X X", -11, -0.3f)
            .Drum(Foley.Clang(523, 0.08f), 16.., ". . . X", -14, 0.45f).Drum(Cymbal(), 8.., "X | . | . | .", -14, 0.3f));
    }

    /// <summary>
    /// 24 bars in 45 s give 1.875 s a bar, the length that the eight marks of the lute figure
    /// share.
    /// </summary>
    private static Sound Dunes()
    {
        const string Verse = "A | A | Bb | A | Gm | Gm | Bb | A", Bridge = "Dm | Dm | Gm | A | Dm | Gm | Bb | A";
        const string VerseTune = """
            A4 - Bb4 C#5 D5 - E5 - | F5 E5 D5 C#5 E5 - - - | F5 - D5 Bb4 D5 - F5 - | E5 D5 C#5 Bb4 A4 - - . |
            G4 - Bb4 D5 G5 - F5 E5 | D5 - Bb4 - G4 - - . | Bb4 D5 F5 D5 Bb4 - C#5 Bb4 | A4 - - .
            """;
        const string BridgeTune = """
            D4 - F4 A4 | D5 - - C#5 D5 - A4 - | Bb4 - - A4 G4 - Bb4 - | A4 - E4 . |
            F4 - A4 D5 | D5 - - C5 Bb4 - G4 - | F4 - Bb4 D5 | C#5 - A4 .
            """;
        // The lute accompanies up to bar 15 and takes up the tune at 16, so its two parts meet
        // without overlapping. The short strings come in at 8 and carry the rhythm on after the
        // lute has left it.
        return Loop("Dunes", 45, $"{Verse} | {Bridge} | {Verse}", score => score
            .Tune(Reed, 0, VerseTune, -1, 0.15f).Tune(Horn, 8, BridgeTune, 0, -0.15f)
            .Tune(Flute, 16, VerseTune, -1, 0.2f).Tune(Lute, 16, VerseTune, -3, -0.25f, octave: -1)
            .Figure(Lute, ..16, "G2", "8 5 . 8 1 . 10 5", -6, -0.35f)
            .Figure(ShortStrings, 8.., "G2", "1 8 . 8 1 . 8 5", -7, 0.35f)
            .Chords(Strings, .., "G3", -15).Figure(Bass, .., "D2", "1 - - 1 1 - . .", -5)
            .Drum(WarDrum(), .., "X . . . X . . .", -6)
            .Drum(HandDrum(), .., ". . X . x x X . . . x x X . x x", -10, 0.25f)
            .Drum(Tambourine(), 8.., "x X x X x x X x", -16, -0.4f));
    }
}
