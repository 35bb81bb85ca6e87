namespace Inkmarch.Content.Kit;

/// <summary>Fades its object in and springs it to full size whenever it is switched on, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    private float elapsed;

    public float Seconds { get; init; } = 0.22f;

    public float Delay { get; init; }

    public float FromScale { get; init; } = 0.8f;

    protected override void OnSwitchedOn()
    {
        elapsed = -Delay;
        Show();
    }

    protected override void OnFrame()
    {
        if (elapsed < Seconds)
        {
            elapsed += GameClock.FrameSeconds;
            Show();
        }
    }

    private void Show()
    {
        var share = elapsed / Seconds;
        Owner.Scale = new Vector2(float.Lerp(FromScale, 1, Ease.Back.Apply(share)));
        // Never quite clear, or the pointer would slip through a dialog in its first frame.
        (Owner.Get<Fade>() ?? Owner.Add(new Fade())).Alpha = MathF.Max(Ease.Out.Apply(share), float.Epsilon);
    }
}
