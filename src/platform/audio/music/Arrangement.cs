namespace Inkmarch.Platform.Audio;

/// <summary>Makes one note of a pitch that is held for so many seconds. It may ring on after that.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>Plays lines written in <see cref="Notation"/> onto a track, over a row of chords. Bars count from 0.</summary>
public sealed class Arrangement(Track track, float barSeconds, string chords)
{
    private const float GhostDecibels = -8;
    private const float OffBeatDecibels = -2;

    private readonly List<(string Word, float Start, float Length)> harmony = Notation.Read(chords);
    private readonly int barCount = Notation.CountBars(chords);

    // No player is a machine: each note comes a little late, and a little soft.
    private readonly RandomStream hand = new(1);

    /// <summary>A tune in named notes, from a bar on, moved by so many octaves.</summary>
    public Arrangement Tune(Instrument instrument, int bar, string notes, float decibels, float pan = 0, int octave = 0)
    {
        Dictionary<(int, float), Wave> played = [];
        foreach (var (word, start, length) in Notation.Read(notes))
        {
            Lay(Note(played, instrument, Notation.Key(word) + 12 * octave, length), bar + start, decibels, pan);
        }

        return this;
    }

    /// <summary>A figure of chord notes, none below the lowest, that repeats through some bars and follows the chords.</summary>
    public Arrangement Figure(Instrument instrument, Range bars, string lowest, string figure, float decibels, float pan = 0)
    {
        Dictionary<(int, float), Wave> played = [];
        foreach (var (word, start, length) in Repeat(figure, bars))
        {
            var accent = start * 2 % 1 == 0 ? 0 : OffBeatDecibels;
            var chord = harmony.FindLast(each => each.Start <= start + 0.001f).Word;
            foreach (var key in Notation.FromChord(chord, word, Notation.Key(lowest)))
            {
                Lay(Note(played, instrument, key, length), start, decibels + accent, pan);
            }
        }
        return this;
    }

    /// <summary>Holds each chord of some bars for as long as it lasts, its three notes spread from left to right.</summary>
    public Arrangement Chords(Instrument instrument, Range bars, string lowest, float decibels)
    {
        Dictionary<(int, float), Wave> played = [];
        var (first, count) = bars.GetOffsetAndLength(barCount);
        foreach (var (chord, start, length) in harmony.Where(each => each.Start >= first && each.Start < first + count))
        {
            foreach (var (voice, key) in Notation.FromChord(chord, "x", Notation.Key(lowest)).Order().Index())
            {
                Lay(Note(played, instrument, key, length), start, decibels, pan: 0.6f * (1 - voice));
            }
        }
        return this;
    }

    /// <summary>A rhythm that repeats through some bars: "X" is a full stroke and "x" a light one.</summary>
    public Arrangement Drum(Wave drum, Range bars, string rhythm, float decibels, float pan = 0)
    {
        foreach (var (word, start, _) in Repeat(rhythm, bars))
        {
            Lay(drum, start, decibels + (word == "X" ? 0 : GhostDecibels), pan);
        }

        return this;
    }

    private IEnumerable<(string Word, float Start, float Length)> Repeat(string line, Range bars)
    {
        var (first, count) = bars.GetOffsetAndLength(barCount);
        var words = Notation.Read(line);
        for (var bar = first; bar < first + count; bar += Notation.CountBars(line))
        {
            foreach (var each in words.Where(each => bar + each.Start < first + count))
            {
                yield return each with { Start = bar + each.Start };
            }
        }
    }

    private Wave Note(Dictionary<(int, float), Wave> played, Instrument instrument, int key, float bars)
    {
        if (!played.TryGetValue((key, bars), out var wave))
        {
            played[(key, bars)] = wave = instrument(Notation.Hertz(key), bars * barSeconds);
        }

        return wave;
    }

    private void Lay(Wave wave, float bar, float decibels, float pan) =>
        track.Add(wave, decibels - hand.Range(0, 1.5f), bar * barSeconds + hand.Range(0, 0.006f), pan);
}
