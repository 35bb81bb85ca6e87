/*
 * Puts the map together inside the callback that MenuStage.Build runs with its camera, and returns
 * the flag to it. The land, its moving parts and the markers come first; Controls then lays the
 * buttons, shops, dialogs and level card over them. Mode, wins and upgrade points are read from
 * the stored preferences while building, whereas the daily plate, the level card and the mute mark
 * go on updating each frame.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>Conquest's map: the land with its levels, under a frame of buttons.</summary>
public static class MapScene
{
    private const float BottomY = -318, HeaderHeight = 84;

    /// <summary>The zoom buttons sit in the bottom row, between the records and the card, where they hide no level.</summary>
    private const float ZoomX = -2, ZoomGap = 48, ZoomSize = 46;
    private const int DailyWaitHours = 8;
    /// <summary>Between the header and the top of the story chart, which would otherwise lie over the refusal's end.</summary>
    private const float RefusalY = 224;

    /// <summary>What the daily reward writes while its wait runs.</summary>
    private const string NotReady = "NOT READY";

    /// <summary>How long the plate shows what the daily energy paid.</summary>
    private const float PaidSeconds = 5;

    private static readonly Color InsaneLight = Color.Hex(0xf0a8a0);

    public static void Build(Scene scene) => MenuStage.Build(scene, camera =>
    {
        var stored = scene.Game.Preferences;
        var map = scene.Screen("Map", layer: DrawLayer.Ground);
        map.Require<Canvas>().InWorld = true;
        map.Add<AwakeLevelLoder>();
        var land = map.Picture(Realm.Picture, 0, 0, Realm.Size.X, Realm.Size.Y, "Land");
        land.Tinted(stored.InNormalMode() ? Color.White : InsaneLight);
        MapLife.Add(map);

        // Where the banner starts: a stored 3 gives stop 4, and the clamp keeps the result on the
        // road. The view and the music go by furthest instead, which is counted from the wins.
        var lastFurthest = Math.Clamp(stored.GetInt(stored.OfMode(Keys.CurrentLevel)) + 1, 1, ConquestLevels.Count);
        // One past the wins in this mode: 3 wins give level 4. Min keeps it on the last level when
        // all are won.
        var furthest = Math.Min(stored.WinsIn(stored.Mode(), ConquestLevels.Count) + 1, ConquestLevels.Count);
        scene.Game.Audio.Prepare([Music.OfLevel(furthest)]);
        var view = MapView.Add(camera, map, Realm.PlaceOf(furthest));
        var markers = new LevelMarkers(map, view, lastFurthest);
        Transitions.AddClouds(scene);
        Controls(scene, markers.Flag, markers.Buttons[0], view);
        return markers.Flag;
    });

    /// <summary>
    /// The settings argument is the Levelmanager of one shield, which here also handles the options
    /// menu, the credits, the erase question and the mute mark.
    /// </summary>
    private static void Controls(Scene scene, Flagposition flag, Levelmanager settings, MapView view)
    {
        var (screen, dialogs) = (scene.Screen("Controls"), scene.Screen("Dialogs", Stacking.Dialogs));
        var (stored, shops) = (flag.Preferences, ConquestShops.AddToMenu(scene, onMap: true));
        screen.Picture(Shapes.Vignette, 0, 0, Screen.Width, Screen.Height).Tinted(Colors.Night, 0.45f);
        // The bottom band of other screens, upside down: it keeps the map's names from showing between the counters.
        var header = screen.Footer("Header", HeaderHeight);
        (header.LocalPosition, header.LocalRotation) = (-header.LocalPosition, 180);
        screen.BackButton("Menu").OnClick(flag.MainMEnu);
        var mode = screen.Panel("Mode", -372, MenuStage.TopY, 196, 48);
        mode.Icon(stored.InNormalMode() ? Icons.Crown : Icons.Skull, -70, 0, 30);
        mode.Heading($"{stored.ModeName()} mode", 16, 0, 24).Within(136);
        DailyEnergy(screen.Panel("Daily energy", -150, MenuStage.TopY, 232, 48));
        shops.Balances(screen, 272, MenuStage.TopY);
        var gear = screen.IconButton("Options", Icons.Gear, 600, MenuStage.TopY, 52).OnClick(settings.ShowSettingsMenu).Owner;
        settings.Mute = gear.Icon(Icons.Mute, 16, -26, 30).Owner;
        gear.Add(new EveryFrame(settings.UpdateMuteImage));
        // The bottom row is tight: Records ends at -80, zoom in spans -73 to -27, zoom out -25 to
        // 21, and the level card begins at 24.
        screen.RoundButton("Zoom in", Icons.ZoomIn, ZoomX - ZoomGap, BottomY, ZoomSize).OnClick(view.ZoomIn);
        screen.RoundButton("Zoom out", Icons.ZoomOut, ZoomX, BottomY, ZoomSize).OnClick(view.ZoomOut);

        var upgrades = screen.Button("Upgrades", -526, BottomY, 200, 60, Tone.Gold, Icons.Point).OnClick(flag.LoadUpgradeWindow);
        // No badge at 0 points. The count is read once, as the map is built.
        if (stored.GetInt(stored.OfMode(Keys.UpgradePoints)) is > 0 and var points)
        {
            upgrades.Owner.Badge($"{points}", 90, 26, 34, Tone.Red).Owner.Parent!.Add(new Wobble { Pulse = 0.08f });
        }

        screen.Button("Shop", -343, BottomY, 150, 60, Tone.Blue, Icons.Coins).OnClick(flag.LoadShop);
        screen.Button("Records", -170, BottomY, 180, 60, Tone.Dark, Icons.MedalGold)
            .OnClick(RecordsWindow.Add(dialogs, screen).OpenWindow);
        LevelCard.Add(screen, flag);
        BoosterDrawer.Add(screen, shops.Opener);
        Settings(dialogs, flag, settings);
        // Wins are counted in the present mode, so the story shows again in a mode where nothing
        // is won yet.
        if (stored.WinsIn(stored.Mode(), ConquestLevels.Count) == 0)
        {
            Story(screen);
        }
    }

    /// <summary>
    /// DailyReward does the claiming and drives the ring and its label. The callbacks here read its
    /// Claims and LastPaid, the label's text and the ring's fill, and turn them into the paid note,
    /// the countdown and the refusal.
    /// </summary>
    private static void DailyEnergy(SceneObject plate)
    {
        var ring = plate.Icon(Shapes.Disc, -88, 0, 36).Tinted(Colors.Player);
        ring.Fill = FillMode.Clockwise;
        plate.Icon(Icons.Energy, -88, 0, 26);
        plate.Text("Daily energy", -62, 10, 16).Left().Tinted(Colors.Muted);
        var daily = plate.Add(new DailyReward
        {
            _progress = ring,
            timeLabel = plate.Heading("", -62, -9, 18).Left().Within(166),
            hours = DailyWaitHours,
        });

        // A claim is made the moment it is due, so the plate says what it paid.
        var note = plate.Panel("Paid", 0, -46, 196, 40);
        note.Icon(Icons.Energy, -74, 0, 24);
        var amount = note.Heading("", 12, 0, 22).Tinted(Colors.Gain).Within(140);
        note.Add(new PopIn());
        note.Active = false;
        var (claims, shown) = (0, 0f);
        plate.Add(new EveryFrame(() =>
        {
            // A change in Claims marks a new claim; one that paid nothing shows no note. A further
            // paid claim sets shown back to 0, so its note gets its full five seconds.
            if (daily.Claims != claims && daily.LastPaid > 0)
            {
                (amount.Text, note.Active, shown) = ($"+{daily.LastPaid} energy", true, 0);
            }

            claims = daily.Claims;
            shown += GameClock.FrameSeconds;
            note.Active &= shown < PaidSeconds;
        }));

        // While it waits, the plate counts down the time left, and a click on it says so.
        var countdown = plate.Heading("", -62, -9, 18).Left().Within(166);
        // The wait is known only from the label's text, so NotReady must match what DailyReward
        // writes, letter for letter.
        var waiting = () => daily.timeLabel!.Text == NotReady;
        // The ring's fill is taken as the share of the wait still left: a quarter of 8 hours is 2
        // hours, shown as 2:00:00.
        var left = () => TimeSpan.FromHours(DailyWaitHours * ring.FillShare);
        // The two labels lie on the same spot, so just one of them is enabled in a frame.
        plate.Add(new EveryFrame(() =>
        {
            (countdown.Enabled, daily.timeLabel!.Enabled) = (waiting(), !waiting());
            countdown.Text = $"Ready in {left():h\\:mm\\:ss}";
        }));
        var notice = plate.Parent!.Notice("", RefusalY);
        plate.Clickable().OnClick(() =>
        {
            if (waiting())
            {
                notice.GetInChildren<Label>()!.Text =
                    $"Your daily energy comes back in {left().Hours} h {left().Minutes:D2} min. Till then, the shop has refills.";
                (notice.Active, notice.Scale) = (true, Vector2.One);
                plate.Scene.Find<SFX_Options>()?.PlaySound(Sfx.Refusal);
            }
        });
    }

    /// <summary>
    /// Joins the dialogs to the Levelmanager that runs them. The names Close, Cancel and Erase must
    /// match buttons that MenuDialogs makes; they are looked up at once, so a wrong name fails
    /// while the map is built and not at the click.
    /// </summary>
    private static void Settings(SceneObject dialogs, Flagposition flag, Levelmanager settings)
    {
        var credits = MenuDialogs.RollingCredits(dialogs);
        var question = MenuDialogs.Erase(dialogs, flag.LooseProg).Owner;
        settings.credits = credits.Owner;
        settings.settingsMenu = MenuDialogs.Options(
            dialogs,
            ("Credits", Icons.Info, settings.OpenCredits),
            ("Erase progress", Icons.Retry, () => settings.UsureMenu(question))).Owner;
        // The search takes in inactive objects, so the slider is found even while the menu is
        // hidden.
        settings.slider = settings.settingsMenu.GetInChildren<Slider>(inactiveToo: true);
        credits.Window.FindChild("Close")!.Require<Button>().OnClick(settings.CloseCredits);
        Answer("Cancel").OnClick(() => settings.HidesureMenu(question));
        Answer("Erase").OnClick(() => settings.LooseProgress(question));

        Button Answer(string name) => question.Require<Dialog>().Window.FindChild(name)!.Require<Button>();
    }

    /// <summary>Tells a newcomer how the war is won and paid for. It leaves the map free to use.</summary>
    private static void Story(SceneObject screen)
    {
        (Sprite Icon, string Text)[] lines =
        [
            (Icons.Flag, "Fight where the flag stands. A quick win earns a better medal."),
            (Icons.Point, "A first win earns a point. An upgrade costs a point and coins."),
            (Icons.Gem, "Gems buy coins, and come as free gifts. Click a green plus."),
            (Icons.Hand, "Drag the map to look around, and turn the wheel to zoom."),
        ];
        var chart = screen.Card("Story", 326, -20, 440, 400);
        chart.Tag = Tags.StoryChart;
        chart.Add(new PopIn { Delay = 0.3f });
        chart.Heading("The road to the Ink Throne", 0, 160, 32).OnPaper();
        foreach (var (row, (icon, text)) in lines.Index())
        {
            // Rows are 62 apart, from 98 down to -88. The button's top edge is at -130, so a fifth
            // row at -150 would run into it.
            chart.Icon(icon, -176, 98 - (row * 62), 42);
            chart.Paragraph(text, 30, 98 - (row * 62), 340, 56, 19).Left().OnPaper();
        }

        chart.Button("Got it", 0, -156, 200, 52, Tone.Green, Icons.Tick).OnClick(screen.Add<StoruAndElse>().DeactivateStoryChart);
    }
}
