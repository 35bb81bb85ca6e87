namespace Inkmarch.Game.Battle;

/// <summary>The player's stars: shows them and adds one at a pace that the castle's level sets.</summary>
public sealed class StarsDisplay : Component
{
    private const float BaseSecondsPerStar = 2.9f;
    private const float SecondsSavedPerLevel = 0.15f;
    private const float Acceleration = 0.8f;
    private const float FractionalGain = 1.3f;

    public float stars;
    public float starsLimit;

    /// <summary>Seconds of real time per star.</summary>
    public float starsSpeed;

    /// <summary>A second, fractional counter that only <see cref="AddStar"/> feeds, and its rate.</summary>
    public float star, resourceSpeed;

    private float timeScale = 1;
    private Label? starsText;

    public void SpendStars(float cost) => stars -= cost;

    public void Accelerate() => starsSpeed *= Acceleration;

    public float GetStar() => stars;

    public void SetresourceSpeed(float resourceFactor) => resourceSpeed *= resourceFactor;

    public void AddStar()
    {
        if (star <= starsLimit && Time.Scale == 1)
        {
            star += resourceSpeed * FractionalGain * Time.Delta / timeScale;
        }
    }

    public void QuelBug() => timeScale = Time.Scale == 0 ? 1 : Time.Scale;

    protected override void OnStart()
    {
        starsText = Owner.Get<Label>();
        starsSpeed = BaseSecondsPerStar - (SecondsSavedPerLevel * (Scene.Find<ProgressManager>()?.castleLev ?? 0));
        StartRoutine(Earn());
    }

    protected override void OnFrame()
    {
        QuelBug();
        starsText?.ShowNumber(stars);
    }

    private Routine Earn()
    {
        while (true)
        {
            yield return Wait.RealSeconds(starsSpeed);
            if (stars < starsLimit && Time.Scale == 1)
            {
                stars++;
            }
        }
    }
}
