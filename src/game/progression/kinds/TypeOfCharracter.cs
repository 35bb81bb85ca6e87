namespace Inkmarch.Game.Progression;

/// <summary>A unit's kind, as its animation and its reach see it.</summary>
public enum TypeOfCharracter
{
    bowman,
    swordman,
    shieldman,
    giant,
    wizard,
    miner,
    defenciveBowman,
    none,
}
