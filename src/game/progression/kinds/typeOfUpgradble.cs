namespace Inkmarch.Game.Progression;

/// <summary>The eight things that the player upgrades, each with a level key of its own.</summary>
public enum typeOfUpgradble
{
    defence,
    defBow,
    swordman,
    bowman,
    shieldman,
    wizard,
    giant,
    miner,
}
