namespace Inkmarch.Content.Sounds;

/// <summary>Single sounds that obey the player's switches.</summary>
public static class SwitchedSounds
{
    /// <summary>A sound that belongs with the soldiers' own.</summary>
    public static void Sound(this Component source, Sound sound)
    {
        if (SoundEffects.AreOn(source))
        {
            source.Owner.PlayBriefly(sound);
        }
    }

    /// <summary>A sound of Conquest's menus or its dragon, which that mode's own switch silences.</summary>
    public static void ConquestSound(this Component source, Sound sound)
    {
        if (source.Preferences.GetInt(Keys.Sounds) == 0)
        {
            source.Game.Audio.PlayOnce(sound);
        }
    }

    /// <summary>As loud as a unit would be at its object's place; 0 while the soldiers are silenced.</summary>
    public static float LoudnessOnScreen(this Component source, float volume = 1) => SoundEffects.AreOn(source)
        ? ScreenVolume.At(source.Scene.MainCamera?.ShareOfView(source.Owner.Position).X ?? 0.5f, volume)
        : 0;
}
