namespace Inkmarch.Game.Units;

/// <summary>The player's bowman, who goes on shooting at a foe that has stepped out of his reach.</summary>
public sealed class SmartSmartBowman : FieldBowman
{
    public override SubType Side => SubType.Good;

    protected override float RefreshSeconds => 0;

    protected override bool CanTurn => !controller.down && !Plays(UnitStates.BowmanReturning) && !Plays(UnitStates.FlyingDeath);

    public override void CalmDown()
    {
        base.CalmDown();
        if (Enabled && shouldAttack && !fightTarget.Exists() && runTarget.Exists())
        {
            Run(runTarget.Position);
        }
    }

    protected override void OnOutOfReach() { }
}
