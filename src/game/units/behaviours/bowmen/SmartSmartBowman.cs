namespace Inkmarch.Game.Units;

/// <summary>The player's bowman, who goes on shooting at a foe that has stepped out of his reach.</summary>
public sealed class SmartSmartBowman : FieldBowman
{
    public override SubType Side => SubType.Good;

    protected override float RefreshSeconds => 0;

    protected override bool CanTurn => !controller.down && !Plays(UnitStates.BowmanReturning) && !Plays(UnitStates.FlyingDeath);

    /// <summary>At the end of a stride, an attacking bowman who shoots at nobody walks on to his target, or stands.</summary>
    public override void CalmDown()
    {
        if (!Enabled || !shouldAttack || fightTarget.Exists())
        {
            return;
        }

        if (runTarget.Exists())
        {
            Run(runTarget.Position);
        }
        else
        {
            Idle();
        }
    }

    protected override void OnOutOfReach() { }
}
