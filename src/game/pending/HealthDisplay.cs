namespace Inkmarch.Game.Units;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class HealthDisplay : Component
{
    public float maxHealth;

    public void SetMaxHealth() { }
}
