namespace Inkmarch.Game.Battle;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class TowerSystem : Component
{
    public void Hit(float dammage) { }
}
