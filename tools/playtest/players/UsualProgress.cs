namespace Inkmarch.Playtest;

/// <summary>Writes the progress of a player who comes to a battle having won each earlier one at the first try.</summary>
public static class UsualProgress
{
    private const int TopLevel = 4;
    private const int Purses = 2;

    private static readonly Upgradable[] ConquestOrder =
    [
        Upgradable.Swordman, Upgradable.Bowman, Upgradable.Shieldman, Upgradable.Swordman, Upgradable.Bowman, Upgradable.Dragon,
        Upgradable.Shieldman, Upgradable.Swordman, Upgradable.Bowman, Upgradable.Shieldman, Upgradable.Wizard, Upgradable.Swordman,
        Upgradable.Giant, Upgradable.Bowman, Upgradable.Shieldman, Upgradable.Giant,
    ];

    public static void Reach(Driver driver, int index, bool upgraded = true)
    {
        driver.Preferences.SetInt(Keys.GamePlayTutorial, 1);
        driver.Preferences.SetInt(Keys.MenuTutorial, 1);
        if (upgraded && index >= SceneIndex.FirstConquestLevel)
            SpendConquestPoints(driver.Preferences, wins: index - SceneIndex.FirstConquestLevel);

        int level = index - SceneIndex.FirstLevel;
        if (level is < 0 or >= SceneIndex.LevelCount)
            return;

        driver.Preferences.SetInt(Keys.GameLevel, level);
        if (upgraded)
            BuyCheapestFirst(driver.Preferences, Purses * Enumerable.Range(0, level).Sum(won => Coins.Reward(won, lost: false)));

        // The menus save on the way into a battle, and the enemy's stars take their pace from that file.
        driver.Load(scene => scene.Create("Progress").Add<ProgressManager>());
        driver.Scene.Find<ProgressManager>()!.AddWiningStrike();
    }

    // Each first win pays a point, but coins are short: two points in three are spent.
    private static void SpendConquestPoints(Preferences keys, int wins)
    {
        foreach (var steps in ConquestOrder.Take(wins * 2 / 3).CountBy(element => element))
            keys.SetInt(keys.OfMode(ConquestStats.Of(steps.Key).Key), steps.Value);
    }

    private static void BuyCheapestFirst(Preferences keys, int gold)
    {
        var upgrades = Enum.GetValues<typeOfUpgradble>().SelectMany(type => Enumerable.Range(0, TopLevel).Select(from =>
            (Type: type, Level: from + 1, Price: UpgradePrices.Of(type).First + (from * UpgradePrices.Of(type).Step))));
        foreach (var (type, level, price) in upgrades.OrderBy(upgrade => upgrade.Price))
        {
            gold -= price;
            if (gold >= 0)
                keys.SetInt(Keys.LevelOf(type), level);
        }
    }
}
