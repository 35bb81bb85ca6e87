/*
 * Holds the campaign's table of levels against battles that are really loaded. The first test
 * carries one driver through the campaign, winning each level and spending its reward, and
 * compares its unit levels with those of a fresh driver that UsualProgress brings to the same
 * level. The other tests enter levels by their place in the table, so a row that moves takes its
 * expectations with it.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The campaign's rows, and the road between its battles.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void Both_purses_buy_the_army_that_each_level_is_balanced_for_and_nearly_finish_it()
    {
        using var driver = new Driver();
        var run = new CampaignRun(driver);
        run.Begin();
        // Counts from 1 because each pass wins the level before this one: the first pass wins
        // level 0 and then compares with a player who has just reached level 1.
        for (var level = 1; level < Campaign.Levels.Count; level++)
        {
            Browsing.Tap(driver, "Fight", "Start");
            driver.The<HealthBar>().WinINSpecialLevel();
            run.SpendReward();

            using var usual = new Driver();
            UsualProgress.Reach(usual, SceneIndex.OfLevel(level));
            Assert.Equal(Army(usual), Army(driver));
        }

        // Adds up the levels that the unit types still lack: one to three may be missing after the
        // last reward, so a sum of 0 fails as too generous.
        Assert.InRange(Army(driver).Sum(level => ProgressManager.MaxUnitLevel - level), 1, 3);
    }

    [Fact]
    public void Every_level_opens_with_its_own_goal_in_a_panel_that_it_fits()
    {
        using var driver = new Driver();
        foreach (var (number, level) in Campaign.Levels.Index())
        {
            driver.Load(SceneIndex.OfLevel(number));
            driver.Wait(2.5f);
            Assert.True(driver.Scene.FindAll<Label>().Single(label => label.Text == level.Goal).Fits, level.Name);
        }
    }

    [Fact]
    public void The_capitals_walls_keep_their_strength_when_other_castles_take_that_of_their_level()
    {
        using var driver = Battles.Begin(Campaign.Levels.Count - 1);
        driver.Wait(2);
        // The cast also demands that the last level be a mine battle.
        Assert.Equal(((MineBattle)Campaign.Levels[^1].Battle).EnemyWalls, (int)driver.The<HealthBar>().bhealth);
    }

    [Theory]
    [InlineData("Bravia", 6.4f)]
    [InlineData("Acheron", 0)]
    public void A_catapult_that_a_star_level_buys_rolls_to_the_slot_of_its_row(string name, float slotX)
    {
        using var driver = Battles.Begin(Campaign.Levels.ToList().FindIndex(level => level.Name == name));
        var (spawner, purse) = (driver.The<EnemySpawnSysteme>(), driver.The<EnemyResourceSysteme>());
        (purse.paused, purse.stars, spawner.nextSpwan) = (true, 10, 5);
        spawner.ChangeElementToSpawn();
        driver.Wait(12);
        // Single fails on a second catapult as well as on none.
        var catapult = Assert.Single(driver.Scene.FindAllTagged(Tags.EnemyCatapult));
        Assert.Equal(slotX, catapult.Position.X, 0.01f);
        Assert.Equal(Catapults.BehindTheArmy.Y, catapult.Position.Y, 0.01f);
    }

    /// <summary>
    /// One level for each upgradable type, in the order of the enum's values, so two drivers'
    /// armies compare element by element.
    /// </summary>
    private static int[] Army(Driver driver) =>
        [.. Enum.GetValues<typeOfUpgradble>().Select(type => driver.Preferences.GetInt(Keys.LevelOf(type)))];
}
