namespace Inkmarch.Game.Frontend;

/// <summary>On the main camera: starts the battle music if Conquest's music flag allows it.</summary>
public sealed class Playfightmusic : Component
{
    public float volume;
    public bool play;

    /// <summary>Ends the battle music, for a result panel.</summary>
    public static void SwitchOff(Scene scene)
    {
        var camera = scene.MainCamera?.Owner;
        camera?.Get<SoundSource>()?.Enabled = false;
        camera?.Get<Playfightmusic>()?.Enabled = false;
    }

    public void FightMusic()
    {
        var onCamera = Scene.MainCamera?.Owner.Get<SoundSource>();
        Owner.Get<SoundSource>()?.Enabled = play;
        onCamera?.Enabled = play;
        if (play)
        {
            onCamera?.Volume = volume * Volumecontroller.StoredIn(Preferences);
        }
    }

    protected override void OnStart()
    {
        play = Preferences.GetInt(Keys.Music) == 0;
        FightMusic();
    }
}
