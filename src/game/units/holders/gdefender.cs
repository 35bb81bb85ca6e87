namespace Inkmarch.Game.Units;

/// <summary>The health of one of the player's Conquest soldiers.</summary>
public sealed class gdefender : HealthHolder
{
    public override SubType Side => SubType.Good;
}
