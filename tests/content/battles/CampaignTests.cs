namespace Inkmarch.Tests.Content;

/// <summary>The road between the campaign's battles.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void Both_purses_buy_the_army_that_each_level_is_balanced_for_and_nearly_finish_it()
    {
        using var driver = new Driver();
        var run = new CampaignRun(driver);
        run.Begin();
        for (int level = 1; level < SceneIndex.LevelCount; level++)
        {
            Browsing.Tap(driver, "Fight", "Start");
            driver.The<HealthBar>().WinINSpecialLevel();
            run.SpendReward();

            using var usual = new Driver();
            UsualProgress.Reach(usual, SceneIndex.OfLevel(level));
            Assert.Equal(Army(usual), Army(driver));
        }

        Assert.InRange(Army(driver).Sum(level => ProgressManager.MaxUnitLevel - level), 1, 3);
    }

    private static int[] Army(Driver driver) =>
        [.. Enum.GetValues<typeOfUpgradble>().Select(type => driver.Preferences.GetInt(Keys.LevelOf(type)))];
}
