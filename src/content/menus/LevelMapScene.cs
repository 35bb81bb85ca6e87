/*
 * Lays out the old map as a row of seals, each tied to a story scroll that can start its battle.
 * Build makes the camera, music and one ScenesLoader, then calls Seal for each stop and gives the
 * resulting buttons to a LevelsMannager. Stops and Stories are parallel lists of thirteen, matched
 * by position, so an entry added to or moved in one needs the same in the other. Seal adds the
 * scroll, and Refusal adds the answer to a click on a locked land.
 */
using Inkmarch.Content.Conquest;

namespace Inkmarch.Content.Menus;

/// <summary>The older level map: the first thirteen battles of the campaign as seals along a road on parchment.</summary>
public static class LevelMapScene
{
    /// <summary>A refusal shows over the title, where it hides no land.</summary>
    private const float RefusalY = 300;

    /// <summary>Where the road of the map's picture passes each land, in pixels from its top left.</summary>
    private static readonly (float X, float Y)[] Stops =
    [
        (130, 440), (215, 310), (160, 180), (330, 150), (420, 280), (520, 420), (620, 290),
        (690, 150), (820, 250), (850, 420), (1030, 430), (1000, 270), (1130, 160),
    ];

    /// <summary>The older map knows thirteen lands, some of them under other names.</summary>
    private static readonly ImmutableArray<Story> Stories =
    [
        Of("Viburn"),
        Of("Flence") with { Title = "York" },
        new("Flence", "A city betwwen the jungle and the desert"),
        Of("Kargos"), Of("Ekagat"), Of("Ekrok"), Of("Xens"), Of("Odolis"), Of("Bathe"), Of("Frey"),
        Of("Bravia"), Of("Acheron"), Of("Stria"),
    ];

    public static void Build(Scene scene)
    {
        var camera = scene.Create("Camera");
        camera.Add(new Camera { Background = Colors.Night });
        // A stored 0 means that the music is on; any other number keeps it silent at the start.
        var musicIsOn = scene.Game.Preferences.GetInt(Keys.MenuMusic) == 0;
        camera.Add(new SoundSource { Sound = Music.Menu, Loop = true, PlaysAtOnce = musicIsOn, Volume = Music.Volume });
        scene.AddInterfaceSounds();
        var loader = camera.Add<ScenesLoader>();

        var screen = scene.Screen("Map");
        screen.Picture(Artwork.Get("menus/old-map"), 0, 0, Screen.Width, Screen.Height, "Parchment");
        screen.Ribbon("The Old Map", 0, 312, 380);
        screen.Button("Back", -540, 312, 150, 54, Tone.Dark, Icons.Left).OnClick(() => scene.OpenMenuAt(MenuPage.More));
        screen.Panel("Choose", 0, -270, 640, 90).Text("Choose a land. Some went by other names in those days.", 0, 0, 21);
        // The position in Stops becomes the level, 0 to 12, so the buttons reach the manager in
        // the order of the road.
        screen.Add(new LevelsMannager { buttons = [.. Stops.Select((stop, level) => Seal(screen, stop, level, loader))] });
        Curtain.AddToMenu(scene);
    }

    private static Level_Button Seal(SceneObject screen, (float X, float Y) stop, int level, ScenesLoader loader)
    {
        // Names and indexe count from 1, while Stories and the scene lookup count from 0: the
        // third stop is "Stop 3" with Stories[2].
        var place = screen.Child($"Stop {level + 1}", Screen.FromPixel(stop.X, stop.Y));
        place.Heading(Stories[level].Title, 0, -66, 22).Tinted(Colors.Paper);
        var circle = place.Icon(Artwork.Get("menus/seal-ring"), 0, 0, 104);
        var art = place.Picture(null, 0, 0, 60, 66, $"Level {level + 1}");
        var seal = place.Add(new Level_Button
        {
            indexe = level + 1,
            states = [LevelShields.Open, LevelShields.Won, LevelShields.Shut],
            Art = art,
            circle = circle,
            hollow = art.Owner.Icon(Icons.Flag, 6, 42, 36),
            text = art.Owner.Heading("", 0, 3, 30),
            lockim = art.Owner.Icon(Icons.Lock, 30, -27, 30),
            button = art.Owner.Clickable(),
            spiningSpeed = 40,
        });
        seal.button.OnClick(seal.SetCurrent);
        Refusal(screen, seal);
        var tick = art.Owner.Icon(Icons.Tick, 0, 3, 32);
        // The tick and the number share one place, so the tick shows exactly while the number is
        // off.
        place.Add(new EveryFrame(() => tick.Enabled = !seal.text.Enabled));

        // Every scroll takes the same spot as the "Choose" panel and is larger, 960 by 136 against
        // 640 by 90, so it covers that panel when shown.
        var scroll = seal.parchemin = screen.Card($"Story {level + 1}", 0, -270, 960, 136);
        scroll.Active = false;
        scroll.Add(new ParcheminStory
        {
            indexelevelbutt = seal,
            stories = Stories,
            TitleText = scroll.Heading("", -448, 34, 38).Left().OnPaper(),
            storyText = scroll.Paragraph("", -128, -22, 640, 62, 21).Left().OnPaper(),
        });
        // Takes the zero-based level, not indexe; passing the latter would open the battle after
        // the one described.
        scroll.Button("Fight", 340, 0, 220, 72, Tone.Red, Icons.Swords)
            .OnClick(Curtain.Behind(
                screen.Scene, () => loader.LoadScene(ScenesLoader.NumberOf(SceneIndex.OfLevel(level))), () => Curtain.MarchTo(level)));
        return seal;
    }

    /// <summary>A locked seal's button is off; a click on it still says what opens it.</summary>
    private static void Refusal(SceneObject screen, Level_Button seal)
    {
        // Fully transparent and as large as the shield, it is there just to receive the click.
        var catcher = seal.Art.Owner.Picture(null, 0, 0, 60, 66, "Locked").Tinted(Color.White, 0);
        // All seals share one notice: the first call creates and names it, and later calls find it
        // by that name.
        var notice = screen.FindChild("Locked notice") ?? Named(screen.Notice("", RefusalY), "Locked notice");
        catcher.Owner.Clickable().OnClick(() =>
        {
            // Clamped to 0 to 12 so that the lookup stays in range: a currentLevel of 1 names
            // York, 13 falls back to the last land, and without a manager it is the first.
            var frontier = Math.Clamp(screen.Scene.Find<LevelsMannager>()?.currentLevel ?? 0, 0, Stories.Length - 1);
            var next = Stories[frontier].Title;
            notice.GetInChildren<Label>()!.Text = $"Locked: win {next} first, one land after another.";
            (notice.Active, notice.Scale) = (true, Vector2.One);
            screen.Scene.Find<SFX_Options>()?.PlaySound(Sfx.Refusal);
        });
        catcher.Owner.Add(new EveryFrame(() => catcher.Owner.Active = seal.state == ButtonLevelState.locked));

        static SceneObject Named(SceneObject notice, string name)
        {
            notice.Name = name;
            return notice;
        }
    }

    /// <summary>
    /// Single throws unless exactly one campaign level bears this name, so renaming a level there
    /// breaks the map as soon as Stories is initialised.
    /// </summary>
    private static Story Of(string title) => Campaign.Levels.Single(level => level.Name == title).Story;
}
