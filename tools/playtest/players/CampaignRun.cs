namespace Inkmarch.Playtest;

/// <summary>Plays from the first start to the throne: the tutorials, every battle, and the upgrades between them.</summary>
public sealed class CampaignRun(Driver driver)
{
    private const int MostTries = 3;

    private int Reached => driver.Preferences.GetInt(Keys.GameLevel);

    /// <summary>Reports each battle as it ends. It fails at a level that it cannot win in three tries.</summary>
    public void Play(Action<BattleReport> report)
    {
        Begin();
        for (var level = Reached; level < Campaign.Levels.Count; level++)
        {
            Conquer(level, report);
        }
    }

    /// <summary>Goes through the tutorials to the level strip.</summary>
    public void Begin()
    {
        new Tutorials(driver).Finish();
        driver.Wait(1);
        driver.TryTap("Accept");
        Browsing.Tap(driver, "Campaign");
    }

    /// <summary>Leaves a battle's result, spends both purses and returns to the level strip.</summary>
    public void SpendReward()
    {
        Browsing.Tap(driver, ResultPanels.ContinueButton);
        Shopping.InBarracks(driver);
        Browsing.Tap(driver, "To battle", "Armoury");
        Shopping.InArmoury(driver);
        Browsing.Tap(driver, "Campaign");
    }

    private void Conquer(int level, Action<BattleReport> report)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            Browsing.Tap(driver, "Fight");
            driver.WaitUntil(() => driver.Scene.Number == SceneIndex.OfLevel(level), Curtain.CaptionHoldSeconds);
            if (driver.Scene.Number != SceneIndex.OfLevel(level))
            {
                throw new StepFailedException($"Fight led to scene {driver.Scene.Number} instead of level {level}.");
            }

            var battle = BattleReport.Finish(driver, PlayerKind.Steady);
            report(battle);
            if (battle.Result == BattleResult.Open)
            {
                throw new StepFailedException($"The battle of {driver.Scene.Name} does not end.");
            }

            SpendReward();
            if (battle.Result == BattleResult.Won)
            {
                return;
            }
        }
        throw new StepFailedException($"{Campaign.Levels[level].Name} was lost {MostTries} times.");
    }
}
