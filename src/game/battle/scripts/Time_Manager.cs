/*
 * Takes a second off the clock at each tick, blinks the label through the last ten, and at zero
 * shows the banner and sets off the scene's TrapLevel.
 */
namespace Inkmarch.Game.Battle;

/// <summary>The countdown to the moment a <see cref="TrapLevel"/> springs.</summary>
public sealed class Time_Manager : Component
{
    private const int WarningSeconds = 10;
    private const float BannerSeconds = 5;
    private const float BeepSeconds = 0.3f;
    private const float BlinkSeconds = 0.5f;

    /// <summary>The seconds left.</summary>
    public int time;
    public required Label time_text;

    /// <summary>The banner shown when the time is up.</summary>
    public SceneObject? extraTime;
    public Sound? countDown;
    public float countDownVolume = 1;

    protected override void OnStart() => Every(1, AddTime);

    private void AddTime()
    {
        // The decrement comes before the range test, so going from 11 to 10 blinks and going from
        // 1 to 0 does not.
        if (time > 0 && --time is >= 1 and <= WarningSeconds)
        {
            StartRoutine(Blink());
        }

        if (time <= 0)
        {
            // The banner's existence marks the end phase: ticks repeat the attack until it is
            // destroyed, then stop here.
            if (!extraTime.Exists())
            {
                return;
            }

            extraTime.Active = true;
            Scene.Find<TrapLevel>()?.Attack();
            extraTime.Destroy(BannerSeconds);
        }

        time_text.Text = $"{Span.Clock(time)} ";
    }

    private Routine Blink()
    {
        // Starting from white, round one turns the label red; round two beeps at 0.5 seconds and
        // restores white at 0.8.
        for (var round = 0; round < 2; round++)
        {
            if (time_text.Color == Color.Red)
            {
                Owner.PlayBriefly(countDown, countDownVolume);
                yield return Wait.RealSeconds(BeepSeconds);
                time_text.Color = Color.White;
            }
            else
            {
                time_text.Color = Color.Red;
            }

            yield return Wait.RealSeconds(BlinkSeconds);
        }
    }
}
