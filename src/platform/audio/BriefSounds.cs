namespace Inkmarch.Platform.Audio;

/// <summary>The usual way to make a noise: on a source of its own, so that it cuts off no other.</summary>
public static class BriefSounds
{
    /// <summary>Adds a source to the object, plays the sound once on it, and removes it after so many real seconds.</summary>
    public static SoundSource PlayBriefly(this SceneObject owner, Sound? sound, float volume = 1, float seconds = 2)
    {
        var source = owner.Add(new SoundSource { Volume = volume });
        source.PlayOnce(sound);
        source.StartRoutine(source.RemoveAfterRealTime(seconds));
        return source;
    }
}
