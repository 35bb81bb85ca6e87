namespace Inkmarch.Game.Units;

/// <summary>The player's swordman. Once he has come near his target he stays on guard, even when it steps back.</summary>
public sealed class SmartAttacker : Melee
{
    public override SubType Side => SubType.Good;

    protected override bool StrikesBeforeRangeCheck => true;

    protected override bool StartsOnItsPost => false;

    protected override void CheckRange()
    {
        if (!shouldAttack)
        {
            fightTarget = null;
            inRange = false;
            return;
        }

        MeasureReach();
        if (inRange)
        {
            fightTarget = runTarget;
        }
    }
}
