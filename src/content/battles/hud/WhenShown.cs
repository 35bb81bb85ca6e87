namespace Inkmarch.Content.Battles;

/// <summary>Tells whenever its object is shown or hidden.</summary>
public sealed class WhenShown(Action<bool> changed) : Component
{
    protected override void OnSwitchedOn() => changed(true);

    protected override void OnSwitchedOff() => changed(false);
}
