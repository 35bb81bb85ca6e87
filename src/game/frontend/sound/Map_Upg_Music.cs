namespace Inkmarch.Game.Frontend;

/// <summary>The menu music. The first to wake plays on through the menus, until any other scene is loaded.</summary>
public sealed class Map_Upg_Music : Component
{
    public SoundSource? musicSource;
    public float volume;

    private bool IsInMenus => SceneIndex.KeepsMenuMusic(Scene.Number);

    public void SetVolume() => musicSource?.Volume = Preferences.GetInt(Keys.MenuMusic) == 0 ? volume : 0;

    protected override void OnWake()
    {
        SetVolume();
        var stays = IsInMenus && KeepIfOnlyOne();
        Log.Write(stays ? "dont destroy" : "destroy");
        if (!stays)
        {
            Owner.Destroy();
        }
    }

    protected override void OnStart() => SetVolume();

    protected override void OnSceneLoaded()
    {
        if (!IsInMenus)
        {
            Owner.Destroy();
        }
    }
}
