namespace Inkmarch.Game.Battle;

/// <summary>Who holds a mine or a capture point.</summary>
public enum State
{
    free,
    owned,
    enemy,
}
