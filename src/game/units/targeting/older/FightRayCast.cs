namespace Inkmarch.Game.Units;

/// <summary>Marks a child of a unit's health object that goes when the unit's life ends.</summary>
public sealed class FightRayCast : Component;
