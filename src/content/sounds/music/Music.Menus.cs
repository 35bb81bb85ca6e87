/*
 * Writes the music heard outside the battles as chord strings, tunes and repeating patterns. The
 * looping pieces go through Loop, which works out the length of a bar from the length of the
 * piece, so a new length changes the pace and not the notes. The two map pieces are given their
 * length by the caller. Coronation is played once, so it builds its own track and arrangement,
 * with a fixed bar and time left at the end for the echo. Figures and chords name no harmony of
 * their own and follow the chord string, while tunes are written out and must be changed along
 * with it.
 */
using static Inkmarch.Content.Sounds.Instruments;

namespace Inkmarch.Content.Sounds;

// The music between battles.
public static partial class Music
{
    /// <summary>
    /// 20 bars in 52 s give 2.6 s a bar. "Gm A" is one bar, with 1.3 s for each chord.
    /// </summary>
    private static Sound Theme()
    {
        const string Chords = "Dm | Bb | F | C | Dm | Bb | Gm A | Dm | F | C | Dm | Am | Bb | F | Gm | A | Dm | Bb | Gm | A";
        const string Call = """
            D5 - - A4 D5 - E5 - | F5 - - - D5 - - F5 | A5 - - G5 F5 - A5 - | G5 - - E5 |
            D5 - - A4 D5 - E5 - | F5 - - G5 F5 - D5 - | G5 - Bb5 G5 E5 - C#5 E5 | D5 - - .
            """;
        const string Answer = """
            C4 - F4 - A4 - - G4 | G4 - E4 C4 | D4 F4 A4 D5 | C5 - - - A4 - - . |
            Bb4 - - C5 D5 - Bb4 - | A4 - - G4 F4 - A4 - | G4 - - A4 Bb4 - G4 - | A4 - - .
            """;
        // The call fills bars 0 to 7 and the answer 8 to 15, with a second flute line over its
        // last four. The bell takes bars 16 to 19, where choir, war drum and snare have stopped,
        // so the piece thins out before it starts again. The range 8..9 is the single bar 8, for
        // one cymbal stroke.
        return Loop("Theme", 52, Chords, score => score
            .Tune(Flute, 0, Call, 0, 0.15f).Tune(Horn, 8, Answer, 1, -0.15f)
            .Tune(Flute, 12, "F5 | F5 C5 | D5 G5 | E5 - C#5 .", -6, 0.3f)
            .Tune(Bell, 16, "D5 - - A4 D5 - E5 - | F5 D5 | G5 - Bb5 G5 | E5 C#5", -4, 0.2f)
            .Figure(Harp, .., "A2", "1 5 8 10 12 10 8 5", -6, -0.35f).Chords(Strings, .., "A3", -14)
            .Chords(Choir, 8..16, "D4", -15).Figure(Bass, .., "C2", "1 - - 1 1 - - -", -6)
            .Drum(WarDrum(), 4..16, "X . . x X . . . | X . . x X . x x", -9).Drum(Snare(), 8..16, ". . X . . x X x", -15, 0.25f)
            .Drum(Cymbal(), 8..9, "X", -16, -0.3f));
    }

    /// <summary>
    /// Each half is played twice, 32 bars in 40 s, so a bar lasts 1.25 s and each of its six marks
    /// about 0.21 s.
    /// </summary>
    private static Sound DrillYardJig()
    {
        const string Low = "G | G | F | F | G | G | C D | G", High = "C | G | Am | Em | C | G | F D | G";
        const string LowTune = """
            G4 - B4 D5 - B4 | G5 - D5 B4 C5 D5 | F5 - C5 A4 - C5 | F5 E5 D5 C5 B4 A4 |
            G4 - B4 D5 - B4 | G5 - D5 B4 C5 D5 | E5 - C5 A4 - F#4 | G4 - .
            """;
        const string HighTune = """
            E5 - G5 E5 D5 C5 | D5 - G5 D5 C5 B4 | C5 - E5 A5 - E5 | G5 - - E5 - . |
            E5 F5 G5 E5 D5 C5 | D5 - B4 G4 A4 B4 | C5 - A4 D5 - F#5 | G5 - .
            """;
        // The repeat of each half brings in the flute, so that it differs from the first time. The
        // clang falls halfway through each fourth bar, first at 4.375 s.
        return Loop("Drill-yard jig", 40, $"{Low} | {Low} | {High} | {High}", score => score
            .Tune(Lute, 0, LowTune, 0, 0.1f).Tune(Flute, 8, LowTune, -1, 0.2f).Tune(Reed, 16, HighTune, -2, -0.15f)
            .Tune(Flute, 24, HighTune, -1, 0.2f).Tune(Lute, 24, HighTune, -5, -0.2f, octave: -1)
            .Figure(Lute, .., "G3", ". . x . . x", -11, -0.4f).Figure(Bass, .., "E2", "1 - . 5 - . | 1 - . 1 - .", -4)
            .Chords(Strings, 16.., "B3", -16).Drum(Tom(), .., "X . x X . . | X . x X x x", -10)
            .Drum(Tambourine(), 8.., "x . x X . x", -16, 0.4f).Drum(Foley.Clang(1175, 0.12f), .., ". | . | . | . X", -16, -0.5f));
    }

    /// <summary>
    /// The chords are gone through twice, 32 bars. The 49.5 s that the caller gives make a bar of
    /// about 1.55 s, or 0.52 s a beat.
    /// </summary>
    private static Sound MapWaltz(float seconds)
    {
        const string Chords = "Am | F | C | G | Am | F | Dm | E | F | G | C | Am | Dm | Am | E | Am";
        const string Tune = """
            A4 - C5 | F5 - - E5 C5 A4 | E5 - G5 | D5 | A4 - C5 | A5 - - G5 F5 E5 | F5 E5 D5 | E5 - . |
            A5 - F5 | G5 - - F5 E5 D5 | E5 G5 C6 | A5 | F5 - - E5 D5 F5 | E5 - C5 | B4 - G#4 | A4 - .
            """;
        // The second round starts at bar 16: the flute takes the tune from the reed, and the harp
        // takes the accompaniment from the lute. The horn's slow line has one note a bar and
        // covers just the last eight bars.
        return Loop("Map waltz", seconds, $"{Chords} | {Chords}", score => score
            .Tune(Reed, 0, Tune, -1, 0.15f).Tune(Flute, 16, Tune, 0, 0.2f)
            .Tune(Horn, 24, "A3 | B3 | C4 | E4 | D4 | C4 | B3 | A3", -5, -0.3f)
            .Figure(Lute, ..16, "G3", ". x x", -10, -0.35f).Figure(Harp, 16.., "C3", "1 5 8 10 8 5", -6, -0.35f)
            .Chords(Strings, 8.., "A3", -15).Figure(Bass, .., "D2", "1", -4)
            .Drum(Tom(), 8.., "X . . | X . x", -13).Drum(Tambourine(), 16.., ". X x", -18, 0.4f));
    }

    /// <summary>
    /// 16 bars, with "Am D" counted as one. The 44.6 s given by the caller make a bar of about 2.79
    /// s.
    /// </summary>
    private static Sound OpenRoad(float seconds)
    {
        const string Chords = "G | D | Em | C | G | D | C | D | Em | C | G | D | Em | C | Am D | G";
        const string Valley = """
            G4 - - A4 B4 - D5 - | A4 - F#4 D4 | E4 - G4 - B4 - - A4 | G4 - E4 . |
            D4 - G4 A4 B4 - D5 - | D5 - - C5 A4 - F#4 - | G4 - E4 G4 C5 - B4 - | A4 - - .
            """;
        const string Hills = """
            E5 - - F#5 G5 - B5 - | G5 - E5 C5 | D5 - G5 - B5 - A5 G5 | F#5 - D5 . |
            E5 - - F#5 G5 - E5 - | C6 - B5 A5 G5 - E5 - | A5 E5 F#5 A5 | G5 - - .
            """;
        // The horn has the first eight bars and the flute the rest. Bell, tambourine and the
        // second tune all enter at 8, and the hand drum already at 4, so the piece fills up by
        // steps.
        return Loop("Open road", seconds, Chords, score => score
            .Tune(Horn, 0, Valley, 0, -0.15f).Tune(Flute, 8, Hills, 0, 0.2f)
            .Figure(Bell, 8.., "G5", ". . 1 . | . . 5 .", -14, 0.5f)
            .Figure(Lute, .., "B2", "1 5 8 5 10 5 8 5", -7, 0.35f).Chords(Strings, .., "B3", -14)
            .Figure(Bass, .., "C2", "1 - - 1 8 - 1 -", -5).Drum(WarDrum(), .., "X . . x X . . .", -11)
            .Drum(HandDrum(), 4.., ". . X . . x X x", -15, -0.3f).Drum(Tambourine(), 8.., "x x X x x x X x", -19, 0.4f));
    }

    // The theme again, in the major.
    private static Sound Coronation()
    {
        // 24 bars of 2.25 s end at 54 s, and the remaining 3 s let the last chord and the echo die
        // away. Nothing ties this to the chord string, so adding a bar means lengthening it by
        // 2.25.
        const float Seconds = 57;
        const string Home = "D | G | D | A | D | G | Em A | D", Away = "Bm | G | D | A | Bm | G | Bb | C";
        const string Call = """
            D5 - - A4 D5 - E5 - | G5 - - - D5 - - G5 | A5 - - G5 F#5 - A5 - | E5 - - - - - A4 A4 |
            D5 - - A4 D5 - F#5 - | G5 - - A5 B5 - G5 - | G5 - E5 G5 A5 - C#5 E5 | D5
            """;
        const string Answer = """
            B4 - D5 F#5 | G5 - - F#5 E5 - D5 - | F#5 - A5 F#5 | E5 - - . |
            B4 - D5 F#5 | G5 - - A5 B5 - G5 - | F5 - Bb5 F5 | G5 - E5 G5
            """;
        // Loop would not do here: it makes a looping track and stretches the bars over its whole
        // length, which would leave no time for the end.
        return new Sound("Coronation", Seconds, () =>
        {
            // The arrangement writes into this track and is not kept, so its calls must all come
            // before the track is given its echo and finished.
            var track = new Track(Seconds, loops: false);
            new Arrangement(track, barSeconds: 2.25f, $"{Home} | {Away} | {Home}")
                .Tune(Trumpet, 0, Call, 0, 0.15f).Tune(Flute, 8, Answer, -2, 0.2f).Tune(Horn, 8, Answer, -2, -0.2f, octave: -1)
                .Tune(Trumpet, 16, Call, 0, 0.15f).Tune(Horn, 16, Call, -3, -0.25f, octave: -1)
                .Tune(Bell, 16, Call, -9, 0.4f, octave: 1)
                .Figure(Horn, ..7, "A3", "x - - x x - x -", -12, -0.3f).Figure(Harp, 8..23, "A2", "1 5 8 10 12 10 8 5", -7, -0.4f)
                .Chords(Strings, .., "A3", -13).Chords(Choir, 16.., "D4", -12).Figure(Bass, ..23, "D2", "1 1", -5)
                .Figure(Timpani, ..8, "G2", "1 . . 1 1 . . .", -7).Figure(Timpani, 16.., "G2", "1 . . 1 1 . . .", -6)
                .Drum(Snare(), ..23, "X . x x X . x . X . x x X x x x", -13, 0.25f)
                .Drum(Cymbal(), .., "X | . | . | .", -12, -0.3f)
                .Drum(Cymbal(), 23.., "X", -11, 0.3f);
            // Finished at -16, against -20 for the loops, and without their volume, since it is
            // played at 1. The ranges ending at 23 silence snare, bass and harp for the final bar,
            // where the added cymbal and the held chord stand alone with tune and timpani.
            return track.InRoom(2.3f, 0.4f).Finish(-16);
        });
    }
}
