namespace Inkmarch.Game.Formations;

/// <summary>Marks the object that runs a battle's scripts. It has no behaviour.</summary>
public sealed class Execute : Component;

/// <summary>Marks an object that places soldiers. It has no behaviour.</summary>
public sealed class Spawner : Component;

/// <summary>Marks a panel that offers another try. The loading itself is left to the panel's buttons.</summary>
public sealed class Reload : Component
{
    public void Retry()
    {
    }
}
