namespace Inkmarch.Content.Menus;

/// <summary>The screen that ads appear on: one poster at a time, for a few real seconds or until it is skipped.</summary>
public sealed class AdCard : Component
{
    public const float Seconds = 5;

    /// <summary>A poster that pays runs as long as the shortest paying videos, so that its reward is earned.</summary>
    public const float RewardedSeconds = 15;

    private int next;
    private float shownFor;
    private float length = Seconds;

    public required Dialog Dialog { get; init; }

    public required SceneObject[] Posters { get; init; }

    public required Slider Progress { get; init; }

    /// <summary>Promises the gold, so it shows with rewarded ads alone.</summary>
    public required SceneObject RewardNote { get; init; }

    /// <summary>Promises a gift in Conquest's shop.</summary>
    public required SceneObject GiftNote { get; init; }

    public void Skip() => End(AdCompletion.Skipped);

    protected override void OnWake()
    {
        if (KeepIfOnlyOne())
        {
            Services.Advertising.Screen = Show;
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (!Dialog.Owner.Active)
        {
            return;
        }

        shownFor += GameClock.FrameSeconds;
        Progress.Value = shownFor / length;
        if (shownFor >= length)
        {
            End(AdCompletion.Completed);
        }
    }

    private void Show(string unit)
    {
        Array.ForEach(Posters, poster => poster.Active = poster == Posters[next]);
        next = (next + 1) % Posters.Length;
        RewardNote.Active = unit == Owner.Get<ReredAdds>()?._adUnitId;
        GiftNote.Active = unit == GiftAd.Unit;
        length = RewardNote.Active || GiftNote.Active ? RewardedSeconds : Seconds;
        Progress.Value = shownFor = 0;
        Dialog.Open();
    }

    private void End(AdCompletion completion)
    {
        Dialog.Close();
        Services.Advertising.End(completion);
    }
}
