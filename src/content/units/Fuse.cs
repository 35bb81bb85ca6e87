namespace Inkmarch.Content.Units;

/// <summary>Bursts a fireball that has missed. It flies level, and would otherwise cross the field and strike a castle.</summary>
public sealed class Fuse : Component
{
    /// <summary>Enough for the slowest ball to cover the longest reach.</summary>
    private const float Seconds = 1.5f;

    protected override void OnStart() => After(Seconds, Owner.Require<WizardShot>().Destroy);
}
