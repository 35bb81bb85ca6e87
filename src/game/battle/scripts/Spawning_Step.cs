namespace Inkmarch.Game.Battle;

/// <summary>A line of an enemy script: one unit from a second of the battle on or, in a battle of waves, a whole wave.</summary>
public sealed record Spawning_Step(TypeOfFigfhter objectToSpawn, int spawnTime)
{
    public IReadOnlyList<TypeOfFigfhter> objectsToSpawn { get; init; } = [];
}

/// <summary>The second of the battle at which a stance was ordered.</summary>
public sealed record Actions(int spawnTime);
