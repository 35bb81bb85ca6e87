namespace Inkmarch.Game.Battle;

/// <summary>Marks a piece of a castle and names the object that holds the castle's health.</summary>
public sealed class Tower : Component
{
    public SceneObject? bossTower;
}
