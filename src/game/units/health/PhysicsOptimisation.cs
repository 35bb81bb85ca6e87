namespace Inkmarch.Game.Units;

/// <summary>Is told when its unit is thrown. A unit is a single body, so it has nothing to switch.</summary>
public sealed class PhysicsOptimisation : Component
{
    public void Set(bool value) { }
}
