/*
 * Decides whether a map button's level may be played, and loads its scene by name. CheckLock runs
 * on waking and in each frame, turning a stored open record into the unlocked flag and the tag.
 * OnStart enables the button by that tag, and PressSelection tests the flag. The menu methods
 * switch panels, and Muted and Unmute set only the slider and the mute picture.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>A level's button on the map, on an object named by the level's number. It also works the map's settings.</summary>
public sealed class Levelmanager : Component
{
    private const float UnmutedVolume = 0.5f;

    public bool unlocked;
    public SceneObject? redFilter, settingsMenu, credits, Mute;
    public Slider? slider;

    public void SetBool(bool unlocked) => this.unlocked = unlocked;

    public void PressSelection(string levelName)
    {
        // A locked level does nothing when pressed, and neither does a name that no scene in the
        // setup bears.
        if (unlocked && Game.Setup.Scenes.FirstOrDefault(scene => scene.Name == levelName) is { } named)
        {
            Scene.Load(named.Index);
        }
    }

    public void UpdateLevelImage() => redFilter?.Active = !unlocked;

    public void UpdateMuteImage() => Mute?.Active = Volumecontroller.StoredIn(Preferences) <= 0;

    public void Muted() => SetVolume(0);

    public void Unmute() => SetVolume(UnmutedVolume);

    public void ShowSettingsMenu() => settingsMenu?.Active = true;

    public void HideSettingsMenu() => settingsMenu?.Active = false;

    public void UsureMenu(SceneObject sureMenu) => ShowInPlaceOfSettings(sureMenu, true);

    public void HidesureMenu(SceneObject sureMenu) => ShowInPlaceOfSettings(sureMenu, false);

    /// <summary>Only closes the question: the flag does the erasing.</summary>
    public void LooseProgress(SceneObject sureMenu)
    {
        // HidesureMenu would bring the settings back; here both panels close.
        sureMenu.Active = false;
        HideSettingsMenu();
    }

    public void OpenCredits() => ShowInPlaceOfSettings(credits, true);

    public void CloseCredits() => ShowInPlaceOfSettings(credits, false);

    protected override void OnWake() => CheckLock();

    protected override void OnStart()
    {
        // Reads the tag that CheckLock sets on waking, so that check has to come first.
        Owner.Get<Button>()?.Enabled = Owner.Tag == Tags.Unlocked;
        Time.Scale = 1;
    }

    protected override void OnFrame() => CheckLock();

    private void CheckLock()
    {
        // Before the test, or a new player would find even the first button switched off.
        Preferences.SetString(Preferences.OpenKey(1), ConquestRecord.Open);
        // An object named 3 unlocks when the key of level 3 holds the open record; a name that is
        // no number changes nothing. Once unlocked, the key is no longer read.
        if (!unlocked && int.TryParse(Owner.Name, out var number)
            && Preferences.GetString(Preferences.OpenKey(number)) == ConquestRecord.Open)
        {
            unlocked = true;
            Owner.Tag = Tags.Unlocked;
        }
    }

    private void SetVolume(float volume)
    {
        slider?.Value = volume;
        Mute?.Active = volume == 0;
    }

    private void ShowInPlaceOfSettings(SceneObject? panel, bool shown)
    {
        panel?.Active = shown;
        settingsMenu?.Active = !shown;
    }
}
