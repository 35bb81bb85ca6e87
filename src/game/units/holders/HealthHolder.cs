namespace Inkmarch.Game.Units;

/// <summary>The health of a Conquest soldier. Every hit it takes also wears down its side's tower.</summary>
public abstract class HealthHolder : Component
{
    /// <summary>The object that carries its side's tower, if any.</summary>
    public SceneObject? bossTower;
    public float health = 100;

    public abstract SubType Side { get; }

    /// <summary>The first holder on an object or below it, if it is of that side.</summary>
    public static HealthHolder? Within(SceneObject? thing, SubType side) =>
        thing?.GetInChildren<HealthHolder>() is { } holder && holder.Side == side ? holder : null;

    public float GetHealth() => health;

    /// <summary>The tower takes the whole blow, however little health was left.</summary>
    public void DealDamage(float damage)
    {
        health -= damage;
        bossTower?.Get<PairedTower>()?.SetHealth(damage);
    }
}
