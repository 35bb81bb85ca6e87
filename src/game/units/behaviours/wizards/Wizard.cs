/*
 * Walks a wizard to his post or target and lets him cast: `OnFrame` refreshes range and targets,
 * then calls `HoldPost` or `Engage`. `Engage` approaches while the target is beyond `bowRange`,
 * and otherwise makes it `fightTarget` and attacks. The fireball appears when `LandHit` is called,
 * and gets whatever `fightTarget` is at that moment.
 */
namespace Inkmarch.Game.Units;

/// <summary>A wizard of either side: stops at his casting range and throws a fireball every few seconds.</summary>
public abstract class Wizard : SlowStriker
{
    private const float CastPeriod = 3;

    public float bowRange;
    public SceneObject shotpoint = null!;

    /// <summary>The fireball's template.</summary>
    public SceneObject? arrow;

    public override void LandHit() => ShootArrow();

    public void ShootArrow()
    {
        if (arrow?.Copy(shotpoint.Position, shotpoint.Rotation).Get<WizardShot>() is { } fireball)
        {
            fireball.avatar = Owner;
            fireball.target = fightTarget;
        }
    }

    /// <summary>
    /// Without an order to attack the range is 0, so `HoldPost` keeps him walking until no distance
    /// to the post is left.
    /// </summary>
    public void SetBowRange() => bowRange = shouldAttack ? lsm?.reech ?? 0 : 0;

    protected override void OnStart()
    {
        Every(CastPeriod, ReseteCounter);
        check.distance = lsm?.reech ?? check.distance;
        TakeUpPost();
        StartRoutine(KeepAskingForTargets(RefreshSeconds));
    }

    protected override void OnFrame()
    {
        CheckRange();
        speed = sManager.speed;
        if (IsPlayers)
        {
            StandWhenNothingIsLeft();
        }

        DropDeadTargets();
        // Has to come before `HoldPost` and `Engage`, which both measure against `bowRange`.
        SetBowRange();
        if (!Survives() || flyFalling)
        {
            return;
        }

        Direction();
        if (!shouldAttack)
        {
            HoldPost();
        }
        else if (runTarget.Exists())
        {
            Engage(runTarget);
        }
    }

    protected virtual void HoldPost()
    {
        if (DistanceToPost > bowRange)
        {
            Run();
            StepToward(defensePos);
        }
        else
        {
            Idle();
        }
    }

    protected virtual void Run() => controller.Run();

    private void Engage(SceneObject target)
    {
        if (Vector2.Distance(Owner.Position, target.Position) > bowRange)
        {
            fightTarget = null;
            Run();
            Approach(target.Position);
        }
        else
        {
            fightTarget = target;
            Attack();
        }
    }
}
