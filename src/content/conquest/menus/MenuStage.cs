namespace Inkmarch.Content.Conquest;

/// <summary>What Conquest's four menus stand on: the camera, the music, the transition, and the click of their buttons.</summary>
internal static class MenuStage
{
    public const float TopY = 318;

    /// <summary>Builds a menu around the component that is in charge of it.</summary>
    public static void Build(Scene scene, Func<Camera, ConquestMenuPart> contents)
    {
        scene.Game.Time.Scale = 1;
        var camera = scene.Create("Camera").Add(new Camera { Size = Screen.Height / 2, Background = Colors.Night });
        scene.AddConquestMusic();
        RunServices.Add(scene);
        Transitions.Add(scene);

        var part = contents(camera);
        part.button = Sfx.Click;
        // Conquest has a sound switch of its own, which the kit's click does not know.
        foreach (var button in scene.Roots.SelectMany(root => root.GetAllInChildren<Button>(inactiveToo: true)))
        {
            button.Feedback = _ => part.PlayButtonSound();
        }
    }

    /// <summary>A land that drifts slowly to and fro behind the menu.</summary>
    public static void Backdrop(Scene scene, string landName, Color light)
    {
        const float Reach = 1.2f, SwaySeconds = 60;
        MenuBackdrop.Add(scene, LandTable.Named(landName), light, horizonAt: 0.4f,
            viewX: () => Reach * (float)double.SinPi(2 * scene.Game.Time.RealNow / SwaySeconds)).Add<BlankComponent>();
    }

    public static Button BackButton(this SceneObject screen, string caption) =>
        screen.Button(caption, -552, TopY, 148, 52, Tone.Dark, Icons.Left);

    public static string ModeName(this Preferences stored) => stored.InNormalMode() ? "Normal" : "Insane";

    /// <summary>A line that shows for a few seconds each time its object is switched on, or until it is clicked.</summary>
    public static SceneObject Notice(this SceneObject screen, string text, float y)
    {
        const float Seconds = 4, Width = 640;
        var notice = screen.Panel("Notice", 0, y, Width, 84);
        notice.Active = false;
        notice.Add(new PopIn());
        notice.Add(new Disable_After_A_While { time = Seconds });
        notice.Clickable().OnClick(notice.Add<InactivateAuto>().SetSoonInActive);
        notice.Text(text, 0, 10, 22).Within(Width - 40);
        var fuse = notice.Bar("Fuse", 0, -22, 240, 12, Tone.Gold);
        fuse.MaxValue = Seconds;
        notice.Add(new InstantiatingCountDown { Currentvalue = fuse, startTime = Seconds, speed = 1 });
        notice.Add(new WhenShown(_ => fuse.Value = Seconds));
        return notice;
    }
}
