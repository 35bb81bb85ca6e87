/*
 * Checks how written bars become timed notes, how chords become keys, and how close a synthesised
 * string comes to its pitch.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>Written music and tuning.</summary>
public sealed class SynthesisTests
{
    [Fact]
    public void A_bars_words_share_its_time_and_a_hold_crosses_the_bar_line() => Assert.Equal(
        [("D5", 0, 0.75f), ("A4", 0.75f, 0.75f), ("Bb4", 2, 1)], Notation.Read("D5 - - A4 | - . |\n Bb4"));

    [Theory]
    [InlineData("Bb", "x", "A3", "Bb3 D4 F4")]
    [InlineData("F#m", "x", "A3", "F#4 A3 C#4")]
    [InlineData("Dm", "10", "A2", "F4")]
    public void A_figure_picks_its_notes_from_the_chord(string chord, string word, string lowest, string notes) =>
        Assert.Equal(notes.Split(' ').Select(Notation.Key), Notation.FromChord(chord, word, Notation.Key(lowest)));

    [Theory]
    [InlineData("D2", 73.416)]
    [InlineData("A4", 440)]
    [InlineData("G5", 783.99)]
    public void A_plucked_string_is_in_tune_within_three_cents(string note, double hertz)
    {
        var values = Signals.Pluck(2, Notation.Hertz(note), brightness: 0.5f, decay: 2).Values;
        double Turn(int cents) => Math.Tau * hertz * Math.Pow(2, cents / 1200.0) / Samples.Rate;
        double Strength(int cents) => values.Select((value, i) => Complex.FromPolarCoordinates(value, Turn(cents) * i))
            .Aggregate(Complex.Add).Magnitude;

        // Correlates the string with a pure tone at each cent from -20 to 20; the strongest match
        // is taken as its pitch.
        Assert.InRange(Enumerable.Range(-20, 41).MaxBy(Strength), -3, 3);
    }
}
