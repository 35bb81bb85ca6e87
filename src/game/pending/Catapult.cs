namespace Inkmarch.Game.Weapons;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class Catapult : Component
{
    public bool onPlace;
    public bool inCatapultLevel;
}
