/*
 * Lays out the card and the purchase area below it, and creates the menu that holds their labels
 * and rows. Build wires the parts together once. From then on the component runs late in each
 * frame: it reads which station and which rows the menu shows, then sets the story, closes the
 * gaps between the rows and fits the emblem into what is left.
 */
namespace Inkmarch.Content.Barracks;

/// <summary>The Barracks' card with the shown station's name, level and stats, and the upgrade button below it.</summary>
public sealed class StatsCard : Component
{
    private const float X = 432;
    private const float Width = 372;
    private const float RowHeight = 39;
    /// <summary>
    /// Rows are stacked downwards from here, in the inset's own coordinates.
    /// </summary>
    private const float FirstRow = 54;
    /// <summary>
    /// The height of the battle cost, which ends the room for rows and emblem.
    /// </summary>
    private const float LastRow = -98;

    public required UpgradeMenu_Zoom Menu { get; init; }

    public required Label Story { get; init; }

    /// <summary>Takes up the room that a station with few stats leaves.</summary>
    public required Image Emblem { get; init; }

    /// <summary>Explains the missing button while a skin set is worn.</summary>
    public required SceneObject SetNote { get; init; }

    /// <summary>Builds the card, and the menu that fills it on the camera's object.</summary>
    public static UpgradeMenu_Zoom Build(SceneObject screen, SceneObject camera, Action upgrade)
    {
        var card = screen.Card("Stats", X, 58, Width, 400);
        var inset = card.Inset("Rows", 0, -64, Width - 32, 240);
        var cost = inset.Child("Cost", 0, LastRow);
        cost.Text("Cost in battle", -154, 0, 17).Left().Tinted(Colors.Muted);
        cost.Icon(Icons.Crystal, 116, 0, 22);

        // The panel and the button share one spot. The menu gets the button apart from the whole
        // purchase area, so that it can be switched off alone and leave the panel standing.
        var purchase = screen.Child("Purchase", X, -192);
        var fullyTrained = purchase.Panel("Fully trained", 0, 0, 290, 58);
        fullyTrained.Icon(Icons.Crown, -96, 0, 36);
        fullyTrained.Title("Fully trained", 22, 0, 30);
        var (button, price) = purchase.PriceButton("Upgrade", Icons.Coin, 0, 0, 0, 320, 68);
        button.OnClick(upgrade).Owner.Icon(Icons.Point, -156, 0, 46).Owner.Heading("1", 14, -14, 22);

        var setNote = screen.Panel("Set note", X, -192, 340, 58);
        setNote.Text("A skin set needs no upgrades.", 0, 0, 19).Tinted(Colors.Gold);

        var menu = camera.Add(new UpgradeMenu_Zoom
        {
            increment = Courtyard.Spacing,
            speed = 7,
            title = card.Heading("", 0, 162, 42).OnPaper().Within(Width - 40),
            level = inset.Title("", -154, 94, 28).Left(),
            cost = cost.Heading("", 154, 0, 22).Right().Tinted(Colors.Crystal),
            costgo = cost,
            Upgcost = price,
            upgradeButton = purchase,
            charUpgButton = button.Owner,
            pannels =
            [
                Row(inset, Icons.Heart, "Health"),
                Row(inset, Icons.Target, "Reach"),
                Row(inset, Icons.Sword, "Damage"),
                Row(inset, Icons.Boot, "Speed"),
                Row(inset, Icons.Pick, "Mining skill"),
            ],
            pannelLightning = UpgradeFlash.Play(card.Rounded(0, 0, Width, 400).Owner, UpgradeFlash.OnPanel),
        });
        var keys = screen.Scene.Game.Services.Preferences;
        // An upgrade takes both enough gold and at least one upgrade point. As long as the scene
        // has no upgrader, the button counts as affordable.
        button.ShowsAffordable(
            () => screen.Scene.Find<UpgradeChrrachter>() is not { } seller
                || (keys.GetInt(Keys.GoldValue) >= seller.cost && keys.GetInt(Keys.Upgrades) > 0),
            price);
        // The menu's current type is read anew each time, so the pips follow the shown station.
        inset.Pips(100, 94, lit: 1).Source = () => keys.UnitLevel(Keys.LevelOf(menu.currentUpgdble)) + 1;
        card.Add(new StatsCard
        {
            Menu = menu,
            Story = card.Paragraph("", 0, 99, Width - 44, 66, 18).OnPaper(),
            Emblem = inset.Icon(null, 0, 0, 0).Tinted(Color.White, 0.3f),
            SetNote = setNote,
        });
        return menu;
    }

    protected override void OnLateFrame()
    {
        Story.Text = Station.All[Menu.current].Story;
        // The note lies where the purchase area does, so exactly one of the two is active.
        SetNote.Active = !Menu.upgradeButton.Active;
        var y = FirstRow;
        foreach (var (row, _, _) in Menu.pannels)
        {
            row.LocalPosition = new Vector2(0, y);
            // A hidden row takes no height, so the next one moves up into its place.
            y -= row.Active ? RowHeight : 0;
        }

        // With two rows shown, y ends at 54 - 78 = -24 and the room is 74: the emblem is 84 large
        // and centred at -61. With three the room is 35, less than a row, and the emblem is
        // hidden.
        var room = y - LastRow;
        Emblem.Enabled = room > RowHeight;
        (Emblem.Sprite, Emblem.Size) = (Station.All[Menu.current].Emblem, new Vector2(room + 10));
        Emblem.Owner.LocalPosition = new Vector2(0, LastRow + (room / 2));
    }

    /// <summary>
    /// Makes one row, with the value and the gain beside it as empty labels for the menu.
    /// </summary>
    private static StatRow Row(SceneObject inset, Sprite icon, string name)
    {
        var row = inset.Child(name);
        row.Rounded(0, 0, Width - 48, RowHeight - 4).Tinted(Color.White, 0.05f);
        row.Icon(icon, -140, 0, 27);
        row.Text(name, -118, 0, 21).Left();
        return new StatRow(row, row.Heading("", 88, 0, 27).Right(), row.Text("", 154, 0, 20).Right().Tinted(Colors.Gain));
    }
}
