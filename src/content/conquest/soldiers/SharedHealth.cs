namespace Inkmarch.Content.Conquest;

/// <summary>
/// Keeps the two kinds of health on its object equal. Blades and arrows hurt the holder; stones and the hero's fire know only
/// the campaign's health component.
/// </summary>
public sealed class SharedHealth(HealthHolder holder, HealthManager manager) : Component
{
    private float agreed;

    protected override void OnStart() => manager.health = agreed = holder.health;

    protected override void OnFrame()
    {
        if (manager.health < agreed)
        {
            holder.DealDamage(agreed - manager.health);
        }

        manager.health = agreed = holder.health;
    }
}
