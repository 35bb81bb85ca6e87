namespace Inkmarch.Game.Formations;

/// <summary>The animator bools by which Conquest's soldiers are animated.</summary>
public static class SoldierFlags
{
    public const string Moving = "isMoving";
    public const string Attacking = "isAttacking";
    public const string Dead = "dead";
    public const string Organised = "organised";
    public const string Falling = "fall";
}
