/*
 * Adds the frame order and the choice of target for marching bowmen. Reach is tested first, dead
 * or changed targets are then dropped, and only a bowman who survives moves. A routine asks for
 * targets alongside the frames, and an existing fight target blocks any change of run target
 * there.
 */
namespace Inkmarch.Game.Units;

/// <summary>A bowman who marches with either army.</summary>
public abstract class FieldBowman : Archer
{
    private const float WalkWithinReachPlus = 1;

    /// <summary>The hero of its side, where there is one.</summary>
    public SceneObject? avatar;

    protected abstract float RefreshSeconds { get; }

    /// <summary>A bowman stays with the foe he is shooting at.</summary>
    public override SceneObject? GetClosestDisponibleEnemy()
    {
        if (fightTarget.Exists())
        {
            return fightTarget;
        }

        var offered = Selector?.closestEnemy.IfExists();
        // With no offer the old run target stays, although null is returned.
        runTarget = offered ?? runTarget;
        return offered;
    }

    protected override void OnStart()
    {
        TakeUpPost();
        After(StatsDelay, TakeCapacities);
        avatar = Scene.FindTagged(IsPlayers ? Tags.Avatar : Tags.EnemyAvatar);
        StartRoutine(KeepAskingForTargets(RefreshSeconds));
    }

    protected override void OnFrame()
    {
        if (shouldAttack && inRange)
        {
            Idle();
        }

        CheckRange();
        speed = sManager.speed;
        Clean();
        SetBowRange();
        if (Survives())
        {
            Move(shouldAttack && runTarget.Exists() ? runTarget.Position : defensePos);
        }
    }

    protected override void Advance(Vector2 goal)
    {
        // OnFrame passes the post as goal when there is no target; without this test an attacker
        // would walk back to it.
        if (runTarget.Exists())
        {
            base.Advance(goal);
        }
    }

    /// <summary>
    /// With a reech of 6 he runs beyond 7 and walks at 6.5. If he has a fight target, he keeps his
    /// gait beyond 7 and stands when nearer.
    /// </summary>
    protected override void Run(Vector2 goal)
    {
        if (!shouldAttack)
        {
            HeadForPost();
        }
        else if (Vector2.Distance(Owner.Position, goal) > reech + WalkWithinReachPlus || check.gettingAway)
        {
            if (!fightTarget.Exists())
            {
                controller.Run();
            }
        }
        else if (fightTarget.Exists() || inRange)
        {
            controller.Idle();
        }
        else
        {
            controller.Walk();
        }
    }
}
