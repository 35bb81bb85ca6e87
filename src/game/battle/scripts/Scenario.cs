namespace Inkmarch.Game.Battle;

/// <summary>Hastens the enemy's stars as time goes by, and declares victory once its script is spent and its army dead.</summary>
public sealed class Scenario : Component
{
    private const float FastestSecondsPerStar = 2.5f;
    private const float CheckSeconds = 5;

    public int timeToIncreaseDifficulty = 60;

    /// <summary>The share by which a star's time shortens at each step.</summary>
    public float diffDecrease;

    /// <summary>The script is spent.</summary>
    public bool check;

    protected override void OnStart()
    {
        if (Scene.Find<EnemyResourceSysteme>() is { } ers)
        {
            StartRoutine(Hasten(ers));
        }

        if (Scene.Find<DifficultyScenario>() is { } spawnSteps)
        {
            StartRoutine(AwaitEnd(spawnSteps));
        }
    }

    protected override void OnFrame()
    {
        if (check && Scene.FindTagged(Tags.Side(SubType.Bad)) is null)
        {
            Scene.Find<HealthBar>()?.WinINSpecialLevel();
        }
    }

    private Routine Hasten(EnemyResourceSysteme ers)
    {
        while (true)
        {
            yield return Wait.RealSeconds(timeToIncreaseDifficulty);
            if (ers.resourceSpeed > FastestSecondsPerStar && !ers.paused)
            {
                ers.resourceSpeed -= ers.resourceSpeed * diffDecrease;
            }
        }
    }

    private Routine AwaitEnd(DifficultyScenario spawnSteps)
    {
        while (!check)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            check = spawnSteps.steps.Count == 0;
        }
    }
}
