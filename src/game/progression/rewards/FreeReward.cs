namespace Inkmarch.Game.Progression;

/// <summary>Free gold every two hours by the local clock, with its countdown.</summary>
public sealed class FreeReward : Component
{
    public const int Gold = 100;
    public const string ReadyText = "Claim";

    private const float RefusalVolume = 0.5f;
    private static readonly TimeSpan Period = TimeSpan.FromHours(2);

    public Label? countDown;
    public Sound? notEnoughSound;

    private TimeStamp LastReward => new(Services, Keys.LastRewardTime, Keys.LastTimeSet);

    public void FeeReward()
    {
        if (LastReward.Elapsed() < Period)
        {
            StartRoutine(Helper_Methods.NotEnoughSignal(countDown));
            Owner.PlayBriefly(notEnoughSound, RefusalVolume);
            return;
        }

        // Saved at once: the claim is spent even if the menu is left while the gold still counts.
        var pm = Scene.Find<ProgressManager>();
        pm?.AddGold(Gold);
        pm?.AddWiningStrike();
        LastReward.Restart();
        SetText();
    }

    public void SetText()
    {
        var left = Period - LastReward.Elapsed();
        countDown?.Text = left >= TimeSpan.Zero ? $"{left.Hours:D2} : {left.Minutes:D2} : {left.Seconds:D2} " : ReadyText;
    }

    protected override void OnStart() => Every(1, SetText);
}
