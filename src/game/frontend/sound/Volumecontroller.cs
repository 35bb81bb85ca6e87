namespace Inkmarch.Game.Frontend;

/// <summary>Conquest's volume slider, from 0 to 1: it stores its value where that mode's music reads it.</summary>
public sealed class Volumecontroller : Component
{
    public Slider slider = null!;

    /// <summary>The stored volume, which is full until the player has set one.</summary>
    public static float StoredIn(Preferences preferences) =>
        preferences.Contains(Keys.Volume) ? Math.Clamp(preferences.GetFloat(Keys.Volume), 0, 1) : 1;

    protected override void OnStart()
    {
        slider = Owner.Require<Slider>();
        slider.Value = StoredIn(Preferences);
    }

    protected override void OnFrame() => Preferences.SetFloat(Keys.Volume, slider.Value);
}
