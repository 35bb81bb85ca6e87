namespace Inkmarch.Content.Scenes;

/// <summary>The door curtain, which shuts on one scene and opens on the next.</summary>
public static class Curtain
{
    public const float ClosingSpeed = 9;

    /// <summary>By then the doors have met.</summary>
    public const float ShuttingSeconds = 0.6f;

    /// <summary>A caption comes up on the shut doors after two seconds, and stays this long before the scene goes.</summary>
    public const float CaptionHoldSeconds = 2 + 1.2f;

    private const string CaptionName = "Caption";
    private const float IntroSeconds = 1.2f;
    private const float IntroHeight = 215, LogoScale = 0.5f, CaptionHeight = -205;

    /// <summary>Where the doors stand off the screen.</summary>
    private const float NearlyOpen = 100;

    /// <summary>The heights of the doors as the curtain components want them.</summary>
    public static float[] Heights => [CurtainDoors.OpenHeight, 0, -CurtainDoors.OpenHeight, 0];

    /// <summary>A closed curtain that opens at once.</summary>
    public static void Add(Scene scene) => Hang(scene, height: 0);

    /// <summary>A curtain that stands open, unless the last scene was left behind a closed one.</summary>
    public static void AddToMenu(Scene scene) =>
        Hang(scene, scene.Find<LeftShut>() is null ? CurtainDoors.OpenHeight : 0, withIntro: true);

    /// <summary>Tells the next scene that this one ends behind closed doors, and whether it was a battle.</summary>
    public static void EndShut(Scene scene) =>
        scene.Create("Closed doors").Add(new LeftShut { WasBattle = scene.Find<FightTimer>() is not null }).Owner.KeepAcrossLoads();

    /// <summary>
    /// A call for a button: it shuts the scene's curtain, and only then leaves. With a caption, the doors stay shut until it has
    /// been read.
    /// </summary>
    public static Action Behind(Scene scene, Action leave, Func<string?>? caption = null) => () =>
    {
        if (scene.Find<Inter_Scenes_Transitions>() is { transition: false } curtain)
        {
            // The doors move in game time, which stands still under a result or a pause.
            scene.Game.Time.Scale = 1;
            if (caption?.Invoke() is { } words && curtain.Owner.FindChild(CaptionName) is { } plate)
            {
                plate.GetInChildren<Label>(inactiveToo: true)!.Text = words;
                curtain.Text = plate;
            }

            curtain.SetTransition(true);
            var hold = curtain.Text is null ? ShuttingSeconds : CaptionHoldSeconds;
            curtain.Owner.Backdrop("Guard", Color.Clear).Owner.Add(new WhenStarted(() => OnceShut(leave, hold)));
            EndShut(scene);
        }
    };

    /// <summary>The caption of the march to a campaign level.</summary>
    public static string MarchTo(int level) => $"Marching on {Campaign.Levels[level].Name}";

    private static void Hang(Scene scene, float height, bool withIntro = false)
    {
        var left = scene.Find<LeftShut>();
        left?.Owner.Destroy();
        var screen = scene.Screen("Curtain", Stacking.Curtain, DrawLayer.Transition);
        var upDoor = CurtainDoors.Upper(screen, height);

        // Back from a battle the player knows where he is, and the doors open bare. The word must come before the curtain starts.
        var fromBattle = left is { WasBattle: true };
        if (fromBattle)
        {
            screen.Add(new WhenStarted(() => CameFromGame(scene)));
        }

        var curtain = screen.Add(new Inter_Scenes_Transitions
        {
            upDoor = upDoor,
            bottomDoor = CurtainDoors.Lower(screen, -height),
            positions = Heights,
            closingSpeed = ClosingSpeed,
            intro = withIntro ? Intro(upDoor) : null,
        });
        Caption(screen);

        // Otherwise the name on them waits to be read.
        if (!fromBattle && withIntro && height == 0)
        {
            curtain.transition = true;
            screen.Add(new WhenStarted(() => OpenLater(curtain)));
        }
    }

    /// <summary>The name on the upper door, which rises with it as the curtain opens.</summary>
    private static SceneObject Intro(SceneObject upDoor)
    {
        var intro = upDoor.Child("Intro", 0, IntroHeight);
        Logo.Build(intro, 0, 0, LogoScale);
        intro.Active = false;

        // It greets the scene once: doors that shut again on the way out come down bare.
        intro.Add(new EveryFrame(() => intro.Active = upDoor.LocalPosition.Y < CurtainDoors.OpenHeight - NearlyOpen));
        return intro;
    }

    /// <summary>Words on the seam of the shut doors, such as the name of the land that the army marches to.</summary>
    private static void Caption(SceneObject screen)
    {
        var plate = screen.Panel(CaptionName, 0, CaptionHeight, 640, 76);
        plate.Heading("", 0, 0, 34).Within(600).Tinted(Colors.Gold);
        plate.Active = false;
    }

    private static Routine CameFromGame(Scene scene)
    {
        scene.Find<Global_Game_Timer>()?.FromGame();
        yield break;
    }

    private static Routine OpenLater(Inter_Scenes_Transitions curtain)
    {
        yield return Wait.RealSeconds(IntroSeconds);
        curtain.SetTransition(false);
    }

    private static Routine OnceShut(Action leave, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        leave();
    }

    /// <summary>Outlives a scene to tell the next that the doors are shut.</summary>
    private sealed class LeftShut : Component
    {
        public bool WasBattle { get; init; }
    }
}
