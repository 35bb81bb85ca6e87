namespace Inkmarch.Game.Units;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class Corpse : Component
{
    public void TakeAfter(SceneObject unit) { }
}
