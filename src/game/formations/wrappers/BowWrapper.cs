namespace Inkmarch.Game.Formations;

/// <summary>The wrapper of a bowman or a wizard, which also looses its shots.</summary>
public abstract class BowWrapper : Wrapper
{
    public SceneObject? arrow, shotpoint;

    protected abstract bool DiesWithoutFoes { get; }

    public void ShootArrow() => Loose();

    protected SceneObject? Loose() => shotpoint is null ? null : arrow?.Copy(shotpoint.Position, shotpoint.Rotation);

    protected override void OnStart() => distance = RangedMover.Range;

    protected override void OnFrame()
    {
        var foe = Mover.GetClosestEnemy();
        if (Mover.Enabled)
        {
            AttackIfInReach(foe);
        }

        if (foe is not null || DiesWithoutFoes)
        {
            ShowIfDead();
        }
    }
}

/// <summary>The wrapper of the player's bowmen and wizards.</summary>
public sealed class gbowman : BowWrapper
{
    protected override SubType Side => SubType.Good;

    protected override bool DiesWithoutFoes => false;

    public void FireBallAsChild() => Loose()?.AttachTo(Owner.GetInChildren<Gshootpoint>()?.Owner);
}

/// <summary>The wrapper of the enemy's bowmen and wizards.</summary>
public sealed class bowman : BowWrapper
{
    protected override SubType Side => SubType.Bad;

    protected override bool DiesWithoutFoes => true;
}
