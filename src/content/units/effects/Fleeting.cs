namespace Inkmarch.Content.Units;

/// <summary>Removes its object after a while.</summary>
public sealed class Fleeting : Component
{
    public required float Seconds { get; init; }

    protected override void OnStart() => Owner.Destroy(Seconds);
}
