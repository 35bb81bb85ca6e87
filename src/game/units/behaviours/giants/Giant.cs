/*
 * Joins a giant's walk, his strike clock and his club. Each frame runs Fight, reads his health,
 * and moves him only if he survives. Attack merely starts the clip; at its hitting frame LandHit
 * switches on the hit box, and Mattrack deals the damage. Timers free the next strike and renew
 * the target.
 */
namespace Inkmarch.Game.Units;

/// <summary>A giant of either side. His club hurts and knocks down every foe in reach.</summary>
public abstract class Giant : SlowStriker
{
    private const float StrikePeriod = 4;
    private const float SameLane = 0.05f;
    private const float StopOnLane = 0.4f;

    public float dammage;
    public float stopDistance;

    /// <summary>The club's hit box.</summary>
    public ColliderBox? mattrack;
    public Sound? smach;

    public override bool CanBeThrown => false;

    protected abstract float SmachVolume { get; }

    protected override float CorpseScale => Remains.GiantScale;

    /// <summary>A giant stays with the foe he is fighting.</summary>
    public override SceneObject? GetClosestDisponibleEnemy() => fightTarget.IfExists() ?? base.GetClosestDisponibleEnemy();

    public override void LandHit() => StrikeurentAttckTarget();

    /// <summary>The club comes down.</summary>
    public void StrikeurentAttckTarget()
    {
        if (inRange && mattrack is not null)
        {
            // The last swing's list has to go before the box is on, or foes struck then would be
            // passed over now.
            mattrack.Owner.Get<Mattrack>()?.Clear();
            mattrack.Enabled = true;
        }
    }

    public void PlaySmachSound()
    {
        if (SoundEffects.AreOn(this))
        {
            Owner.Get<SoundSource>()?.PlayOnce(smach, SmachVolume);
        }
    }

    protected override void OnStart()
    {
        TakeUpPost();
        After(StatsDelay, TakeCapacities);
        // The beat runs on its own: a strike 1 second before it may be followed by another after 1
        // second, while one just after it waits nearly 4.
        Every(StrikePeriod, ReseteCounter);
        StartRoutine(Refresh());
    }

    protected override void OnFrame()
    {
        Fight();
        var onLane = shouldAttack && runTarget.Exists() && MathF.Abs(Owner.Position.Y - runTarget.Position.Y) < SameLane;
        stopDistance = onLane ? StopOnLane : 0;
        // When this is false Perish has already put the corpse in his place, so no gait may be
        // started after it.
        if (Survives())
        {
            Move();
        }
    }

    /// <summary>Tests its reach, drops dead targets, strikes and reads its speed, in its side's order.</summary>
    protected abstract void Fight();

    protected void AttackIfInRange()
    {
        if (shouldAttack && inRange)
        {
            Attack();
        }
    }

    protected void TakeCapacities() => dammage = lsm?.dammage ?? dammage;

    private Routine Refresh()
    {
        yield return Wait.RealSeconds(RefreshSeconds);
        StartRoutine(KeepAskingForTargets(RefreshSeconds));
    }

    private void Move()
    {
        Direction();
        if (!shouldAttack && DistanceToPost <= stopDistance)
        {
            Idle();
        }
        else if (!shouldAttack)
        {
            Run();
            StepToward(defensePos);
        }
        else if (runTarget.Exists() && inRange)
        {
            Attack();
            // From now on GetClosestDisponibleEnemy returns this foe instead of the selector's
            // offer, for as long as the fight target exists.
            fightTarget = runTarget;
        }
        else if (runTarget.Exists())
        {
            Run();
            Approach(runTarget.Position);
        }
    }

    private void Run()
    {
        controller.Run();
        Direction();
    }
}
