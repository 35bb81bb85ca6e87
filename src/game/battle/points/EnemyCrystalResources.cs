namespace Inkmarch.Game.Battle;

/// <summary>The crystals that the enemy's capture points pay.</summary>
public sealed class EnemyCrystalResources : CrystalStock;
