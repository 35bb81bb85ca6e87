/*
 * Waits for the intro's GoToWallpaper event, on which Charge swaps the intro for the wallpaper and
 * music, and Blurr shows the loading bar two seconds later. The picture is picked once, in
 * OnStart.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Follows the intro with a random wallpaper and the music, and then brings up the loading bar.</summary>
public sealed class Wallpaper_Manager : Component
{
    private const float SecondsBeforeBar = 2;

    public required SceneObject intro;
    public required SceneObject wallpaper;
    public required SceneObject music;
    public required SceneObject charging;
    public required List<Sprite> wallpapers;
    public required Image image;

    public void Charge()
    {
        intro.Active = false;
        After(SecondsBeforeBar, Blurr);
        wallpaper.Active = true;
        music.Active = true;
    }

    public void Blurr() => charging.Active = true;

    protected override void OnStart() => image.Sprite = CosmeticRandom.Pick(wallpapers);

    protected override void OnSwitchedOn() => intro.Get<Intro_Manager>()?.GoToWallpaper += Charge;

    /// <summary>
    /// Undoes OnSwitchedOn, so that switching off and on again does not leave Charge subscribed
    /// twice.
    /// </summary>
    protected override void OnSwitchedOff() => intro.Get<Intro_Manager>()?.GoToWallpaper -= Charge;
}
