namespace Inkmarch.Game.Progression;

/// <summary>The side of a unit, stat sheet or projectile: the player's, on the left, or the enemy's.</summary>
public enum SubType
{
    Good,
    Bad,
}
