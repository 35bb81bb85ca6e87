namespace Inkmarch.Game.Battle;

/// <summary>The enemy's stars. They count real time, and come faster the further the campaign has gone.</summary>
public sealed class EnemyResourceSysteme : Component
{
    private const float SecondsPerStar = 3.8f;
    private const float SpecialSecondsPerStar = 7.5f;
    private const float SpecialStartStars = 8;
    private const float PacePerLevel = 0.98f;

    public float stars;
    public float starsLimit;

    /// <summary>Seconds per star. The value it is built with is the wait for the first one.</summary>
    public float resourceSpeed = SecondsPerStar;
    public int level;
    public bool SpecialLevel;

    /// <summary>Every timeToReduce seconds a star's time changes by this share of itself; negative is faster.</summary>
    public float timeToReduce = 60, resourceReduction;

    /// <summary>Nothing is earned, and the pace stays as it is.</summary>
    public bool paused;

    public void SpendStars(float cost) => stars -= cost;

    public float GetStar() => stars;

    protected override void OnStart()
    {
        level = SaveSysteme.laodVariable(Services)?.level ?? 0;
        StartRoutine(ChangePace());
        StartRoutine(Earn());
        stars = SpecialLevel ? SpecialStartStars : 0;
        resourceSpeed = (SpecialLevel ? SpecialSecondsPerStar : SecondsPerStar) * MathF.Pow(PacePerLevel, level);
    }

    private Routine ChangePace()
    {
        while (!SpecialLevel)
        {
            yield return Wait.RealSeconds(timeToReduce);
            if (!paused)
            {
                resourceSpeed += resourceSpeed * resourceReduction;
            }
        }
    }

    private Routine Earn()
    {
        while (true)
        {
            yield return Wait.RealSeconds(resourceSpeed);
            if (stars < starsLimit && !paused)
            {
                stars++;
            }
        }
    }
}
