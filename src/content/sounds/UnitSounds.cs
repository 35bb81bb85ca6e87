namespace Inkmarch.Content.Sounds;

/// <summary>Single sounds that belong with the soldiers' own, and obey the same switch.</summary>
public static class UnitSounds
{
    public static void Sound(this Component source, Sound sound)
    {
        if (SoundEffects.AreOn(source))
        {
            source.Owner.PlayBriefly(sound);
        }
    }
}
