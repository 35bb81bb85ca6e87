namespace Inkmarch.Game.Progression;

/// <summary>A unit's kind, as its stat sheet sees it.</summary>
public enum TypeOfFigfhter
{
    Swordman,
    Bowman,
    Shieldman,
    Wizard,
    Catapult,
    Avatar,
    Giant,
    Miner,
    enemySwordman,
    enemyBowman,
    enemyShieldman,
    enemyWizard,
    enemyCatapult,
    enemyGiant,
    EnemyMiner,
    defenciveBowman,
}
