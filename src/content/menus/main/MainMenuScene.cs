/*
 * Assembles the main menu in an order that its parts depend on. MenuFrame comes first, as it makes
 * the camera, the progress and the layers that the others use. The pages follow, then Navigation,
 * which ties tabs, arrows and the pages' movable parts to one CurrentMenu, the holder of the
 * current page. The swipe control comes after it because it needs the sheets of offers that the
 * menu holds.
 */
namespace Inkmarch.Content.Menus;

/// <summary>The main menu: four pages side by side, between a title with the purse and a row of tabs.</summary>
public static class MainMenuScene
{
    private const float TopY = 316;
    private const float TabY = -330;
    private const float TabSpacing = 198;
    private const float TabRise = 12;

    public static void Build(Scene scene)
    {
        var frame = new MenuFrame(scene);
        scene.AddInterfaceSounds();
        var music = scene.AddMenuMusic(Music.Menu);
        // Prepares the music of the level stored in the preferences, ahead of the battle that will
        // play it.
        scene.Game.Audio.Prepare([Music.OfLevel(scene.Game.Preferences.GetInt(Keys.GameLevel))]);
        Backdrop(scene);
        // Must come before the Armoury: its cards copy pm.coins and pm.upg when they are built,
        // and Purse is what sets these labels.
        Purse(frame);

        // The offers take the Armoury's cards, so the Armoury is built first.
        var armoury = new ArmouryPage(frame);
        var offers = new OffersPage(frame, armoury.Cards);
        CampaignPage.Build(frame);
        MorePage.Build(frame, music);
        var menu = Navigation(frame, armoury, offers);
        frame.Panels.Owner.Add(new MenuCameraSwipe { offres = menu.iapOffres, minMovx = 4, minForc = 12, speed = 30 });
        frame.Panels.Owner.Add<Set_Canvase_Cameras>();

        RatePrompt.Build(frame.Dialogs);
        FirstRun.Add(scene);
        Curtain.AddToMenu(scene);
    }

    private static void Backdrop(Scene scene)
    {
        // Units of the land that pass for each unit that the camera moves.
        const float Drift = 0.09f;
        // Halfway between the Offers and More pages, so the land's view is at 0 there and drifts
        // equally far to both sides. The camera is read on each call, and MenuFrame has already
        // made it.
        var middle = (CurrentMenu.PageX((int)MenuPage.Offers) + CurrentMenu.PageX((int)MenuPage.More)) / 2;
        MenuBackdrop.Add(scene, Campaign.Levels[0].Land, Color.Hex(0x8583a8), horizonAt: 0.44f,
            viewX: () => (scene.MainCamera!.Owner.Position.X - middle) * Drift);
    }

    private static void Purse(MenuFrame frame)
    {
        var purse = frame.Bars.Panel("Treasury", 490, TopY, 276, 66);
        frame.Progress.coins = Amount(Icons.Coin, "Treasury", -106, 100);
        frame.Progress.upg = Amount(Icons.Point, "Points", 42, 60);

        Label Amount(Sprite icon, string name, float x, float width)
        {
            purse.Icon(icon, x, 0, 34);
            purse.Text(name, x + 24, 15, 16).Left().Tinted(Colors.Muted);
            return purse.Heading("0", x + 24, -9, 28).Left().Within(width).Tinted(Color.White);
        }
    }

    private static CurrentMenu Navigation(MenuFrame frame, ArmouryPage armoury, OffersPage offers)
    {
        var bars = frame.Bars;
        bars.Footer("Footer", 64);
        var pages = Enum.GetValues<MenuPage>();
        // The rules lift a tab by a share of its height on the screen, so each hangs from a point where that share is right.
        var reference = bars.Child("Tab height", 0, -TabRise / CurrentMenu.ButtonRise);
        // Indexing holders by (int)page below works because the pages' values run from 0 without
        // gaps.
        var holders = Array.ConvertAll(pages, page => bars.Child($"{page} tab", TabX(page), reference.Position.Y));
        // The button's offset takes the holder's height away again, so the tab itself comes out at
        // TabY.
        var tabs = Array.ConvertAll(pages, page => holders[(int)page].Button($"{page}", 0, TabY - reference.Position.Y, 188, 52));
        // Two arrows for each page, previous then next, so those of page n are at 2n and 2n + 1.
        // Arrows that lead nowhere keep their place in the list, which holds this order.
        var arrows = pages.SelectMany(page => new[] { Arrow(bars, page, -1), Arrow(bars, page, 1) }).ToArray();
        var freeGold = bars.Masked("Free gold", 316, TopY, 52, 52);
        freeGold.Heading("Free gold", -30, 0, 22).Right().Tinted(Colors.Gain);

        // The tabs' holders serve both as the buttons to lift and as their positions. The arrows
        // are handed over by their parent objects, not by the buttons themselves.
        var menu = frame.Panels.Owner.Add(new CurrentMenu
        {
            current = (int)MenuPage.Armoury,
            close = frame.Hints.Close,
            reference = reference,
            buttons = holders,
            positions = holders,
            Arrows = [.. arrows.Select(arrow => arrow.Button.Owner.Parent!)],
            texts = Array.ConvertAll(pages, page => bars.Title($"{page}", 0, TopY - 2).Owner),
            indicator = bars.Picture(Artwork.Get("kit/pip-on"), TabX(MenuPage.Armoury), -352, 14, 14, "Page mark").Owner,
            charracIndic = armoury.UnitRow,
            CostHolder = armoury.CostPlate,
            iapButton = freeGold,
            iapHolder = offers.Tabs,
            iapIndicator = offers.TabMark,
            iapOffres = offers.Sheets,
            iapTexts = [.. offers.TabButtons.Select(tab => tab.Caption())],
            colors = [Colors.Muted, Colors.Gold],
            speed = 7,
            cameraSpeed = 7,
        });

        foreach (var (page, tab) in tabs.Index())
        {
            tab.OnClick(() => menu.SetCurrent(page));
            tab.ToneFollows(() => menu.current == page, Tone.Blue, Tone.Dark);
        }

        // A hidden arrow may hold a page number out of range, such as -1, but while inactive it
        // gets no click.
        Array.ForEach(arrows, arrow => arrow.Button.OnClick(() => menu.SetCurrent(arrow.To)));
        offers.TabButtons[0].OnClick(() => menu.SetCurrentIap(0));
        offers.TabButtons[1].OnClick(() => menu.SetCurrentIap(1));
        freeGold.RoundButton("More gold", Icons.Plus, 0, 0, 44, Tone.Green)
            .OnClick(() => menu.SetCurrent((int)MenuPage.Offers))
            .OnClick(() => menu.WaitToSetCurrent(1));
        bars.Button("Barracks", -540, TabY, 176, 46, Tone.Gold, Icons.Castle).OnClick(() => frame.Enter(SceneIndex.Barracks));
        // The page is read at the click, so the note explains the one that is open then.
        bars.Button("Help", 563, TabY, 130, 46, Tone.Dark, Icons.Info).OnClick(() => frame.Hints.Explain(menu.Page));
        return menu;
    }

    /// <summary>
    /// 1.5 is the middle of four pages: page 0 stands at -297 and page 3 at 297.
    /// </summary>
    private static float TabX(MenuPage page) => ((int)page - 1.5f) * TabSpacing;

    /// <summary>The arrow beside a page's title that leads to its neighbour. Past either end there is none.</summary>
    private static (Button Button, int To) Arrow(SceneObject bars, MenuPage page, int step)
    {
        var to = page + step;
        var arrow = bars.Child($"{page} arrow", step * 146, TopY - 4)
            .RoundButton(step < 0 ? "Previous page" : "Next page", step < 0 ? Icons.Left : Icons.Right, 0, 0, 38);
        // Switches off the button and not its parent, which is what the menu receives. Showing the
        // parent therefore does not bring back an arrow that has no page to lead to.
        arrow.Owner.Active = Enum.IsDefined(to);
        return (arrow, (int)to);
    }
}
