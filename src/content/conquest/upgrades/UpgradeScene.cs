/*
 * Puts together Conquest's upgrade window and wires its parts to one Upgradesysteme, which holds
 * the chosen element, its price and the stored progress. Build makes the price label and the
 * system first, because the tiles, stage, stats and button all need them. A tile's click changes
 * the system's chosen element, and frame steps on the card read it back to change the model, name
 * and remark. The button asks the system to upgrade and judges by the stored level whether it did.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>Conquest's upgrade window: the eight elements on the left, and the chosen one with its price on the right.</summary>
public static class UpgradeScene
{
    private const float CardWidth = 540;

    public static void Build(Scene scene) => MenuStage.Build(scene, _ =>
    {
        MenuStage.Backdrop(scene, "Kargos", Color.Hex(0x8583a8));
        var screen = scene.Screen("Upgrades");
        var tiles = screen.Panel("Elements", -282, -40, 688, 612);
        var card = screen.Card("Chosen", 352, -40, CardWidth, 612);
        var cost = card.Inset("Cost", -128, -252, 252, 70);
        cost.Icon(Icons.Coin, -96, 0, 36);
        cost.Icon(Icons.Point, 42, 0, 36);
        // One label serves three holders: Switchprices, the system and, through TopBar, the
        // Textswitch.
        var price = cost.Title("", -72, 0, 34).Left().Within(90);
        screen.Add(new Switchprices { txt = price });
        var system = screen.Add(new Upgradesysteme { txt = price });

        var window = TopBar(screen, cost.Heading("", 66, 0, 34).Left().Within(52), price);
        Stage(card, system);
        // Making the tiles here also puts them on the left panel; their stat labels go on to
        // Changetext as its texts.
        Stats(card.Inset("Stats", 0, -146, CardWidth - 32, 120), new ElementTiles(tiles, system).Stats, system);
        UpgradeButton(card, system, window);
        return system;
    });

    private static Textswitch TopBar(SceneObject screen, Label pointCost, Label price)
    {
        var shops = ConquestShops.AddToMenu(screen.Scene);
        var coins = ConquestShops.Balance(screen, "Coins", Icons.Coin, 296, MenuStage.TopY, 198, shops.OpenCoins);
        var points = screen.Counter("Points", Icons.Point, 482, MenuStage.TopY, 156).Within(36);
        points.Owner.Parent!.Text("Points", 64, 0, 16).Right().Tinted(Colors.Muted);
        // The number of points stands both on the card and in the top bar, so both labels are
        // handed over.
        var window = screen.Add(new Textswitch { texts = [pointCost, points, coins, price] });
        screen.BackButton("Map").OnClick(window.LoadMenu);
        screen.Title("Upgrades", 0, MenuStage.TopY - 2);
        screen.IconButton("Options", Icons.Gear, 596, MenuStage.TopY, 52).OnClick(window.OpenCanvas);

        // One step above the options dialog, so that the credits and the question before quitting,
        // both opened from there, lie over it.
        var above = screen.Scene.Screen("Further dialogs", Stacking.Dialogs + 1);
        var options = MenuDialogs.Options(
            screen, ("Credits", Icons.Info, window.OpenCredits), ("Quit", Icons.Close, above.ConfirmQuit(window.QuitGame).Open));
        window.options = options.Owner.Add(new Canvas { Order = Stacking.Dialogs });
        window.credits = MenuDialogs.RollingCredits(above).Owner;
        // The upgrade button brings this up through SetSoonActive when coins suffice but a point
        // is lacking.
        window.soon = above.Notice("No points left. Each new battle that you win earns one.", 0);
        return window;
    }

    private static void Stage(SceneObject card, Upgradesysteme system)
    {
        var name = card.Heading("", 0, 266, 46).OnPaper();
        card.Icon(Shapes.Disc, 0, 92, 280).Tinted(Color.White, 0.55f);
        var elements = Enum.GetValues<Upgradable>();
        var stages = Array.ConvertAll(elements, element => card.Child($"{element}", 0, -46));
        // Stages are found by the enum's number here and by upgradableElement below, so the values
        // of Upgradable must run from 0 without gaps.
        var models = elements.ToDictionary(element => element, element => ElementLook.Place(stages[(int)element], element));
        card.Add(new Switch { models = models });
        // These are the very objects that Switch holds for the hero, not a second set.
        card.Add(new AvataSwitch { avatars = models[Upgradable.Hero] });
        var remark = card.Text("", 0, -72, 18).OnPaper();
        card.Add(new EveryFrame(() =>
        {
            var chosen = (Upgradable)system.upgradableElement;
            stages.ShowOnly(system.upgradableElement);
            // The stage was named after its element, so its name serves as the heading.
            name.Text = stages[system.upgradableElement].Name;
            remark.Text = ElementLook.Of(chosen).Remark(ConquestStats.Of(chosen).LevelIn(system.Preferences));
        }));
    }

    private static void Stats(SceneObject plate, Label[] ofEveryElement, Upgradesysteme system)
    {
        float[] lines = [26, -26];
        // All three are placed on one spot. They match the second icons in ElementLook: a target
        // for the hero, retry for the dragon and a heart for the rest.
        Sprite[] secondIcons = [Icons.Heart, Icons.Target, Icons.Retry];
        plate.Icon(Icons.Sword, -216, lines[0], 38);
        var gains = Array.ConvertAll(lines, y => plate.Heading("", 230, y, 30).Right().Tinted(Colors.Gain));
        // Places in txts count: 0 and 1 are the left texts, 2 and 3 the large figures, 4 and 5 the
        // gains, with the upper line first in each pair.
        plate.Add(new Changetext
        {
            icones = [.. secondIcons.Select(icon => plate.Icon(icon, -216, lines[1], 38).Owner)],
            txts =
            [
                .. lines.Select(y => plate.Text("", -184, y, 26).Left()),
                .. lines.Select(y => plate.Heading("", 110, y, 36).Right()),
                .. gains,
            ],
            texts = ofEveryElement,
        });
        // At the top level there is nothing more to gain, so both gains are hidden.
        plate.Add(new EveryFrame(() => gains[0].Enabled = gains[1].Enabled = !system.IsAtTop));
    }

    private static void UpgradeButton(SceneObject card, Upgradesysteme system, Textswitch window)
    {
        var confetti = Confetti.Template(card.Scene);
        var button = card.Button("Upgrade", 132, -252, 244, 70, Tone.Red, Icons.Point).OnClick(() =>
        {
            // Kept for comparison after Upgrade: 2 before and 3 after is a success, while 2 and 2
            // is a refusal. An element must be chosen by now, or this throws.
            var level = system.Chosen!.LevelIn(system.Preferences);
            // Asked before Upgrade, while the balances are still those the player clicked with.
            // Too few coins bring no notice, only the refusal sound.
            if (!system.HasPoint && system.Preferences.Balance(Keys.Coins) >= system.price)
            {
                window.SetSoonActive();
            }

            system.Upgrade();
            if (system.Chosen.LevelIn(system.Preferences) > level)
            {
                Celebrate();
            }
            else
            {
                system.ConquestSound(Sfx.Refusal);
            }
        });
        card.Add(new EveryFrame(() => button.Usable = !system.IsAtTop));
        // The top level counts as affordable, so the price is not marked as out of reach when
        // there is nothing left to buy.
        button.ShowsAffordable(
            () => system.IsAtTop || (system.HasPoint && system.Preferences.Balance(Keys.Coins) >= system.price), system.txt);

        void Celebrate()
        {
            // Copies the template made once above, so each success has its own burst.
            var burst = confetti.Copy(card.Position + new Vector2(0, 60));
            burst.Scale = new Vector2(MenuFrame.PixelsPerUnit);
            var canvas = burst.GetInChildren<Canvas>()!;
            (canvas.DrawLayer, canvas.Order) = (DrawLayer.Interface, 1);
            system.ConquestSound(Sfx.Upgrade);
        }
    }
}
