namespace Inkmarch.Content.StartUp;

/// <summary>The first scene: the intro, then a wallpaper with the music, then the loading bar.</summary>
public static class StartUpScene
{
    /// <summary>The bar gains 0.15 a second on average, so this makes about a second and a half a caption.</summary>
    private const float BarLength = 0.19f;

    private static readonly string[] Wallpapers = ["march", "siege", "clash"];

    private static readonly string[] Captions =
        ["Filling the inkwells...", "Waking the giant...", "Feeding the goat..."];

    public static void Build(Scene scene)
    {
        scene.Create("Camera").Add(new Camera { Background = Colors.Ink });
        scene.AddInterfaceSounds();
        RunServices.Add(scene);

        // The first menu opens its doors on the game's name.
        Curtain.EndShut(scene);
        var music = scene.AddMenuMusic(Music.Menu).Owner;

        var screen = scene.Screen("Start-up");
        var wallpaper = screen.Child("Wallpaper");
        wallpaper.Add(new PopIn { FromScale = 1, Seconds = 0.5f });
        var picture = wallpaper.Picture(null, 0, 0, Screen.Width, Screen.Height);
        var title = wallpaper.Child("Title", 0, 236);
        title.Add(new PopIn { Delay = 0.3f, Seconds = 0.45f, FromScale = 0.6f });
        Logo.Build(title, 0, 0, scale: 0.68f);
        var loading = LoadingBar(screen);
        music.Active = wallpaper.Active = loading.Active = false;

        screen.Add(new Wallpaper_Manager
        {
            intro = Intro.Build(screen),
            wallpaper = wallpaper,
            music = music,
            charging = loading,
            wallpapers = [.. Wallpapers.Select(name => Artwork.Get($"title/wallpaper-{name}"))],
            image = picture,
        });
    }

    private static SceneObject LoadingBar(SceneObject screen)
    {
        var loading = screen.Child("Loading", 0, -304);
        var bar = loading.Bar("Bar", 0, -16, 640, 30, Tone.Gold);
        bar.MaxValue = BarLength;
        loading.Add(new PopIn());
        loading.Add(new Charging_Slider { charger = bar, text = loading.Heading("", 0, 22, 26), texts = [.. Captions] });
        return loading;
    }
}
