namespace Inkmarch.Game.Frontend;

/// <summary>Shows the window's frame rate, four times a second.</summary>
public sealed class Fps_Display : Component
{
    private const float Period = 0.25f;

    public required Label fpsDisplay;

    public void CalculateFps()
    {
        if (Time.PictureRate is { } rate)
        {
            fpsDisplay.Text = $"Fps : {(int)rate}";
        }
    }

    protected override void OnStart() => Every(Period, CalculateFps);
}
