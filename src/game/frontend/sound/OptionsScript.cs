namespace Inkmarch.Game.Frontend;

/// <summary>The main menu's switches. An "on" button turns its sound on, so it shows while the sound is off.</summary>
public sealed class OptionsScript : Component
{
    /// <summary>The battle music's button, then the menu music's.</summary>
    public List<SceneObject> onButtons = [], offButtons = [];

    public List<int> value = [];
    public Map_Upg_Music? musicSource;

    public void SetPreferenceTrue(string pre) => SetFlag(pre, 0);

    public void SetPreferenceFalse(string pre) => SetFlag(pre, 1);

    public void PopulateList()
    {
        value = [Preferences.GetInt(Keys.GameMusic), Preferences.GetInt(Keys.MenuMusic)];
        foreach (var (flag, on, off) in value.Zip(onButtons, offButtons))
        {
            if (flag is 0 or 1)
            {
                (on.Active, off.Active) = (flag == 1, flag == 0);
            }
        }
    }

    public void Rate() => Services.Links.Open(Services.Settings.StorePage);

    protected override void OnStart() => PopulateList();

    private void SetFlag(string key, int flag)
    {
        Preferences.SetInt(key, flag);
        // The scene's own music has destroyed itself if an earlier one is still playing.
        musicSource = musicSource.IfExists() ?? Scene.Find<Map_Upg_Music>();
        musicSource?.SetVolume();
    }
}
