/*
 * Builds the cards of the skin sets and the panel that compares their stats unit by unit. Build
 * first makes the stats panel and gives it the texts of the Armoury's cards, then makes the
 * manager of the sets, which the set cards need for their buttons. The chosen set lives in
 * stats.currentSkinsCase: clicks change it through SetSkinCase, and the outlines and the models
 * read it each frame. Lists are matched by position, so units, stats and sets must keep the same
 * order throughout.
 */
namespace Inkmarch.Content.Menus;

/// <summary>The three skin sets, each on a card with a model, beside the panel that shows what they make of each unit.</summary>
internal static class SkinSetsSheet
{
    private const float CardHeight = 480;
    /// <summary>
    /// Makes one page of the stats panel 264 pixels wide, just inside its window of 268.
    /// </summary>
    private const float PanelScale = 264 / Skins_Stats_Pannel.PageWidth;

    private static readonly Color[] Tints = [Color.Hex(0xc9603a), Color.Hex(0x8f6fe0), Color.Hex(0xe0a52e)];

    public static void Build(SceneObject sheet, UpgradeCharracter[] cards)
    {
        // Zip pairs by position, so the cards must come in the order of ArmouryUnit.All; a unit
        // without a card would be dropped.
        var dressed = ArmouryUnit.All.Zip(cards).Where(pair => pair.First.WearsSets).Select(pair => pair.Second).ToList();
        var stats = StatsPanel(sheet.Panel("Set stats", 404, 0, 288, CardHeight));
        // Flattened card by card, in the order in which StatsPanel fills statsText. The Hero has
        // no card, so his stat comes last there and has no partner here.
        stats.principalStatTexts = [.. dressed.SelectMany(card => card.capacities)];
        stats.principalNames = [.. dressed.Select(card => card.lv!)];
        stats.IncreaseTexts = [.. dressed.SelectMany(card => card.capacitiesInc)];
        stats.SetSkinCase(0);

        var sets = sheet.Add(new Iamp_Manager_New
        {
            spartiate = Artwork.Get("menus/crest-spartiate"),
            epic = Artwork.Get("menus/crest-epic"),
            royal = Artwork.Get("menus/crest-royal"),
            upc = dressed,
        });
        // Building a card also adds its crest to sets.Buttons, in the order of SkinSet.All. The
        // markers are then sorted by Marker, so an index need not mean the same set in both lists.
        var markers = SkinSet.All.Select(set => (set.Marker, Object: SetCard(sheet, set, sets, stats))).ToArray();
        sets.usingIt = [.. markers.OrderBy(marker => marker.Marker).Select(marker => marker.Object)];
    }

    /// <returns>The marker that shows while the set is worn.</returns>
    private static SceneObject SetCard(SceneObject sheet, SkinSet set, Iamp_Manager_New sets, Skins_Stats_Pannel stats)
    {
        // Favourite gives the card's place (-412, -148 or 116), its tint and its case in the
        // stats. The models look the set up in SkinSet.All by that same case, so Favourite must
        // equal the set's index there.
        var index = set.Favourite;
        var card = sheet.Card(set.Name, -412 + (index * 264), 0, 252, CardHeight);
        // A click on the card itself only shows the set in the stats panel; wearing it takes the
        // seal or the Wear button.
        card.Clickable().OnClick(() => stats.SetSkinCase(index)).IsStill = true;
        var outline = card.Outline(0, 0, 262, CardHeight + 10).Tinted(Colors.Player);
        card.Add(new EveryFrame(() => outline.Enabled = stats.currentSkinsCase == index));
        card.Icon(Shapes.Disc, 0, 10, 216).Tinted(Tints[index], 0.3f);
        card.Heading(set.Name, 0, 202, 40).OnPaper();
        card.LivingFigure(FigureKind.Swordman, -24, -108, 200, set.Level);
        var seal = card.Icon(Shapes.Disc, -84, 138, 54).Tinted(Tints[index]).Owner;
        var crest = seal.Icon(null, 0, 0, 36);
        // The seal's click runs these three calls. Wear runs them too, through choose.Click, and
        // adds the sound.
        var choose = crest.Owner.Clickable()
            .OnClick(() => sets.DarkenInactifButtons(index))
            .OnClick(() => sets.SetSkins(crest))
            .OnClick(() => stats.SetSkinCase(index));
        sets.Buttons.Add(crest.Owner);

        card.Text($"Level {set.Level + 1} soldiers", 0, -138, 20).OnPaper();
        var wear = card.Button("Wear", 0, -192, 212, 58, Tone.Green).OnClick(choose.Click).OnClick(PlayEquip);
        var inUse = card.Child("In use");
        inUse.Active = false;
        inUse.Pill(66, 138, 92, 32).Tinted(Colors.Ink).Owner.Heading("In use", 0, 0, 21).Tinted(Colors.Gain);
        // Take off shares Wear's clicks, so it relies on the manager to undo a set that is chosen
        // while worn.
        inUse.Button("Take off", 0, -192, 212, 58, Tone.Red).Clicks = wear.Clicks;
        // The check sits on the card because the card stays active; on the Wear button it would
        // stop once the button was hidden.
        card.Add(new EveryFrame(() => wear.Owner.Active = !inUse.Active));
        return inUse;

        void PlayEquip() => sheet.Scene.Find<SFX_Options>()?.PlaySound(Sfx.Equip);
    }

    private static void Dress(Skin_Levels look, int level)
    {
        // This is asked every frame for every page, so the look is set again only when the level
        // changes.
        if (look.level != level)
        {
            look.level = level;
            look.SetLevel();
        }
    }

    private static Skins_Stats_Pannel StatsPanel(SceneObject panel)
    {
        var pages = Rail.On(panel.Masked("Window", 0, 0, 268, CardHeight), "Units", 0, 0, PanelScale);
        var stats = panel.Add(new Skins_Stats_Pannel { StatsHolder = pages.Carriage, speed = 10 });
        // The cards' stats come first and in their order, because a worn set writes the same values on the cards.
        ArmouryUnit[] units =
        [
            .. ArmouryUnit.All.Where(unit => unit.WearsSets),
            new("Hero", typeOfUpgradble.defence, TypeOfFigfhter.Avatar, [("Level", new Growth(1, 1))]),
        ];
        // Texts are added unit by unit and stat by stat, the order in which At flattens the
        // values. If the first unit has two stats, the second unit's first stat is number 2 in
        // both.
        foreach (var (i, unit) in units.Index())
        {
            var page = pages.Face.Child(unit.Name, i * Skins_Stats_Pannel.PageWidth * PanelScale, 0);
            stats.names.Add(page.Title("", 0, 202, 36));
            // Each unit here needs a figure; one without would throw.
            var figure = page.Tile("Model", 0, 92, 236, 164).LivingFigure(unit.Figure!.Value, -8, -72, 126);
            var look = figure.Ground.Add<Skin_Levels>();
            page.Add(new EveryFrame(() => Dress(look, SkinSet.All[stats.currentSkinsCase].Level)));
            page.Heading(unit.Name, 0, -14, 32);
            foreach (var (line, stat) in unit.Stats.Index())
            {
                // There is room for two lines: the second ends at -143, and the buttons below
                // begin at -167.
                var well = page.Well(stat.Name, 0, -68 - (52 * line), 236, 46);
                well.Icon(stat.Name switch { "Health" => Icons.Heart, "Damage" => Icons.Sword, _ => Icons.Star }, -92, 0, 28);
                well.Text(stat.Name, -68, 0, 21).Left();
                stats.statsText.Add(well.Heading("", 104, 0, 28).Right());
            }
        }

        (stats.valuesCase1, stats.valuesCase2, stats.valuesCase3) = (At(SkinSet.Spartiate), At(SkinSet.Epic), At(SkinSet.Royal));
        panel.RoundButton("Previous unit", Icons.Left, -96, -192, 50).OnClick(() => stats.ModifyCurrent(-1));
        panel.RoundButton("Next unit", Icons.Right, 96, -192, 50).OnClick(() => stats.ModifyCurrent(1));
        var count = panel.Heading("", 0, -192, 26).Tinted(Colors.Muted);
        // Made once, so that the frame check below builds no new text. It needs currentUpgCharr to
        // stay between 0 and the number of units less one.
        string[] counts = [.. units.Select((_, i) => $"{i + 1} / {units.Length}")];
        panel.Add(new EveryFrame(() => count.Text = counts[stats.currentUpgCharr]));
        return stats;

        // In battle a set is its level and nothing more.
        float[] At(SkinSet set) => [.. units.SelectMany(unit => unit.Stats).Select(stat => stat.Growth.At(set.Level))];
    }
}
