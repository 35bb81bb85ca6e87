namespace Inkmarch.Game.Battle;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class Miner_Resouces : Component
{
    public int treshhold;
}
