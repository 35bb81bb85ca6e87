/*
 * Builds the play-money upgrade dialog around three linked objects: a progress manager holding the
 * gold and points, a FighterUpgSystem holding the level and costs, and a SkinsManager that dresses
 * the model figure. The labels are made first and handed to the objects that use them. Each press
 * of the button asks the panel to upgrade, then copies the panel's level to the manager.
 */
namespace Inkmarch.Content.Yard;

/// <summary>The older upgrade panel, which the practice yard offers with play money.</summary>
public static class PracticeArmourer
{
    private const int PlayGold = 5000;
    private const int PlayPoints = 9;

    /// <summary>Builds a closed dialog and the scene's only progress manager, which loads and saves nothing.</summary>
    public static Dialog Build(SceneObject screen)
    {
        var pm = screen.Scene.Create("Play money")
            .Add(new ProgressManager { playMoney = true, gold = PlayGold, targetGoldVal = PlayGold, upgrades = PlayPoints });
        var dialog = screen.Dialog("Armourer", 720, 480);
        var window = dialog.Window;
        pm.coins = window.Counter("Play gold", Icons.Coin, 90, 152, 170).Tinted(Color.White);
        pm.upg = window.Counter("Play points", Icons.Point, 255, 152, 130).Tinted(Color.White);
        window.Text("Play money: nothing here is kept. New soldiers take this level.", 0, -204, 19).Tinted(Colors.Muted);

        var (button, price) = window.PriceButton("Upgrade", Icons.Coin, 0, 162, -134, 316, 68);
        // The panel starts from the swordman's own stats, so changes to those show up here. The
        // casts to int below drop fractions: 7.5 for each level would count as 7.
        var (health, damage, _) = UnitStats.Swordman;
        var panel = screen.Add(new FighterUpgSystem
        {
            cost = 200,
            costincrement = 150,
            health = (int)health.Base,
            healthInc = (int)health.PerLevel,
            dammage = (int)damage.Base,
            dammageinc = (int)damage.PerLevel,
            levelTxt = window.Heading("", 162, 88, 40).Tinted(Color.White),
            healthTxt = Stat(window, Icons.Heart, "Health", 22),
            dammageTxt = Stat(window, Icons.Sword, "Damage", -42),
            costTxt = price,
            goldTxt = pm.coins,
            upgTxt = pm.upg,
        });
        // Panel and skins manager refer to each other, so the panel is created first and receives
        // its manager here, before the first UpdateAll.
        panel.sm = Model(window.Tile("Model", -180, 4, 300, 350), panel);
        panel.UpdateAll(false);
        button.OnClick(() =>
        {
            // The level from before the call is the test of success: if Upgrade leaves it
            // unchanged, the refusal sound plays.
            var before = panel.level;
            panel.Upgrade();
            pm.specialLevel = panel.level;
            // Only reaching the maximum disables the button, so a press that buys nothing below it
            // still gets an audible answer.
            button.Usable = !panel.IsMaxed;
            screen.Scene.Find<SFX_Options>()?.PlaySound(panel.level > before ? Sfx.Upgrade : Sfx.Refusal);
        });
        return dialog;
    }

    /// <summary>
    /// Returns just the number label, which starts empty at the right end of the well; the icon and
    /// name never change.
    /// </summary>
    private static Label Stat(SceneObject window, Sprite icon, string name, float y)
    {
        var well = window.Well(name, 162, y, 316, 54);
        well.Icon(icon, -126, 0, 32);
        well.Text(name, -98, 0, 23).Left();
        return well.Heading("", 140, 0, 32).Right();
    }

    private static SkinsManager Model(SceneObject tile, FighterUpgSystem panel)
    {
        tile.Icon(Shapes.Disc, 0, 0, 270).Tinted(Color.White, 0.5f);
        var figure = tile.LivingFigure(FigureKind.Swordman, -16, -136, 230);
        // A plume belongs to one helmet, and the panel does not change it.
        figure.View(Piece.Plume)?.Owner.Active = false;
        var wardrobe = Wardrobe.Of(figure.Kind, SubType.Good);
        // Looks pairs the figure's view of a piece with sprites indexed by level, from 0 to
        // Wardrobe.Looks - 1, so the order of each array matters. A look that the wardrobe lacks
        // stays as a null entry, which keeps later levels at their own index. The far limbs fill
        // the left slots and the near ones the right.
        var skins = tile.Add(new SkinsManager { fus = panel, hasSpecialItem = true });
        (skins.helmet, skins.helmets) = Looks(Piece.Hat);
        (skins.armor, skins.armors) = Looks(Piece.Torso);
        (skins.leftShoulder, skins.leftShoulders) = Looks(Piece.FarArm);
        (skins.rightShoulder, skins.rightShoulders) = Looks(Piece.NearArm);
        (skins.leftLeg, skins.leftLegs) = Looks(Piece.FarShin);
        (skins.rightLeg, skins.rightLegs) = Looks(Piece.NearShin);
        (skins.specialItem, skins.specialItems) = Looks(Piece.Weapon);
        return skins;

        (SpriteView?, Sprite?[]) Looks(Piece piece) => (figure.View(piece),
            [.. Enumerable.Range(0, Wardrobe.Looks).Select(level => wardrobe.Find($"{piece}", Wardrobe.Label(level)))]);
    }
}
