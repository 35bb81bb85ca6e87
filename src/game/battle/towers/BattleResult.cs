namespace Inkmarch.Game.Battle;

/// <summary>How a battle stands for the player.</summary>
public enum BattleResult
{
    Open,
    Won,
    Lost,
}
