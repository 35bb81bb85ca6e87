namespace Inkmarch.Game.Progression;

/// <summary>What Conquest's upgrade window raises, in the window's order.</summary>
public enum Upgradable
{
    Swordman,
    Bowman,
    Shieldman,
    Hero,
    Dragon,
    Catapult,
    Wizard,
    Giant,
}
