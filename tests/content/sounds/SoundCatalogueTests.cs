namespace Inkmarch.Tests.Content;

/// <summary>Every recipe, synthesised and measured.</summary>
public sealed class SoundCatalogueTests
{
    [Fact]
    public void Every_sound_is_as_long_as_it_says_is_heard_and_meets_its_own_start_without_a_click() =>
        Assert.All(Sfx.All.Concat(Music.All).Concat(LandTable.All.Select(land => land.Ambience))
            .AsParallel().Select(Measure).ToList(), sound =>
        {
            Assert.Equal(0, sound.MissingSeconds, 0.001f);
            Assert.InRange(sound.Peak, 0.03f, 20);
            // An effect begins and ends in silence, and a loop ends where it begins: neither jumps at the seam.
            Assert.InRange(sound.Jump, 0, MathF.Max(sound.LargestStepBefore, 0.01f * sound.Peak));
        });

    private static (string Name, float MissingSeconds, float Peak, float Jump, float LargestStepBefore) Measure(Sound sound)
    {
        var samples = sound.Synthesise();
        float StepAfter(int index) => Vector2.Distance(samples[index], samples[(index + 1) % samples.Count]);
        return (sound.Name, sound.Length - (float)samples.Count / Samples.Rate, samples.Peak,
            StepAfter(samples.Count - 1), Enumerable.Range(samples.Count - 301, 300).Max(StepAfter));
    }
}
