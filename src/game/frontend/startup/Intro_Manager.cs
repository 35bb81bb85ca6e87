/*
 * Plays the intro's three clips through one helper; the goat's also starts a two-second wait,
 * after which GoToWallpaper is raised.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Makes the intro's sounds for its marked frames, and announces its end.</summary>
public sealed class Intro_Manager : Component
{
    private const float SecondsAfterGoat = 2;

    public Sound? letter;
    public Sound? goat;
    public Sound? swipe;
    public float volume;
    public float destTime;

    public delegate void Intro_Ended();

    public event Intro_Ended? GoToWallpaper;

    public void PlayClip() => Play(letter, volume);

    public void PlaySwipe() => Play(swipe, volume * 2);

    public void PlayGoat()
    {
        Play(goat, volume);
        After(SecondsAfterGoat, Next);
    }

    public void Next() => GoToWallpaper?.Invoke();

    private void Play(Sound? clip, float loudness)
    {
        // Each clip gets a source of its own, so overlapping clips keep their own loudness;
        // destTime sets how long the source stays.
        var source = Owner.Add(new SoundSource { Volume = loudness });
        source.PlayOnce(clip);
        source.Remove(destTime);
    }
}
