namespace Inkmarch.Content.Kit;

/// <summary>Keeps an ornament in step with the rules: it runs one call late in every frame.</summary>
public sealed class EveryFrame(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}
