namespace Inkmarch.Playtest;

/// <summary>Spends a purse between battles: the cheapest upgrade first, for as long as gold and points last.</summary>
public static class Shopping
{
    /// <summary>Empties the War chest. The Barracks must be on screen.</summary>
    public static void InBarracks(Driver driver)
    {
        var keys = driver.Preferences;
        while (Choose(keys, keys.GetInt(Keys.GoldValue), keys.GetInt(Keys.Upgrades), BarracksPrice) is { } type)
        {
            Buy(driver, UpgradeMenu_Zoom.TitleOf(type), type);
        }
    }

    /// <summary>Empties the Treasury. The Armoury must be on screen.</summary>
    public static void InArmoury(Driver driver)
    {
        var purse = driver.Scene.Find<ProgressManager>()!;
        while (Choose(driver.Preferences, purse.gold, purse.upgrades, ArmouryPrice) is { } type)
        {
            var card = driver.Scene.FindAll<UpgradeCharracter>().Single(each => each.type == type);
            Buy(driver, $"{card.Owner.Name} portrait", type);
        }
    }

    public static int BarracksPrice(typeOfUpgradble type, int level) =>
        UpgradePrices.Of(type).First + (level * UpgradePrices.Of(type).Step);

    public static int ArmouryPrice(typeOfUpgradble type, int level) =>
        UpgradeCharracter.CostAt(level, UpgradePrices.Of(type).First, UpgradePrices.Of(type).Step);

    /// <summary>What to raise next, if the purse allows anything.</summary>
    public static typeOfUpgradble? Choose(Preferences keys, int gold, int points, Func<typeOfUpgradble, int, int> price) => (
        from type in Enum.GetValues<typeOfUpgradble>()
        let level = keys.GetInt(Keys.LevelOf(type))
        where points > 0 && level < ProgressManager.MaxUnitLevel && price(type, level) <= gold
        orderby price(type, level)
        select (typeOfUpgradble?)type).FirstOrDefault();

    private static void Buy(Driver driver, string button, typeOfUpgradble type)
    {
        var before = driver.Preferences.GetInt(Keys.LevelOf(type));
        Browsing.Tap(driver, button, "Upgrade");
        if (driver.Preferences.GetInt(Keys.LevelOf(type)) != before + 1)
        {
            throw new StepFailedException($"Scene {driver.Scene.Number} did not raise the {type} from level {before}.");
        }
    }
}
