/*
 * Checks range before striking, so `Melee` uses the current frame's reach.
 */
namespace Inkmarch.Game.Units;

/// <summary>The enemy's swordman.</summary>
public sealed class SmartOffender : Melee
{
    public override SubType Side => SubType.Bad;

    protected override bool StrikesBeforeRangeCheck => false;
}
