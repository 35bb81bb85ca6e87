namespace Inkmarch.Game.Frontend;

/// <summary>Shows the frame rate, four times a second.</summary>
public sealed class Fps_Display : Component
{
    private const float Period = 0.25f;

    public required Label fpsDisplay;

    public void CalculateFps()
    {
        if (Time.Delta > 0)
            fpsDisplay.Text = $"Fps : {(int)MathF.Round(1 / Time.Delta, 2)}";
    }

    protected override void OnStart() => Every(Period, CalculateFps);
}
