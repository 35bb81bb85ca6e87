/*
 * Drives a foot soldier frame by frame: `OnFrame` checks range, strikes, cleans up and then moves
 * toward the target or the post. Beside it, `ReseteCounter` counts down the pause between strikes,
 * and `Refresh` looks for a target and sets `stopDistance` twice a second. `Attack` only starts an
 * animation; the damage is dealt when `LandHit` is called. Subclasses choose the order of strike
 * and range check, and where the unit stops.
 */
namespace Inkmarch.Game.Units;

/// <summary>A swordman or shieldman of either side: runs at its target, closes in and strikes every few seconds.</summary>
public abstract class Melee : UnitBehaviour
{
    private const int StrikePause = 3;
    private const int HeavyStrike = 3;
    private const float RefreshSeconds = 0.5f;
    private const float FarAway = 7;
    private const float OutOfTheFight = 4;
    private const float SameLane = 0.01f;
    private const float StopOnLane = 0.1f;

    /// <summary>Whole seconds until the next strike may start.</summary>
    public float attackCounter;

    /// <summary>The next strike, 0 to 3; the last is the heavy one.</summary>
    public int animationState;
    public float dammage;
    public float stopDistance;

    /// <summary>Within this distance of its target it walks carefully.</summary>
    public float careful;

    /// <summary>
    /// When true, a strike goes by the `inRange` left by an earlier check; when false, by the one
    /// made in the same frame.
    /// </summary>
    protected abstract bool StrikesBeforeRangeCheck { get; }

    protected virtual bool StartsOnItsPost => true;

    protected virtual bool WalksUpToStopDistanceOnly => false;

    protected virtual bool IsOnPost => DistanceToPost <= stopDistance;

    protected override bool CanTurn => base.CanTurn && !IsTumbling;

    public override void LandHit() => StrikeurentAttckTarget();

    /// <summary>The blow lands.</summary>
    public void StrikeurentAttckTarget()
    {
        // Range and target can change between the start of the swing and the blow, so both are
        // tested again here.
        if (!inRange || !fightTarget.Exists())
        {
            return;
        }

        if (FightsTower)
        {
            fightTarget.Get<TowerSystem>()?.Hit(dammage);
        }
        else if (HealthManager.On(fightTarget, Side.Opposite()) is { } foe)
        {
            // Worked out before `SetHealth`, which is handed the damage and not the health left. A
            // foe with 10 health counts as killed by 10 damage, and both targets are then dropped.
            var kills = foe.health <= dammage;
            foe.SetHealth(dammage);
            if (kills)
            {
                fightTarget = runTarget = null;
            }
        }
    }

    public override void CalmDown()
    {
        if (!IsPlayers && fightTarget != runTarget)
        {
            fightTarget = null;
        }

        base.CalmDown();
    }

    public override void RunFromSlowWalk()
    {
        // A player's soldier leaves the slow walk only while it should attack; an enemy needs no
        // such order.
        if (shouldAttack || !IsPlayers)
        {
            base.RunFromSlowWalk();
        }
    }

    protected override void OnStart()
    {
        TakeUpPost(whereItStands: StartsOnItsPost);
        After(StatsDelay, TakeCapacities);
        Every(1, ReseteCounter);
        StartRoutine(Refresh());
    }

    protected override void OnFrame()
    {
        if (!StrikesBeforeRangeCheck)
        {
            CheckRange();
        }

        if (shouldAttack && inRange)
        {
            Attack();
        }

        if (StrikesBeforeRangeCheck)
        {
            CheckRange();
        }

        speed = sManager.speed;
        if (IsPlayers)
        {
            StandWhenNothingIsLeft();
        }

        Clean();
        // `Survives` stands first so that it is still called while `flyFalling` keeps the unit
        // from moving.
        if (Survives() && !flyFalling)
        {
            Move();
        }
    }

    private void TakeCapacities() => dammage = lsm?.dammage ?? dammage;

    /// <summary>
    /// `Attack` waits for exactly 0, so the counter has to hold whole numbers: 3 goes to 2, 1, 0
    /// and stays there.
    /// </summary>
    private void ReseteCounter() => attackCounter -= attackCounter > 0 ? 1 : 0;

    private Routine Refresh()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RefreshSeconds);
            GetClosestDisponibleEnemy();
            // A target less than 0.01 above or below shares the lane and gives a stop distance of
            // 0.1. Otherwise it is 0, and the default `IsOnPost` then wants the unit exactly on
            // its post.
            var onLane = shouldAttack && runTarget.Exists() && MathF.Abs(Owner.Position.Y - runTarget.Position.Y) < SameLane;
            stopDistance = onLane ? StopOnLane : 0;
        }
    }

    private void Attack()
    {
        if (attackCounter != 0)
        {
            Idle();
            return;
        }

        if (animationState == HeavyStrike)
        {
            controller.SmachAnim();
        }
        else
        {
            controller.HitAnim();
        }

        attackCounter = StrikePause;
        // The upper end is left out, hence the + 1: the next strike is 0, 1, 2 or 3.
        animationState = Random.Range(0, HeavyStrike + 1);
        custom = false;
    }

    private void Move()
    {
        Direction();
        if (!shouldAttack)
        {
            HoldPost();
        }
        else if (runTarget.Exists() && inRange)
        {
            Attack();
            fightTarget = runTarget;
        }
        else if (runTarget.Exists())
        {
            ChooseGait(Vector2.Distance(Owner.Position, runTarget.Position));
            Approach(runTarget.Position);
        }
    }

    private void HoldPost()
    {
        if (IsOnPost)
        {
            Idle();
            return;
        }

        HeadForPost();
        StepToward(defensePos);
    }

    /// <summary>
    /// With `careful` at 1, a distance of 8 means a run unless `custom` is set; 5 drops
    /// `fightTarget` and runs; 3 walks carefully if there is still a `fightTarget` and runs if not;
    /// 0.8 takes up the fight. A unit that walks up to its stop distance only changes nothing once
    /// it is there.
    /// </summary>
    private void ChooseGait(float distance)
    {
        if (distance > FarAway)
        {
            if (!custom)
            {
                controller.Run();
            }
        }
        else if (distance > careful)
        {
            fightTarget = distance > OutOfTheFight ? null : fightTarget;
            if (fightTarget.Exists())
            {
                controller.CarefullWalk();
            }
            else
            {
                controller.Run();
            }

            custom = false;
        }
        else if (!WalksUpToStopDistanceOnly || distance > stopDistance)
        {
            fightTarget = runTarget;
            controller.CarefullWalk();
        }
    }
}
