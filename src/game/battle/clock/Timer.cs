namespace Inkmarch.Game.Battle;

/// <summary>Drains the slider on its object as a level's time goes by.</summary>
public sealed class Timer : Component
{
    public const float DrainPerSecond = 0.32f;

    private const float KeyBonus = 2;

    public float GetLevelTime() => Owner.Require<Slider>().Value;

    public void SetLevelTime(float deal) => Owner.Require<Slider>().Value += deal;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Space))
        {
            SetLevelTime(KeyBonus);
        }

        SetLevelTime(-DrainPerSecond * Time.Delta);
    }
}
