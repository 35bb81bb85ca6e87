namespace Inkmarch.Game.Frontend;

/// <summary>Applies the main menu's music and ambience flags to a battle, once, as it starts.</summary>
public sealed class SFX_InGame_State : Component
{
    public const float MusicVolume = 0.35f;

    public SoundSource[] environemnt = [], gameMusic = [];

    protected override void OnStart()
    {
        foreach (var source in gameMusic)
        {
            source.Volume = MusicVolume;
        }

        SilenceIfOff(Keys.EnvironementSound, environemnt);
        SilenceIfOff(Keys.GameMusic, gameMusic);
    }

    private void SilenceIfOff(string key, SoundSource[] sources)
    {
        if (Preferences.GetInt(key) != 1)
        {
            return;
        }

        foreach (var source in sources)
        {
            source.Enabled = false;
        }
    }
}
