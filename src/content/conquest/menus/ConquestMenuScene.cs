/*
 * Builds the menu scene around one OpenAndClose component, whose fields hold the pages, cards and
 * dialogs that it switches between. The build callback makes the title page, the mode cards with
 * the warning, and then the dialogs, storing each in its field before Main is called. The
 * component is returned to MenuStage.Build, which then gives its click sound to the buttons found
 * under the scene's roots, inactive ones too. A button made after the callback has returned would
 * miss that step.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>Conquest's own menu: a title page, the choice between the two modes, and a warning before the insane one.</summary>
public static class ConquestMenuScene
{
    /// <summary>
    /// Shared by the land's picture and the progress picture over it, so that the road meets the
    /// clearings. The dark frame is 10 larger each way, which leaves a border of 5 on every side.
    /// </summary>
    private const float PictureWidth = 496, PictureHeight = 279;

    private static readonly Color InsaneLight = Color.Hex(0xff9c8c);

    public static void Build(Scene scene) => MenuStage.Build(scene, _ =>
    {
        scene.Create("First visit").Add<LooseProgressOnce>();
        MenuStage.Backdrop(scene, "Ekagat", Color.Hex(0xc4bcd8));
        var screen = scene.Screen("Menu");
        // The pictures are in level order: index 0 holds the road to level 1.
        var menu = screen.Add(new OpenAndClose { images = [.. Realm.ProgressPictures] });
        menu.stick = Champions(screen.Child("Champions", 270, -20));
        menu.canvas = TitlePage(screen.Child("Title page", -370, 0), menu);
        ModePages(screen, menu);
        AddDialogs(scene.Screen("Dialogs", Stacking.Dialogs), menu);
        // Comes last, when the pages and dialogs are already in the component's fields.
        menu.Main();
        return menu;
    });

    private static SceneObject Champions(SceneObject stage)
    {
        stage.Add<ExpoCharrachters>();
        stage.Add<MenuCHarractersVoids>();
        DragonFigure.OnCanvas(stage, -20, 122, 490, level: 2);
        stage.LivingFigure(FigureKind.Wizard, -220, -215, 200, level: 4);
        stage.LivingFigure(FigureKind.Shieldman, 210, -225, 215, level: 4);
        stage.LivingFigure(FigureKind.Hero, -90, -265, 240, level: 4);
        stage.LivingFigure(FigureKind.Swordman, 60, -295, 270, level: 4);
        return stage;
    }

    private static SceneObject TitlePage(SceneObject page, OpenAndClose menu)
    {
        var scene = page.Scene;
        page.Add(new PopIn { FromScale = 0.94f });
        page.Sunburst(0, 268, 260, spin: 8).Tinted(Colors.Gold, 0.5f);
        page.Icon(Icons.Crown, 0, 282, 104);
        page.Title("Conquest", 0, 188, 112);
        page.Heading("25 battles to the Ink Throne", 0, 94, 30);

        var buttons = page.Panel("Buttons", 0, -136, 400, 376);
        buttons.Button("Play", 0, 126, 356, 80, Tone.Red, Icons.Swords).OnClick(menu.Mode);
        // The handlers are added in the order of the work: the normal mode is stored and the
        // energy filled before the transition begins.
        buttons.Button("First battle", 0, 46, 356, 56, Tone.Blue, Icons.Sword)
            .OnClick(() => menu.setGameMode(GameMode.Normal))
            .OnClick(() => menu.Preferences.Refill(menu.Preferences.EnergyLimit()))
            .OnClick(Transitions.AddFirstBattle(scene).Begin);
        // The panel is built here, with the menu; the click runs only the opener that Add returns.
        // It is given the canvas of the page's root, so the whole menu screen gives way and not
        // just this page.
        buttons.Button("Difficulty", -91, -18, 174, 52, Tone.Dark, Icons.Skull)
            .OnClick(DifficultyPanel.Add(scene, page.Root.Require<Canvas>()));
        buttons.Button("Options", 91, -18, 174, 52, Tone.Dark, Icons.Gear).OnClick(menu.OpenOptions);
        buttons.Button("Credits", -91, -78, 174, 52, Tone.Dark, Icons.Info).OnClick(menu.Credits);
        buttons.Button("Quit", 91, -78, 174, 52, Tone.Dark, Icons.Close)
            .OnClick(scene.Screen("Quit", Stacking.Dialogs).ConfirmQuit(menu.Quit).Open);
        buttons.Button("Main menu", 0, -140, 356, 52, Tone.Gold, Icons.Home).OnClick(() => scene.OpenMenuAt(MenuPage.More));
        return page;
    }

    /// <summary>
    /// Fills the component's fields for the mode choice. The normal card enters its war at once,
    /// while the insane card only calls IntenseCanvas; the way into that war is the March button of
    /// the warning.
    /// </summary>
    private static void ModePages(SceneObject screen, OpenAndClose menu)
    {
        menu.backToMain = screen.Child("Heading");
        menu.backToMain.BackButton("Back").OnClick(menu.Main);
        menu.backToMain.Title("Choose your war", 0, MenuStage.TopY - 6);

        (menu.quest, menu.normal) = ModeCard(
            screen, "Normal", GameMode.Normal, -290, "March from Greenhollow to the Ink Throne.",
            () => Enter(GameMode.Normal, 0));
        (menu.discover, menu.intense) = ModeCard(
            screen, "Insane", GameMode.Insane, 290, "The same road, held by a far stronger enemy.", menu.IntenseCanvas);

        var warning = menu.mode = screen.Panel("Warning", 0, -30, 760, 440);
        warning.Add(new PopIn());
        warning.Ribbon("Insane", 0, 214, 400);
        warning.Icon(Shapes.Glow, -230, 10, 340).Tinted(Colors.Enemy, 0.6f);
        warning.LivingFigure(FigureKind.Giant, -230, -110, 220, level: 6, SubType.Bad);
        warning.Paragraph(
            "The enemy earns faster, charges in greater numbers and hides behind stouter towers.\n\n"
            + "This war has its own map, coins and upgrades. Gems, energy and boosters are shared.",
            130, 40, 430, 240, 22).Left();
        // Goes back to the choice by way of the title page: Main first, then Mode, the same call
        // that Play makes.
        warning.Button("Not yet", 14, -156, 200, 64, Tone.Dark).OnClick(menu.Main).OnClick(menu.Mode);
        warning.Button("March", 234, -156, 220, 64, Tone.Red, Icons.Skull).OnClick(() => Enter(GameMode.Insane, 1));

        // The mode is set before the map is loaded, so that the loading starts with the chosen
        // mode in place. Normal passes 0 and Insane 1.
        void Enter(string mode, int number)
        {
            menu.setGameMode(mode);
            menu.LoadMap(number);
        }
    }

    /// <summary>
    /// Makes one mode's card and returns it with its progress image, which the caller stores for
    /// the component to use.
    /// </summary>
    private static (SceneObject Card, Image Progress) ModeCard(
        SceneObject screen, string name, string mode, float x, string line, Action enter)
    {
        var isNormal = mode == GameMode.Normal;
        var card = screen.Card($"{name} card", x, -36, 540, 560);
        card.Add(new PopIn { Delay = isNormal ? 0 : 0.06f });
        card.Heading(name, 0, 240, 46).OnPaper();
        card.Rounded(0, 64, PictureWidth + 10, PictureHeight + 10).Tinted(Colors.Ink);
        card.Picture(Realm.Picture, 0, 64, PictureWidth, PictureHeight).Tinted(isNormal ? Color.White : InsaneLight);
        // Starts without a sprite. It has the place and size of the land's picture, and the road
        // pictures are drawn to that picture's proportions, so the two line up.
        var progress = card.Picture(null, 0, 64, PictureWidth, PictureHeight, "Progress");

        var won = screen.Scene.Game.Preferences.WinsIn(mode, ConquestLevels.Count);
        var bar = card.Bar("Battles won", 0, -110, PictureWidth + 10, 34, isNormal ? Tone.Blue : Tone.Red);
        // The cast keeps the fraction: 10 wins of 25 give 0.4, where whole numbers would give 0.
        bar.Value = (float)won / ConquestLevels.Count;
        bar.Owner.Heading($"{won} of {ConquestLevels.Count} battles won", 0, 0, 20);
        card.Text(line, 0, -154, 21).OnPaper();
        // The button keeps the mode's name as its own, and only its caption is changed to suit the
        // wins.
        card.Button(name, 0, -220, 300, 70, isNormal ? Tone.Blue : Tone.Red, isNormal ? Icons.Swords : Icons.Skull)
            .OnClick(enter).Caption().Text = won == 0 ? "Begin" : "Go on";
        return (card, progress);
    }

    private static void AddDialogs(SceneObject dialogs, OpenAndClose menu)
    {
        // Held as Action values so that they can be joined with + below. A joined delegate runs
        // from left to right, so the options close before the next dialog opens.
        Action privacy = PrivacyDialog.Add(dialogs).Open, erase = menu.OpenAreUsure;
        menu.credits = MenuDialogs.RollingCredits(dialogs).Owner;
        menu.rUSure = MenuDialogs.Erase(dialogs, menu.EraseConquests).Owner;
        menu.options = MenuDialogs.Options(
            dialogs,
            ("Privacy", Icons.Lock, menu.CloseOptions + privacy),
            ("Erase progress", Icons.Retry, menu.CloseOptions + erase)).Owner;
    }
}
