/*
 * Locks on to its run target at each shot, and keeps its fight target and reach when the attack
 * order ends.
 */
namespace Inkmarch.Game.Units;

/// <summary>The enemy's bowman.</summary>
public sealed class OffenderBowman : FieldBowman
{
    public override SubType Side => SubType.Bad;

    protected override float RefreshSeconds => 1;

    public override void ShootArrow()
    {
        fightTarget = runTarget;
        base.ShootArrow();
    }

    protected override void StandDown() { }
}
