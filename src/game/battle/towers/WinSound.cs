namespace Inkmarch.Game.Battle;

/// <summary>A result panel's own sound, which takes over from the battle music.</summary>
public sealed class WinSound : Component
{
    public Sound? winSound, LooseSound;

    public void PlayWinSound() => Game.Audio.PlayOnce(winSound, 1);

    public void PlayLooseSound() => Game.Audio.PlayOnce(LooseSound, 1);

    protected override void OnStart()
    {
        PlayWinSound();
        Playfightmusic.SwitchOff(Scene);
    }
}
