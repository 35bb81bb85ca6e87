namespace Inkmarch.Playtest;

/// <summary>Writes the progress of a player who comes to a battle having won each earlier one at the first try.</summary>
public static class UsualProgress
{
    private static readonly Upgradable[] ConquestOrder =
    [
        Upgradable.Swordman, Upgradable.Bowman, Upgradable.Shieldman, Upgradable.Swordman, Upgradable.Bowman, Upgradable.Dragon,
        Upgradable.Shieldman, Upgradable.Swordman, Upgradable.Bowman, Upgradable.Shieldman, Upgradable.Wizard,
        Upgradable.Swordman, Upgradable.Giant, Upgradable.Bowman, Upgradable.Shieldman, Upgradable.Giant,
    ];

    public static void PassTutorials(Preferences keys)
    {
        keys.SetInt(Keys.GamePlayTutorial, 1);
        keys.SetInt(Keys.MenuTutorial, 1);
    }

    public static void Reach(Driver driver, int index, bool upgraded = true)
    {
        PassTutorials(driver.Preferences);
        if (upgraded && index >= SceneIndex.FirstConquestLevel)
        {
            SpendConquestPoints(driver.Preferences, wins: index - SceneIndex.FirstConquestLevel);
        }

        var level = index - SceneIndex.FirstLevel;
        if (level < 0 || level >= Campaign.Levels.Count)
        {
            return;
        }

        driver.Preferences.SetInt(Keys.GameLevel, level);
        if (upgraded)
        {
            SpendRewards(driver.Preferences, wins: level);
        }

        // The menus save on the way into a battle, and the enemy's stars take their pace from that file.
        // The manager is held rather than searched for: a transition still under way may replace its scene at once.
        var manager = new ProgressManager();
        driver.Load(scene => scene.Create("Progress").Add(manager));
        manager.AddWiningStrike();
    }

    // Each first win pays a point, but coins are short: two points in three are spent.
    private static void SpendConquestPoints(Preferences keys, int wins)
    {
        foreach (var steps in ConquestOrder.Take(wins * 2 / 3).CountBy(element => element))
        {
            keys.SetInt(keys.OfMode(ConquestStats.Of(steps.Key).Key), steps.Value);
        }
    }

    private static void SpendRewards(Preferences keys, int wins)
    {
        // The Barracks' tutorial pays for the swordman's first level, and leaves some change.
        keys.SetInt(Keys.SwordmanLevel, 1);
        var chest = (Gold: Menu_Steps_Flow.StartingGold - Shopping.BarracksPrice(typeOfUpgradble.swordman, 0), Points: 0);
        var treasury = (Gold: 0, Points: 0);
        for (var won = 0; won < wins; won++)
        {
            var reward = Coins.Reward(won, lost: false);
            chest = Spend(keys, chest.Gold + reward, chest.Points + GameData.WinPoints, Shopping.BarracksPrice);
            treasury = Spend(keys, treasury.Gold + reward, treasury.Points + GameData.WinPoints, Shopping.ArmouryPrice);
        }
    }

    /// <summary>Returns what is left.</summary>
    private static (int Gold, int Points) Spend(Preferences keys, int gold, int points, Func<typeOfUpgradble, int, int> price)
    {
        for (; Shopping.Choose(keys, gold, points, price) is { } type; points--)
        {
            gold -= price(type, keys.GetInt(Keys.LevelOf(type)));
            keys.AddInt(Keys.LevelOf(type), 1);
        }
        return (gold, points);
    }
}
