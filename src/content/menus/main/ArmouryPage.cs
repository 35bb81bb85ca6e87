/*
 * Lays out the Armoury and ties its parts to one UpgradePannel, which holds the selection. Cards,
 * glows with upgrade buttons, and portraits are parallel lists in the order of ArmouryUnit.All, so
 * an index means the same unit in all of them. Arrows, portraits and the cards themselves change
 * the selection through the carousel, while per-frame callbacks recolour the price and rewrite the
 * notes from the ProgressManager. The cards must exist before HandTo passes them to the
 * ProgressManager and before the carousel is made.
 */
namespace Inkmarch.Content.Menus;

/// <summary>The Armoury: a carousel of eight upgrade cards, and a row of portraits to jump between them.</summary>
internal sealed class ArmouryPage
{
    private const float CardY = 50;
    private const float ButtonY = -222;
    private const float PortraitSpacing = 48;

    private static readonly ClipSet Shine = ShineClips();

    public ArmouryPage(MenuFrame frame)
    {
        var page = frame.Page(MenuPage.Armoury);
        var chosenOnly = ArmouryUnit.All.Select(unit => page.Child($"{unit.Name} chosen")).ToArray();
        // The offset of -524 brings the third card, which stands at 2 * 262, to the middle.
        var row = page.Masked("Carousel", 0, CardY, Screen.Width, Screen.Height).Child("Cards", -2 * ArmouryCard.Spacing, 0);
        row.Add(new Body { GravityShare = 0, Mass = 0.01f });
        Cards = [.. ArmouryUnit.All.Select((unit, i) => ArmouryCard.Build(row, i * ArmouryCard.Spacing, unit, frame.Progress))];
        HandTo(frame.Progress);

        CostPlate = page.Panel("Cost", 138, ButtonY, 224, 64);
        var price = PriceOrMaxed(CostPlate);
        // The rules raise the row; on a rail turned upside down it drops in from above the screen.
        var portraits = Rail.On(frame.Bars, "Units", -432, 404, -88 / CurrentMenu.UnitIndicatorSlide);
        UnitRow = portraits.Carriage;
        var strip = portraits.Face.Panel("Strip", 0, 0, (Cards.Length * PortraitSpacing) + 16, 66);
        var left = page.RoundButton("Previous card", Icons.Left, -310, ButtonY);
        var right = page.RoundButton("Next card", Icons.Right, 310, ButtonY);
        var jumps = ArmouryUnit.All.Select((unit, i) => Portrait(strip, unit, i)).ToArray();

        // The glow and the upgrade button of a unit both hang under its chosenOnly object, so
        // switching that object as one of the rays covers both.
        var carousel = page.Add(new UpgradePannel
        {
            pannels = [.. Cards.Select(card => card.Owner)],
            rays = chosenOnly,
            UpgButtons = [.. Cards.Select((card, i) => GlowAndButton(chosenOnly[i], card))],
            pannelHolder = row,
            currentMenuPannel = Marker(strip),
            leftArrow = left.Owner,
            rightArrow = right.Owner,
            costHolder = price,
            costHeadUp = price.Heading("", -22, 0, 26).Right(),
            costText = price.Heading("", 14, 0, 34).Left().Within(84).Tinted(Colors.Gold),
            middleFloat = ArmouryCard.Spacing,
            elasticity = 10,
            slowDo = 8,
            scaler = 10,
        });
        var shownPrice = carousel.costText;
        // CanPay also asks for an upgrade point, so the price takes the colour of lack even with
        // enough gold when no point is left.
        page.Add(new EveryFrame(() => shownPrice.Color = CanPay(Cards[carousel.current]) ? Colors.Gold : Colors.Lack));
        left.OnClick(() => carousel.MoveWithArrows(1));
        right.OnClick(() => carousel.MoveWithArrows(-1));

        var confetti = Confetti.Template(frame.Scene);
        foreach (var (i, card) in Cards.Index())
        {
            card.confetit = confetti;
            // Finds the clickable face that ArmouryCard.Build made. The Upgrade button hangs under
            // chosenOnly, outside the card, so it cannot be picked up here. Each pass has its own
            // i, which the handlers keep.
            card.Owner.GetInChildren<Button>()!.OnClick(() => carousel.SetCurrent(i));
            jumps[i].OnClick(() => carousel.SetCurrent(i));
        }

        WornSetNote(page, frame.Progress);
    }

    public UpgradeCharracter[] Cards { get; }

    public SceneObject UnitRow { get; }

    public SceneObject CostPlate { get; }

    /// <returns>The holder of the price. While the carousel hides it, the plate says why.</returns>
    private static SceneObject PriceOrMaxed(SceneObject plate)
    {
        var maxed = plate.Heading("Fully upgraded", 0, 0, 26).Tinted(Colors.Muted);
        var price = plate.Child("Price");
        price.Icon(Icons.Coin, -8, 0, 30);
        // The words sit on the plate and not under the price, so they can still show when the
        // price is switched off.
        plate.Add(new EveryFrame(() => maxed.Enabled = !price.Active));
        return price;
    }

    /// <summary>
    /// 3.5 is the middle index of eight cards: card 0 stands at -168 and card 7 at 168. Another
    /// number of units needs another middle.
    /// </summary>
    private static float PortraitX(int card) => (card - 3.5f) * PortraitSpacing;

    private static Button Portrait(SceneObject strip, ArmouryUnit unit, int card)
    {
        var tile = strip.Tile($"{unit.Name} portrait", PortraitX(card), 0, 44, 48);
        tile.Icon(MenuModels.Portrait(strip.Scene, unit), 0, 0, 42);
        return tile.Clickable();
    }

    private static SceneObject Marker(SceneObject strip)
    {
        // Translates the places that UpgradePannel counts in into portrait spacing: one step
        // becomes 48, and the origin is shifted so that place 0 falls on the first portrait. The
        // marker starts at place 2, the card that the row opens on.
        var scale = PortraitSpacing / (UpgradePannel.MarkerPlace(1) - UpgradePannel.MarkerPlace(0));
        var origin = PortraitX(0) - (UpgradePannel.MarkerPlace(0) * scale);
        var marker = Rail.On(strip, "Marker", origin, 0, scale, new Vector2(UpgradePannel.MarkerPlace(2), 0));
        marker.Face.Outline(0, 0, 54, 58).Tinted(Colors.Player);
        return marker.Carriage;
    }

    private static SceneObject GlowAndButton(SceneObject chosenOnly, UpgradeCharracter card)
    {
        chosenOnly.Icon(Shapes.Glow, 0, CardY, 760).Tinted(Colors.Gold, 0.4f);
        chosenOnly.Sunburst(0, CardY, 700, spin: 8).Tinted(Colors.Gold, 0.22f);
        var button = chosenOnly.Button("Upgrade", -116, ButtonY, 268, 66, Tone.Red, Icons.Point).OnClick(card.Upgrade);
        button.ToneFollows(() => card.IsMaxed || card.specialLevel != 0, Tone.Dark, Tone.Red);
        // A maxed card or a worn set counts as affordable here, so the sign of lack is left to
        // missing gold or points; the dark tone above marks those other cases.
        button.ShowsAffordable(() => card.IsMaxed || card.specialLevel != 0 || CanPay(card));
        return button.Owner.Add(new Animator { Clips = Shine }).Owner;
    }

    /// <summary>
    /// False when the scene has no ProgressManager. Gold equal to the cost is enough, but at least
    /// one point must be left.
    /// </summary>
    private static bool CanPay(UpgradeCharracter card) =>
        card.Scene.Find<ProgressManager>() is { } pm && pm.gold >= card.cost && pm.upgrades > 0;

    private static ClipSet ShineClips()
    {
        var clips = new ClipSet();
        var (rest, hop) = (new Pose().Scale("Icon", 1), new Pose().Scale("Icon", 1.25f));
        // Still loops until ShineFlag is set, and Beckon until it is cleared. Beckon swells the
        // icon to 1.25 by 0.2, is back at rest by 0.6 and waits until 1.6 before the next hop.
        clips.Clip("Still", 1).Pose(0, rest).Loop().When(UpgradePannel.ShineFlag, true, "Beckon");
        clips.Clip("Beckon", 1.6f).Pose(0, rest).Pose(0.2f, hop, Ease.Out).Pose(0.6f, rest).Pose(1.6f, rest).Loop()
            .When(UpgradePannel.ShineFlag, false, "Still");
        return clips;
    }

    /// <summary>Says why the soldiers' cards refuse upgrades, or why the army is stronger than its cards.</summary>
    private static void WornSetNote(SceneObject page, ProgressManager pm)
    {
        var note = page.Heading("", 0, -274, 20).Tinted(Colors.Gain);
        // The worn set is tested first, so its text wins when both cases hold. Reading the
        // progress each frame clears the note once the set is off.
        note.Owner.Add(new EveryFrame(() => note.Text = (pm.specialLevel, pm.castleLev) switch
        {
            ( > 0, _) => "Your soldiers wear a set. Take it off under Offers to upgrade them.",
            (_, > ProgressManager.MaxUnitLevel) => "Your army fights in a set from the Barracks, stronger than these cards.",
            _ => "",
        }));
    }

    /// <summary>
    /// Single throws if a type has no card or two, so ArmouryUnit.All must list each of these eight
    /// types exactly once. The bow on the wall goes to avatar, and the castle's card is the one of
    /// type defence.
    /// </summary>
    private void HandTo(ProgressManager pm)
    {
        (pm.swordman, pm.bowman) = (Of(typeOfUpgradble.swordman), Of(typeOfUpgradble.bowman));
        (pm.shieldman, pm.wizard) = (Of(typeOfUpgradble.shieldman), Of(typeOfUpgradble.wizard));
        (pm.giant, pm.miner) = (Of(typeOfUpgradble.giant), Of(typeOfUpgradble.miner));
        (pm.avatar, pm.castle) = (Of(typeOfUpgradble.defBow), Of(typeOfUpgradble.defence));

        UpgradeCharracter Of(typeOfUpgradble type) => Cards.Single(card => card.type == type);
    }
}
