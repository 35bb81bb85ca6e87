namespace Inkmarch.Game.Progression;

/// <summary>The stance of an army.</summary>
public enum AttackState
{
    attack,
    defend,
}
