namespace Inkmarch.Game.Battle;

/// <summary>Records the player's placements and orders in the form of an enemy script.</summary>
public sealed class Tra : Component
{
    public List<Spawning_Step> steps = [];
    public List<Actions> action = [];
}
