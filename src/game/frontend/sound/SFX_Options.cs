namespace Inkmarch.Game.Frontend;

/// <summary>The one player of the menus' clicks and swipes, kept across loads so that a click outlasts its screen.</summary>
public sealed class SFX_Options : Component
{
    private const float ButtonVolume = 0.25f;

    public Sound? swipe;
    public Sound? button;
    public bool inGame;

    /// <summary>The flag that silences the progress manager's own source.</summary>
    public string currentVariable = Keys.MenuMusic;

    public void PlaySwipe() => PlaySound(swipe);

    public void PlayButton() => PlaySound(button);

    public void PlaySound(Sound? clip)
    {
        // A scene's buttons are bound to its own player, which has made way for the one kept from an earlier scene.
        var living = this.IfExists() ?? Scene.Find<SFX_Options>();
        if (Preferences.GetInt(Keys.MenuMusic) == 0)
        {
            living?.Owner.PlayBriefly(clip, clip == button ? ButtonVolume : 1);
        }
    }

    public void SetEverything()
    {
        currentVariable = inGame ? Keys.GameMusic : Keys.MenuMusic;
        Scene.Find<ProgressManager>()?.CheckSounds();
    }

    protected override void OnWake()
    {
        if (!KeepIfOnlyOne())
        {
            Owner.Destroy();
        }

        SetEverything();
    }

    protected override void OnStart() => SetEverything();
}
