namespace Inkmarch.Tests.Platform;

/// <summary>What a listener gets from the mixer.</summary>
public sealed class MixerTests
{
    private readonly RunningGame game = new(new GameSetup());
    private readonly List<float> left = [];

    [Fact]
    public void A_crowd_of_loud_sounds_is_thinned_out_and_never_clips()
    {
        Sound[] sounds = [.. Enumerable.Range(0, 60).Select(i => Tone(100 + 7 * i, level: 1 + i / 4f))];
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var sound in sounds)
            {
                game.Audio.PlayOnce(sound);
            }

            Listen(frames: 1);
        }

        Assert.Equal(VoicePool.MostEffects, game.Audio.Voices.EffectCount);
        Assert.InRange(left.Max(MathF.Abs), 0.7f, 0.95f);
    }

    [Fact]
    public void One_sound_started_many_times_at_once_is_heard_once()
    {
        var tone = Tone(100, level: 0.1f);
        for (var i = 0; i < 8; i++)
        {
            game.Audio.PlayOnce(tone);
        }

        Listen(frames: 5);

        Assert.Equal(0.1f, left.Max(), 0.005f);
    }

    [Fact]
    public void Looping_pausing_seeking_and_stopping_make_no_click()
    {
        const float Hertz = 100, Level = 0.5f;
        var source = new SoundSource { Sound = Tone(Hertz, Level), Loop = true, PlaysAtOnce = true };
        game.Scene.Open(scene => scene.Create("Speaker").Add(source));

        Listen(frames: 70);
        Assert.Equal(Level, left[^735..].Max(), 0.01f);
        foreach (var change in new Action[]
        {
            source.Pause, source.Resume, () => source.Position = 0.5025f, () => source.Volume = 0.3f, () => source.Remove(),
        })
        {
            change();
            Listen(frames: 7);
        }

        var steepestOfTheTone = Level * MathF.Tau * Hertz / Samples.Rate;
        Assert.InRange(left.Zip(left.Skip(1), (one, next) => MathF.Abs(next - one)).Max(), 0, 2 * steepestOfTheTone);
        Assert.Equal(0, left[^735..].Max(MathF.Abs));
    }

    private static Sound Tone(float hertz, float level) => new("Tone", 1, () =>
    {
        var values = Signals.Sine(1, hertz).Envelope(level).Values;
        return new Samples([.. values], values);
    });

    private void Listen(int frames)
    {
        var stereo = new float[2 * Samples.Rate / GameClock.FramesPerSecond];
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            game.Audio.WaitForSamples();
            game.Audio.Mix(stereo);
            left.AddRange(stereo.Where((_, index) => index % 2 == 0));
        }
    }
}
