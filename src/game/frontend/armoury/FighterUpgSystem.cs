/*
 * Sells levels for one fighter and keeps its figures, armour and stat sheet in step with the
 * level. Upgrade pays and raises the level, then Refresh derives the rest from it and has
 * SkinsManager read the level back from here.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>The older upgrade panel of one fighter. Its level is its own and is stored nowhere.</summary>
public sealed class FighterUpgSystem : Component
{
    public int level, cost, costincrement, dammage, dammageinc, health, healthInc;
    public int newcost, newdammage, newhealth;
    public Label? levelTxt, costTxt, dammageTxt, healthTxt, goldTxt, upgTxt;
    public Levels_Sking_Manager? lsm;
    public SkinsManager? sm;

    /// <summary>There is no finer armour to show.</summary>
    public bool IsMaxed => level >= sm?.LastLevel;

    public void Upgrade()
    {
        var pm = Scene.Find<ProgressManager>()!;
        // The level limit matters beyond the price, because SkinsManager uses the level as an
        // index into its sprites. With no SkinsManager the comparison with null is false, so the
        // level has no limit.
        if (IsMaxed || pm.gold < newcost || pm.upgrades <= 0)
        {
            StartRoutine(Helper_Methods.Blink(IsMaxed ? levelTxt : pm.gold < newcost ? goldTxt : upgTxt));
            return;
        }

        // The price must be taken before Refresh, which replaces it with that of the following
        // level.
        pm.SpendGold(newcost);
        pm.upgrades--;
        level++;
        levelTxt?.Text = $"LV {level + 1}";
        lsm?.level = level;
        Refresh();
        SaveSysteme.savePlayer(pm);
        pm.LoadLevels();
    }

    /// <param name="val">Puts the stat sheet back to level 0.</param>
    public void UpdateAll(bool val)
    {
        levelTxt?.Text = $"Level {level + 1}";
        if (val)
        {
            lsm?.level = 0;
        }

        Refresh();
    }

    protected override void OnStart()
    {
        lsm?.level = level;
        newcost = cost;
    }

    private void Refresh()
    {
        // Figures grow in a straight line from level 0: a cost of 100 with an increment of 50
        // gives 200 at level 2.
        newcost = cost + (level * costincrement);
        newdammage = dammage + (level * dammageinc);
        newhealth = health + (level * healthInc);
        costTxt?.Show(newcost);
        dammageTxt?.Show(newdammage);
        healthTxt?.Show(newhealth);
        lsm?.Reload();
        sm?.SetEverything();
        Scene.Find<ProgressManager>()?.SetLevels();
    }
}
