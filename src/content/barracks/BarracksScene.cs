/*
 * Assembles the Barracks in one pass: camera and backdrop, the managers on the quartermaster, then
 * a bay, a showcase and a footer tile for each station. The purse, upgrader, shop and selection
 * manager come first because the tiles, the card and the dialogs are wired to them. The loop then
 * fills the lists that they and the menu hold, so a station's position in Station.All is its index
 * in every one of them. A click on a tile goes to its selection rule and to the menu, which
 * StatsCard puts on the camera's object.
 */
namespace Inkmarch.Content.Barracks;

/// <summary>The Barracks: eight upgrade stations in a yard, paid from the War chest. Every battle returns here.</summary>
public static class BarracksScene
{
    private const float TopRow = 316;

    /// <summary>Makes room beside the title for the worded reset button.</summary>
    private const float TitleShift = 44;
    private const float FooterHeight = 116;
    /// <summary>
    /// Tiles are 106 wide, which leaves a gap of 12 between them.
    /// </summary>
    private const float TileSpacing = 118;

    public static void Build(Scene scene)
    {
        var camera = scene.Create("Camera", 0, UpgradeMenu_Zoom.CameraHeight);
        camera.Add(new Camera { Size = Courtyard.CameraSize });
        Skyline.Build(scene);
        scene.AddInterfaceSounds();
        scene.AddMenuMusic(Music.Barracks);
        RunServices.Add(scene);
        var router = FirstRun.Add(scene);
        // The showcases' stat sheets only settle on their levels beside a manager. This one never touches the save file.
        scene.Create("Progress").Add(new ProgressManager { playMoney = true });

        var screen = scene.Screen("Barracks");
        screen.Picture(Shapes.Vignette, 0, 0, Screen.Width, Screen.Height).Tinted(Color.White, 0.6f);
        screen.Title("Barracks", Courtyard.DaisX + TitleShift, TopRow - 4);
        var purse = WarChest(screen);

        var quartermaster = scene.Create("Quartermaster");
        quartermaster.Add<SoundSource>();
        var upgrade = quartermaster.Add(new UpgradeChrrachter { rs = purse, UpgradeSound = Sfx.Upgrade });
        // The shop and the selection manager are given the upgrader's lists while these are still
        // empty. The loop below adds to them; it must not put new lists in their place.
        var master = quartermaster.Add(new IAP_Master { rs = purse, systems = upgrade.systems, skins = upgrade.skins });
        var mannager = quartermaster.Add(new SelectionMannager { selctionSystems = upgrade.systems });
        var menu = StatsCard.Build(screen, camera, upgrade.UpgradeCharrchter);

        var footer = screen.Footer("Stations", FooterHeight);
        // Each turn adds one entry to each list, so entry 3 of the sheets, bolts, skins and rules
        // belongs to the station at index 3. Skipping a station in just one list would pair the
        // later ones wrongly.
        foreach (var (index, station) in Station.All.Index())
        {
            var spot = Courtyard.Bay(scene, station, index);
            var sheet = Showcase.Build(spot, station);
            spot.Add(new SelecCharrachterf { mannager = mannager });
            menu.expoCh.Add(sheet.Owner);
            menu.lightnings.Add(Courtyard.Lightning(spot));
            upgrade.skins.Add(sheet);
            upgrade.systems.Add(StationButton(footer, station, index, mannager, menu));
            // The rule was added on the line before, so it sits at this index.
            upgrade.systems[index].master = master;
        }

        footer.Button("To battle", 484, -3, 276, 82, Tone.Blue, Icons.Swords).OnClick(() => scene.OpenMenuAt(MenuPage.Campaign));
        WornSetNote(screen);
        Extras(screen, master, router);
        // The menu and the router share one lesson canvas.
        menu.tuto = router.menuTutorialCanvas = BarracksLesson.Build(screen);
        Curtain.AddToMenu(scene);
    }

    /// <summary>
    /// Returns the purse with the labels for gold and upgrade points. Its counting sound is a loop,
    /// so it starts disabled and stays silent until it is enabled.
    /// </summary>
    private static ResourceSysteme WarChest(SceneObject screen)
    {
        var chest = screen.Panel("War chest", 432, TopRow, 372, 56);
        chest.Heading("War chest", -168, 0, 23).Left().Tinted(Colors.Gold);
        chest.Icon(Icons.Coin, -42, 0, 32);
        chest.Icon(Icons.Point, 110, 0, 32);
        // Places are measured from the panel's centre. The gold starts at -20 and may take 106, so
        // it ends at 86, just short of the point icon, whose left edge is at 94.
        return chest.Add(new ResourceSysteme
        {
            goldTxt = chest.Heading("0", -20, 0, 30).Left().Within(106).Tinted(Color.White),
            upgrade = chest.Heading("0", 132, 0, 30).Left().Within(44).Tinted(Color.White),
            goldSound = chest.Add(new SoundSource { Sound = Sfx.CoinCount, Loop = true, PlaysAtOnce = true, Enabled = false }),
        });
    }

    /// <summary>
    /// Makes a station's tile and returns its rule, which sits on the tile's marker along with the
    /// outline and the turning light that it is given.
    /// </summary>
    private static SelectionSysteme StationButton(
        SceneObject footer, Station station, int index, SelectionMannager mannager, UpgradeMenu_Zoom menu)
    {
        // Eight tiles run from -566 to 260, which leaves the right end of the footer to the battle
        // button at 484.
        var tile = footer.Tile(station.Name, -566 + (index * TileSpacing), -3, 106, 96);
        var marker = tile.Child("Chosen");
        var circle = marker.Masked("Light", 0, 0, 100, 90).Icon(Shapes.Rays, 0, 0, 220).Tinted(Color.Hex(0xf0a020));
        var hollow = marker.Outline(0, 0, 116, 106).Tinted(Colors.Player);
        // The defence station shows its emblem. The others show their figure at level 1, whatever
        // level has been bought.
        if (station.Type == typeOfUpgradble.defence)
        {
            tile.Icon(station.Emblem, 0, 8, 68);
        }
        else
        {
            tile.Picture(tile.Scene.Portrait(station.Figure, level: 1), 0, 5);
        }

        var keys = footer.Scene.Game.Services.Preferences;
        var key = Keys.LevelOf(station.Type);
        // Stored levels count from 0, so level 0 lights one pip and level 4 lights five. The level
        // is read through a function, so a purchase shows without rebuilding the tile.
        tile.Pill(0, -34, 88, 18).Tinted(Colors.Ink).Owner.Pips(0, 0, lit: 1, size: 14).Source = () => keys.UnitLevel(key) + 1;

        var rule = marker.Add(station.Rule(index, mannager, hollow, circle));
        // The station is selected first, and the menu's skin is updated after it.
        tile.Clickable().OnClick(rule.SetSelected).OnClick(menu.UpdateSkin);
        return rule;
    }

    /// <summary>In battle a set from the main menu stands in for the soldiers' levels, which are all that shows here.</summary>
    private static void WornSetNote(SceneObject screen)
    {
        var note = screen.Panel("Worn set", Courtyard.DaisX, 256, 740, 40);
        note.Text("Your soldiers fight in a set from Offers. Their own levels count once you take it off.", 0, 0, 17)
            .Tinted(Colors.Gain);
        var keys = screen.Scene.Game.Preferences;
        // A set can be put on while this scene is open, so the note is checked again each frame.
        // The check sits on the screen, so it does not depend on the note being active.
        screen.Add(new EveryFrame(() => note.Active = SkinSet.FavouriteIn(keys) is not null));
    }

    private static void Extras(SceneObject screen, IAP_Master master, Tutorial_Instantiator router)
    {
        var sets = screen.Button("Skin sets", -540, TopRow, 170, 52, Tone.Gold, Icons.Crown);
        var reset = screen.Button("Start over", -370, TopRow, 164, 52, Tone.Dark, Icons.Retry);
        // Without consent there are no ads to watch, and the button asks for it.
        screen.Button($"+{ReredAdds.Reward}", 166, TopRow, 136, 52, Tone.Green, Icons.Film)
            .OnClick(router.ActivatePrivacyPolicy).OnClick(master.WatchAd).Owner.Name = "Watch ad";

        sets.OnClick(SetsDialog.Build(screen, master).Open);
        const string Warning = "All your gold, upgrades, conquered lands and settings will be lost for good.";
        // The button only opens the question; the erasing hangs on the answer.
        reset.OnClick(screen.Confirm("Start over?", Warning, "Erase all", master.Reste).Open);
    }
}
