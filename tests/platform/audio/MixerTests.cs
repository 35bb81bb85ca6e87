/*
 * Checks the samples that reach a listener: their peaks, their steps from one to the next and how
 * they fall silent. Most tests start sounds and then call Listen, which steps the game, mixes a
 * frame and appends the left channel to a list that grows through the whole test. Two tests listen
 * in another way: one through Recording, which finds sudden cuts, and one on a second thread,
 * because the game cannot step while a scene is being built.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>What a listener gets from the mixer.</summary>
public sealed class MixerTests
{
    private readonly RunningGame game = new(new GameSetup());
    private readonly List<float> left = [];

    [Fact]
    public void A_crowd_of_loud_sounds_is_thinned_out_and_never_clips()
    {
        // The levels run from 1 to 15.75, so each tone alone could fill or exceed the range of -1
        // to 1, and 60 more are started in each frame.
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

        // Eight copies added together would peak at 0.8 instead of 0.1.
        Assert.Equal(0.1f, left.Max(), 0.005f);
    }

    [Fact]
    public void Looping_pausing_seeking_and_stopping_make_no_click()
    {
        const float Hertz = 100, Level = 0.5f;
        var source = new SoundSource { Sound = Tone(Hertz, Level), Loop = true, PlaysAtOnce = true };
        game.Scene.Open(scene => scene.Create("Speaker").Add(source));

        Listen(frames: 70);
        // 735 samples are one frame at 44100 samples a second.
        Assert.Equal(Level, left[^735..].Max(), 0.01f);
        foreach (var change in new Action[]
        {
            source.Pause, source.Resume, () => source.Position = 0.5025f, () => source.Volume = 0.3f, () => source.Remove(),
        })
        {
            change();
            Listen(frames: 7);
        }

        // A removed source is released gently, so it takes a little longer to reach exact silence.
        Listen(frames: 5);
        // A sine changes fastest where it crosses zero, here by about 0.007 a sample. Twice that
        // leaves room for fades, but not for a jump in the wave.
        var steepestOfTheTone = Level * MathF.Tau * Hertz / Samples.Rate;
        Assert.InRange(left.Zip(left.Skip(1), (one, next) => MathF.Abs(next - one)).Max(), 0, 2 * steepestOfTheTone);
        Assert.Equal(0, left[^735..].Max(MathF.Abs));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_that_is_stopped_or_paused_alone_takes_longer_than_a_cut_to_fall_silent(bool loops)
    {
        var source = new SoundSource { Sound = Tone(300, level: 0.05f), Loop = loops, PlaysAtOnce = true };
        game.Scene.Open(scene => scene.Create("Speaker").Add(source));
        var heard = new Recording(game);
        heard.Listen(0.3f);
        source.Pause();
        heard.Listen(0.2f);
        source.Resume();
        heard.Listen(0.2f);
        // Only about half a second of the one-second tone has played by now, so even without
        // looping it is the switching off that ends it.
        source.Enabled = false;
        heard.Listen(0.3f);

        Assert.Equal(float.NegativeInfinity, heard.Decibels(heard.Seconds - 0.1f, heard.Seconds));
        Assert.Empty(heard.Cuts());
    }

    [Fact]
    public void While_a_scene_loads_slowly_all_that_the_last_one_played_fades_out_and_nothing_is_cut()
    {
        game.Scene.Open(scene =>
        {
            var speaker = scene.Create("Speaker");
            speaker.Add(new SoundSource { Sound = Tone(100, level: 0.1f), Loop = true, PlaysAtOnce = true });
            speaker.PlayBriefly(Tone(300, level: 0.4f));
        });
        Listen(frames: 10);
        var before = Level(left[^735..]);

        // A listener on a thread of its own goes on while the next scene takes a third of a second to build.
        const int Chunk = 441;
        List<float> during = [];
        using System.Threading.SemaphoreSlim loading = new(0), heard = new(0);
        var listener = new System.Threading.Thread(() =>
        {
            loading.Wait();
            var stereo = new float[2 * Chunk];
            for (var chunk = 0; chunk < 35; chunk++)
            {
                // Calls Render directly, since game.Step belongs to the thread that is busy in
                // Open.
                game.Audio.Render(stereo);
                during.AddRange(stereo.Where((_, index) => index % 2 == 0));
            }

            heard.Release();
        });
        listener.Start();
        game.Scene.Open(_ =>
        {
            // The two semaphores hold the scene open for as long as the listener renders its 35
            // chunks of 10 milliseconds. The listener has to be started before Open, or the wait
            // below would never end.
            loading.Release();
            heard.Wait();
        });
        listener.Join();

        // One chunk holds a whole period of the 100 hertz tone and three of the 300 hertz one, so
        // the level does not depend on where in the wave it begins.
        float At(int milliseconds) => Level(during.Skip(Chunk * milliseconds / 10).Take(Chunk).ToList()) / before;
        Assert.InRange(At(40), 0.3f, 1.1f);
        Assert.InRange(At(340), 0, 0.02f);
        Assert.DoesNotContain(0f, during.Take(Chunk * 10));
    }

    /// <summary>
    /// The root of the mean square, which follows loudness better than a single peak does.
    /// </summary>
    private static float Level(List<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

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
            // The tones come from recipes, so their samples must be ready before the mix is taken.
            game.Audio.WaitForSamples();
            game.Audio.Mix(stereo);
            left.AddRange(stereo.Where((_, index) => index % 2 == 0));
        }
    }
}
