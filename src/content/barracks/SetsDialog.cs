/*
 * Builds the dialog of skin sets once, with a card for each set that shows a living swordman and
 * his strength at the set's level. A card's button opens its own confirmation, and only agreeing
 * there reaches Wear, which hands the set's index to the shop, closes the dialog and plays the
 * effects.
 */
namespace Inkmarch.Content.Barracks;

/// <summary>The Barracks' three skin sets, each with what it makes of a swordman. Taking one asks first.</summary>
public static class SetsDialog
{
    private const float CardSpacing = 270;

    public static Dialog Build(SceneObject screen, IAP_Master master)
    {
        var dialog = screen.Dialog("Skin sets", 860, 580);
        dialog.Window.Paragraph(
            "A set takes the place of all eight units' levels. You can change it for another, but not take it off.",
            0, -254, 820, 30, 17).Tinted(Colors.Muted);
        foreach (var (index, set) in SkinSet.All.Index())
        {
            var (name, level) = (set.Name, set.Level);
            // With three sets the cards stand at -270, 0 and 270. At 250 wide they reach 395 to
            // either side, inside the window's 430.
            var card = dialog.Window.Card(name, (index - 1) * CardSpacing, 8, 250, 460);
            card.Heading(name, 0, 194, 38).OnPaper();
            card.Icon(Shapes.Disc, 0, 62, 200).Tinted(Color.White, 0.45f);
            card.LivingFigure(FigureKind.Swordman, -8, -38, 172, level);
            Strength(card.Inset("Swordman", 0, -96, 218, 88), level);

            // Each card has its own confirmation, which remembers the index of its set.
            var confirm = screen.Confirm(
                $"Wear {name}?",
                "The levels that you have bought will be replaced for good, and no unit can be upgraded afterwards.",
                "Wear it",
                () => Wear(index));
            card.Button("Wear", 0, -182, 190, 56, Tone.Gold).OnClick(confirm.Open);
        }

        return dialog;

        void Wear(int index)
        {
            // The index is the set's position in SkinSet.All, so the shop must count the sets in
            // the same order.
            master.SetIap(index);
            dialog.Close();
            master.Scene.Find<UpgradeMenu_Zoom>()?.LightningEffect();
            master.Scene.Find<SFX_Options>()?.PlaySound(Sfx.Equip);
        }
    }

    private static void Strength(SceneObject inset, int level)
    {
        // Outside the dialog, so that the numbers are ready by the time it opens. Its type keeps the level given here.
        var model = inset.Scene.Create("Set model");
        // The stat sheet joins the model first, since the initialiser runs before the outer Add,
        // and the two labels are handed over empty.
        model.Add(new Capacities_Txt
        {
            type = typeOfUpgradble.defence,
            level = level,
            lsm = model.Add(UnitStats.Sheet(SubType.Good, TypeOfFigfhter.Swordman)),
            health = Line(inset, Icons.Heart, "Health", 19),
            dammage = Line(inset, Icons.Sword, "Damage", -19),
        });
    }

    /// <summary>
    /// Returns the right-aligned label for the number, empty until it is given a value.
    /// </summary>
    private static Label Line(SceneObject inset, Sprite icon, string name, float y)
    {
        inset.Icon(icon, -82, y, 26);
        inset.Text(name, -62, y).Left();
        return inset.Heading("", 94, y, 26).Right();
    }
}
