/*
 * Takes speed units a second off the slider; OnStart sets only its maximum to startTime, not its
 * current value.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Drains a slider.</summary>
public sealed class InstantiatingCountDown : Component
{
    public float startTime, speed;
    public required Slider Currentvalue;

    public void StartCountDown() { }

    protected override void OnStart() => Currentvalue.MaxValue = startTime;

    protected override void OnFrame() => Currentvalue.Value -= speed * Time.Delta;
}
