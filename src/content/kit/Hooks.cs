namespace Inkmarch.Content.Kit;

/// <summary>Keeps an ornament in step with the rules: it runs one call late in every frame.</summary>
public sealed class EveryFrame(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}

/// <summary>Tells whenever its object is shown or hidden.</summary>
public sealed class WhenShown(Action<bool> changed) : Component
{
    protected override void OnSwitchedOn() => changed(true);

    protected override void OnSwitchedOff() => changed(false);
}

/// <summary>Runs a routine once its object has started.</summary>
public sealed class WhenStarted(Func<Routine> routine) : Component
{
    protected override void OnStart() => StartRoutine(routine());
}
