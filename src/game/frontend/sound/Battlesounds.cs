namespace Inkmarch.Game.Frontend;

/// <summary>Conquest's end screen: it stops the battle music, sounds the defeat and offers another try.</summary>
public sealed class Battlesounds : Component
{
    public SoundSource? _As;
    public Sound? winSound, LooseSound;

    /// <summary>The stored volume. The end sounds play at full volume whatever it is.</summary>
    public float vol;

    public void PlayWinSound() => Play(winSound);

    public void PlayLooseSound() => Play(LooseSound);

    public void Reload()
    {
        Preferences.Refill(Preferences.EnergyLimit());
        Scene.Load(Scene.Number);
    }

    public void SetEnteredGame() { }

    protected override void OnStart()
    {
        _As = Owner.Get<SoundSource>();
        vol = Preferences.GetFloat(Keys.Volume);
        PlayLooseSound();
        Playfightmusic.SwitchOff(Scene);
    }

    private void Play(Sound? sound)
    {
        _As?.Sound = sound;
        Game.Audio.PlayOnce(sound);
    }
}
