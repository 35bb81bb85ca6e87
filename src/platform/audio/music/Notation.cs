namespace Inkmarch.Platform.Audio;

/// <summary>
/// Reads written music. Bars are parted by "|", and the words of a bar share its time evenly. A "-" holds the word before it
/// and a "." is a rest, so "D5 - - A4 | F#5 ." is a dotted half note, a quarter note, a half note and a half rest.
/// </summary>
public static class Notation
{
    private const int Octave = 12;
    private const int ConcertA = 69;

    public static int CountBars(string line) => line.Count('|') + 1;

    /// <summary>The words of a line, each with its start and length in bars.</summary>
    public static List<(string Word, float Start, float Length)> Read(string line)
    {
        List<(string Word, float Start, float Length)> words = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var slots = text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            foreach (var (slot, word) in slots.Index())
            {
                if (word == "-")
                {
                    words[^1] = words[^1] with { Length = words[^1].Length + 1f / slots.Length };
                }
                else
                {
                    words.Add((word, bar + (float)slot / slots.Length, 1f / slots.Length));
                }
            }
        }
        words.RemoveAll(each => each.Word == ".");
        return words;
    }

    /// <summary>A note such as "Bb4" as a count of semitones, in which middle C is 60.</summary>
    public static int Key(string note) => PitchClass(note) + Octave * (note[^1] - '0' + 1);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / (float)Octave);

    public static float Hertz(string note) => Hertz(Key(note));

    /// <summary>
    /// The keys that a word picks from a chord such as "F#m", none below the lowest. "x" is the whole chord, closely spaced;
    /// 1, 3, 5, 8, 10 and 12 are its notes, counted up from the root.
    /// </summary>
    public static int[] FromChord(string chord, string word, int lowest)
    {
        int root = PitchClass(chord), third = chord.EndsWith('m') ? 3 : 4;
        int Lift(int pitchClass) => lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;
        return word switch
        {
            "x" => [Lift(root), Lift(root + third), Lift(root + 7)],
            "1" => [Lift(root)],
            "3" => [Lift(root) + third],
            "5" => [Lift(root) + 7],
            "8" => [Lift(root) + Octave],
            "10" => [Lift(root) + Octave + third],
            "12" => [Lift(root) + Octave + 7],
            _ => throw new FormatException($"A chord has no note \"{word}\"."),
        };
    }

    private static int PitchClass(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        return natural < 0
            ? throw new FormatException($"\"{name}\" is not a note.")
            : natural + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
    }
}
