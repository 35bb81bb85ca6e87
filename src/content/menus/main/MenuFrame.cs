namespace Inkmarch.Content.Menus;

/// <summary>What the main menu's pages share: the camera, the fixed bars, the dialogs' layer and the progress.</summary>
internal sealed class MenuFrame
{
    public const float PixelsPerUnit = Screen.Width / CurrentMenu.PageWidth;

    public MenuFrame(Scene scene)
    {
        Scene = scene;
        var camera = scene.Create("Camera", CurrentMenu.PageX((int)MenuPage.Armoury), 0);
        camera.Add(new Camera { Size = Screen.Height / 2 / PixelsPerUnit, Background = Colors.Night });
        Progress = scene.Create("Progress").Add<ProgressManager>();
        Progress.goldAudioSource = Progress.Owner.Child("Counting")
            .Add(new SoundSource { Sound = Sfx.CoinCount, Loop = true, PlaysAtOnce = true, Enabled = false });
        Loader = Progress.Owner.Add<ScenesLoader>();
        Bars = scene.Screen("Bars");
        Dialogs = scene.Screen("Dialogs", Stacking.Dialogs);
        Panels = scene.Create("Swipe").Add<OpenAndCloseUis>();
        Hints = new MenuHints(scene.Screen("Hints", Stacking.Hints));
    }

    public Scene Scene { get; }

    public ProgressManager Progress { get; }

    public ScenesLoader Loader { get; }

    public SceneObject Bars { get; }

    public SceneObject Dialogs { get; }

    public OpenAndCloseUis Panels { get; }

    public MenuHints Hints { get; }

    /// <summary>A page's canvas, laid out like a screen. It lies behind the figures that stand on it.</summary>
    public SceneObject Page(MenuPage page)
    {
        var canvas = Scene.Create($"{page} page", CurrentMenu.PageX((int)page), 0).WorldCanvas($"{page}", 0, 0, PixelsPerUnit);
        canvas.Require<Canvas>().DrawLayer = DrawLayer.Ground;
        return canvas;
    }

    public void Enter(int sceneNumber) => Loader.LoadScene(ScenesLoader.NumberOf(sceneNumber));
}
