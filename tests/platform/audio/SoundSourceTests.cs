/*
 * Follows sounds through positions, IsPlaying and the list of audible voices, without ever mixing
 * a sample. Place opens a scene with one source, and time then moves on by game.Play or game.Step.
 * The shared tune lasts 2 seconds, and the expected times are worked out from that length.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>Sounds as the rules see them, with nobody listening.</summary>
public sealed class SoundSourceTests
{
    // Nobody listens in these tests, so no recipe may run.
    private static readonly Sound Tune = new("Tune", 2, () => throw new InvalidOperationException("Synthesised."));

    private readonly RunningGame game = new(new GameSetup());

    [Theory]
    [InlineData(1, 0, 0, 2)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(1, 8, 0, 2)]
    [InlineData(1, 8, 8.5f, 0.5f)]
    public void A_sound_is_heard_in_real_time_from_its_start_to_its_end(float pitch, float start, float cutOff, float heardFor)
    {
        var source = Place(new SoundSource { Sound = Tune, Pitch = pitch });
        // Stops game time, so the waits and the tune itself can only advance by real time.
        game.Time.Scale = 0;
        source.PlayAfter(start);
        if (cutOff > 0)
        {
            source.StopAfter(cutOff);
        }

        List<float> heard = [];
        for (; game.Time.RealNow < 12; game.Step())
        {
            // Adds one entry per audible voice in each frame, so the count divided by 60 is the
            // time heard, and a second voice would double it.
            heard.AddRange(game.Audio.Audible.Select(_ => (float)game.Time.RealNow));
        }

        Assert.Equal(start, heard[0], 0.02f);
        Assert.Equal(heardFor, heard.Count / 60f, 0.04f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Switching_off_silences_and_switching_on_starts_afresh()
    {
        var source = Place(new SoundSource { Sound = Tune, Loop = true, PlaysAtOnce = true });
        game.Play(2.5f);
        // 2.5 seconds into a loop of 2 seconds is 0.5 into the second pass.
        Assert.Equal(0.5f, source.Position, 0.001f);

        source.PlayOnce(Tune);
        source.Enabled = false;
        source.PlayOnce(Tune);
        Assert.Empty(game.Audio.Audible);

        source.Enabled = true;
        // Only the source's own tune starts again, from 0; neither of the one-shots comes back.
        Assert.Equal((0, 1), (source.Position, game.Audio.Audible.Count()));

        game.Scene.Open(_ => { });
        Assert.Empty(game.Audio.Audible);
    }

    [Fact]
    public void Resuming_all_goes_on_where_it_was_and_wakes_nothing_else()
    {
        var source = Place(new SoundSource { Sound = Tune, PlaysAtOnce = true });
        // Paused by hand before PauseAll, so ResumeAll must leave it paused.
        source.Owner.Add(new SoundSource { Sound = Tune, PlaysAtOnce = true }).Pause();
        game.Play(1);
        game.Audio.PlayOnce(Tune);

        game.Audio.PauseAll();
        // Longer than the tune, so a source that secretly ran on would have ended by the time all
        // is resumed.
        game.Play(5);
        Assert.Empty(game.Audio.Audible);
        game.Audio.ResumeAll();

        Assert.Single(game.Audio.Audible);
        Assert.Equal(1, source.Position, 0.001f);
    }

    [Fact]
    public void A_brief_source_takes_its_sound_with_it_even_while_the_game_is_paused()
    {
        var owner = Place(new SoundSource()).Owner;
        game.Time.Scale = 0;
        var brief = owner.PlayBriefly(Tune, seconds: 0.5f);

        game.Play(0.4f);
        Assert.True(brief.IsPlaying);
        game.Play(0.2f);

        Assert.False(brief.Exists());
        Assert.Empty(game.Audio.Audible);
    }

    /// <summary>
    /// Opening a scene replaces the one before, so a test that needs a second source adds it to the
    /// owner of the first.
    /// </summary>
    private SoundSource Place(SoundSource source)
    {
        game.Scene.Open(scene => scene.Create("Speaker").Add(source));
        return source;
    }
}
