/*
 * Runs a bowman's frame in two steps, which the subclasses call in turn: CheckRange sets inRange
 * and the fight target, then Move acts on them. Out of reach he walks; in reach Move leads through
 * WhatToDoNext to Attack, which aims and asks the bow to shoot. Attack may call Move again, but
 * only while inRange is false, where Move does not return to Attack, so the two cannot loop. Unit
 * and bow share state through Bowcontroller: target, inRange and chargingCoefficient.
 */
namespace Inkmarch.Game.Units;

/// <summary>What field and wall bowmen share: they walk until the foe is in reach, then leave the rest to their bow.</summary>
public abstract class Archer : UnitBehaviour
{
    private const float LaneChangeSpeed = 0.15f;

    public Bowman_Animator_Controller Bowcontroller = null!;
    public SceneObject? shotpoint;

    /// <summary>The straight arrow's template.</summary>
    public SceneObject? arrow;
    public float bowRange;
    public float reech;

    public override bool TakesOrders => Bowcontroller.chargingCoefficient == 0;

    protected override bool CanTurn => !controller.down && !IsTumbling;

    protected override float LookX(SceneObject target) => check.gettingAway ? check.targetPosit.X : target.Position.X;

    public virtual void ShootArrow()
    {
        if (shotpoint is not null && arrow?.Get<StraightArrow>() is { } template)
        {
            // The damage goes onto the template before it is copied, so that the new arrow carries
            // it; the shooter is noted on the copy alone.
            template.dammage = lsm?.dammage ?? template.dammage;
            arrow.Copy(shotpoint.Position, shotpoint.Rotation).Require<StraightArrow>().avatar = Owner;
        }
    }

    public void WalkSlow() => controller.CarefullWalk();

    public void GetCloseToEnemyY()
    {
        controller.CarefullWalk();
        if (runTarget.Exists())
        {
            // Only Y changes, at 0.15 a second whatever speed says: a gap of 0.3 takes two seconds
            // of calls in every frame.
            Owner.MoveToward(Owner.Position with { Y = runTarget.Position.Y }, LaneChangeSpeed * Time.Delta);
        }
    }

    public void SetSpeed(float value) => speed = value;

    /// <summary>
    /// Move reads this only without an attack order, where 0 sends him all the way to the post.
    /// </summary>
    public void SetBowRange() => bowRange = shouldAttack ? reech : 0;

    public void CheckIfInRange() => Attack();

    /// <summary>Lets go of the foe it is shooting at, so that it walks again.</summary>
    public void LoseSight() => fightTarget = Bowcontroller.target = null;

    protected virtual void TakeCapacities() => reech = lsm?.reech ?? reech;

    /// <summary>Chooses the gait for the way to a goal.</summary>
    protected abstract void Run(Vector2 goal);

    protected override void Idle()
    {
        base.Idle();
        if (!shouldAttack)
        {
            Bowcontroller.target = null;
        }
    }

    protected override void CheckRange()
    {
        if (!shouldAttack)
        {
            StandDown();
            return;
        }

        // Without a run target inRange keeps its last value; if that is true, the null run target
        // clears the fight target below.
        MeasureReach();
        if (inRange)
        {
            Bowcontroller.target = fightTarget;
            fightTarget = runTarget;
        }
        else
        {
            OnOutOfReach();
        }
    }

    protected virtual void OnOutOfReach() => LoseSight();

    protected virtual void StandDown()
    {
        LoseSight();
        inRange = false;
    }

    protected void Move(Vector2 goal)
    {
        // While he draws on a foe in reach he neither steps nor turns.
        if ((Bowcontroller.chargingCoefficient > 0 && inRange) || flyFalling)
        {
            return;
        }

        Direction();
        if (shouldAttack)
        {
            Advance(goal);
        }
        else if (Vector2.Distance(Owner.Position, goal) > bowRange)
        {
            Bowcontroller.inRange = false;
            Bowcontroller.target = null;
            Run(goal);
            StepToward(goal);
        }
        else
        {
            WhatToDoNext();
        }
    }

    protected virtual void Advance(Vector2 goal)
    {
        if (!inRange)
        {
            Run(goal);
            Approach(goal);
        }
        else
        {
            WhatToDoNext();
        }
    }

    private void WhatToDoNext()
    {
        if (shouldAttack && runTarget.Exists())
        {
            Attack();
        }
        else
        {
            Idle();
        }
    }

    private void Attack()
    {
        Bowcontroller.target = runTarget;
        if (inRange || fightTarget.Exists())
        {
            Idle();
        }
        else if (runTarget.Exists())
        {
            Move(runTarget.Position);
        }

        Bowcontroller.AutoShoot();
    }
}
