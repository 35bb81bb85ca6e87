/*
 * Plays the Barracks by tapping buttons by name, then compares three things: the stored
 * preferences, the texts on the screen and the scene's own objects. Each test first calls Enter,
 * which stores the purse and loads the scene, so anything else that the scene should find at its
 * start is stored before that. Menu and Purse search the current scene at each use and so stay
 * right after a reload. AssertPanelMatchesShowcase ties the panel's figures to the unit on show.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The Barracks, played by pointer.</summary>
public sealed class BarracksTests : IDisposable
{
    private readonly Driver driver = new();

    private Preferences Stored => driver.Preferences;

    private UpgradeMenu_Zoom Menu => driver.Scene.Find<UpgradeMenu_Zoom>()!;

    private ResourceSysteme Purse => driver.Scene.Find<ResourceSysteme>()!;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Every_station_rises_to_its_limit_and_shows_what_its_unit_has()
    {
        // The test ends by expecting none of the 32 points to be left, so another station or level
        // needs another number here.
        Enter(gold: 50_000, points: 32);
        foreach (var (index, station) in Station.All.Index())
        {
            driver.Tap(station.Name);
            for (var level = 1; level <= 4; level++)
            {
                // Both are read before the tap, since the purchase changes the gold and the price
                // on show.
                var (gold, price) = (Stored.GetInt(Keys.GoldValue), int.Parse(Menu.Upgcost.Text));
                // The first upgrade costs First and each later one a Step more, so the fourth
                // costs First plus three Steps.
                Assert.Equal(UpgradePrices.Of(station.Type).First + ((level - 1) * UpgradePrices.Of(station.Type).Step), price);
                driver.TapEach("Upgrade");
                Assert.Equal((gold - price, level), (Stored.GetInt(Keys.GoldValue), Stored.GetInt(Keys.LevelOf(station.Type))));
                // The stored level counts upgrades from 0 and the panel counts from 1: after the
                // fourth upgrade 4 is stored and "Level 5" is shown.
                Assert.Contains($"Level {level + 1}", driver.Texts);
                AssertPanelMatchesShowcase(index);
                Assert.All(driver.Game.Ui.Shown().Select(shown => shown.Element).OfType<Label>(), text => Assert.True(text.Fits));
            }

            Assert.False(driver.CanTap("Upgrade"));
            Assert.Equal(Menu.expoCh[index].Root.Position.X, Menu.Owner.Position.X, 0.01f);
        }

        Assert.Equal(0, Stored.GetInt(Keys.Upgrades));
        Assert.Equal($"{Stored.GetInt(Keys.GoldValue)}", Purse.goldTxt.Text);
    }

    /// <summary>
    /// An upgrade here takes 300 gold and a point. The first case lacks one gold piece, the second
    /// only the point.
    /// </summary>
    [Theory]
    [InlineData(299, 1, true)]
    [InlineData(300, 0, false)]
    public void What_is_short_shows_before_the_press_and_the_refusal_blinks_it_and_spends_nothing(
        int gold, int points, bool goldIsShort)
    {
        Enter(gold, points);
        driver.Tap("Swordman");
        Assert.Equal((true, Colors.Lack), (Affordable.LooksShort(driver, "Upgrade"), Menu.Upgcost.Color));
        driver.Tap("Upgrade");

        // Only the figure that falls short turns red, so the two comparisons must come out
        // opposite.
        Assert.Equal((goldIsShort, !goldIsShort), (Purse.goldTxt.Color == Color.Red, Purse.upgrade.Color == Color.Red));
        Assert.Equal([gold, points, 0], new[] { Keys.GoldValue, Keys.Upgrades, Keys.SwordmanLevel }.Select(Stored.GetInt));
    }

    [Fact]
    public void An_upgrade_that_can_be_paid_for_looks_so_until_the_purse_runs_short()
    {
        // This pays for exactly one upgrade, so the same button must turn grey right after it.
        Enter(gold: 300, points: 1);
        driver.Tap("Swordman");
        Assert.False(Affordable.LooksShort(driver, "Upgrade"));
        driver.Tap("Upgrade");
        Assert.True(Affordable.LooksShort(driver, "Upgrade"));
    }

    [Fact]
    public void A_set_asks_first_and_then_replaces_every_level()
    {
        // Stored before the scene loads, so that Cancel has a level to keep and the set has one to
        // replace.
        Stored.SetInt(Keys.GiantLevel, 2);
        Enter(gold: 900, points: 1);
        driver.TapEach("Skin sets", "Royal/Wear", "Cancel");
        Assert.Equal(2, Stored.GetInt(Keys.GiantLevel));

        driver.TapEach("Royal/Wear", "Wear it", "Giant");
        Assert.All(
            Enum.GetValues<typeOfUpgradble>(), type => Assert.Equal(SkinSet.Royal.Level, Stored.GetInt(Keys.LevelOf(type))));
        Assert.Contains("Royal", driver.Texts);
        Assert.False(driver.CanTap("Upgrade"));
        AssertPanelMatchesShowcase(Menu.current);
    }

    /// <summary>
    /// A missing key and a stored 0 must be told apart, because 0 is the number of a set.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(SkinSet.NoFavourite, false)]
    [InlineData(0, true)]
    public void A_set_from_the_main_menu_is_mentioned_only_while_it_is_worn(int? favourite, bool mentioned)
    {
        if (favourite is { } stored)
        {
            Stored.SetInt(Keys.FavouriteSkin, stored);
        }

        Enter(gold: 0, points: 0);
        Assert.Equal(mentioned, driver.Texts.Any(text => text.Contains("a set from Offers")));
    }

    [Fact]
    public void The_reset_asks_first_and_clears_keys_save_file_and_every_station()
    {
        // The save file gets level 2 while the upgrade below brings the key to 1, so the zeros at
        // the end show that both stores were cleared.
        SaveSysteme.Write(driver.Game.Services, new VariablesLoader { giantLev = 2 });
        Enter(gold: 2000, points: 2);
        driver.TapEach("Giant", "Upgrade", "Miner", "Start over", "Cancel");
        Assert.Equal(1, Stored.GetInt(Keys.GiantLevel));

        driver.TapEach("Start over", "Erase all", "Giant");
        // The favourite becomes 3 and not 0, which would count as a worn set.
        Assert.Equal([0, 0, 3], new[] { Keys.GoldValue, Keys.GiantLevel, Keys.FavouriteSkin }.Select(Stored.GetInt));
        Assert.Equal(0, SaveSysteme.laodVariable(driver.Game.Services)!.giantLev);
        Assert.Equal(("Level 1", $"{UpgradePrices.Of(typeOfUpgradble.giant).First}"), (Menu.level.Text, Menu.Upgcost.Text));
        AssertPanelMatchesShowcase(Menu.current);
    }

    [Fact]
    public void Ads_wait_for_consent_and_pay_only_when_watched()
    {
        Enter(gold: 0, points: 0);
        driver.TapEach("Watch ad", "Not now");
        Assert.Null(driver.Scene.Find<ReredAdds>());

        // After Accept the second tap starts an ad, and skipping it must pay nothing. The scene is
        // then loaded anew, and the next tap starts an ad without asking again.
        driver.TapEach("Watch ad", "Accept", "Watch ad", "Skip");
        driver.Load(SceneIndex.Barracks);
        driver.TapEach("Watch ad");
        // The ad is still running here, so the gold must not have come yet.
        Assert.Equal(0, Stored.GetInt(Keys.GoldValue));

        driver.Wait(AdCard.RewardedSeconds + 1);
        Assert.Equal((100, "100"), (Stored.GetInt(Keys.GoldValue), Purse.goldTxt.Text));

        // Starting over also takes back the consent: the tap brings up the question with "Not now"
        // and no ad to skip.
        driver.TapEach("Start over", "Erase all", "Watch ad");
        Assert.Equal((true, false), (driver.CanTap("Not now"), driver.CanTap("Skip")));
    }

    [Fact]
    public void One_button_leads_to_the_level_strip()
    {
        Enter(gold: 0, points: 0);
        driver.TapEach("To battle");
        Assert.True(driver.WaitUntil(() => driver.CanTap("Fight"), seconds: 3));
        Assert.Equal(MenuPage.Campaign, driver.Scene.Find<CurrentMenu>()!.Page);
    }

    /// <summary>
    /// The preferences are written before the load, so that the scene starts with them, and the
    /// wait lets it settle before the first tap.
    /// </summary>
    private void Enter(int gold, int points)
    {
        UsualProgress.PassTutorials(Stored);
        Stored.SetInt(Keys.GameLevel, 1);
        Stored.SetInt(Keys.GoldValue, gold);
        Stored.SetInt(Keys.Upgrades, points);
        driver.Load(SceneIndex.Barracks);
        driver.Wait(0.5f);
    }

    private void AssertPanelMatchesShowcase(int index)
    {
        var sheet = Menu.expoCh[index].Require<Levels_Sking_Manager>();
        // The first station is the tower, whose health is worked out from its level; the other
        // units carry theirs on the sheet.
        var health = index == 0 ? MainTower.BaseHealth + (MainTower.HealthPerLevel * sheet.level) : sheet.health;
        // The order is that of the panel's first three rows: health, reach, damage. A reach of 0
        // is shown as a word.
        string[] expected = [$"{health}", sheet.reech == 0 ? "Melee" : $"{sheet.reech}", $"{sheet.dammage}"];
        Assert.Equal(expected, Menu.pannels.Take(3).Select(row => row.Value.Text));
    }
}
