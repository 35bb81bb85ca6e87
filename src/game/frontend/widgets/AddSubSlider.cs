namespace Inkmarch.Game.Frontend;

/// <summary>A slider's plus or minus: one step for a press, and one a frame once it has been held a while.</summary>
public sealed class AddSubSlider : Component, IPointerListener
{
    private const float TimerRate = 0.5f, RepeatFrom = 0.25f;

    public required Slider slider;
    public bool plus;
    public float timer;

    public void OnPointerPressed() => Step();

    public void OnPointerDragged()
    {
        timer += Time.Delta * TimerRate;
        if (timer > RepeatFrom)
        {
            Step();
        }
    }

    public void OnPointerReleased() => timer = 0;

    private void Step() => slider.Value += plus ? 1 : -1;
}
