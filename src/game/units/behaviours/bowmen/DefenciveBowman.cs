/*
 * Keeps a bowman between two set places, AttackPos under an attack order and defensePos otherwise,
 * and takes only his lane from the foe. Each frame tests reach with the targets found so far,
 * moves him, and then drops the dead ones; a timer looks for new ones every half second. Once
 * castleDestroyed is set, fleeing replaces all of that frame work.
 */
namespace Inkmarch.Game.Units;

/// <summary>A wall bowman: shoots while his army retreats, cannot be hurt, and flees when his tower falls.</summary>
public sealed class DefenciveBowman : Archer
{
    private const float RefreshSeconds = 0.5f;
    private const float FlightDistance = 5;
    private const float RunHomeBeyond = 2;
    private const float RunAtFoeBeyond = 7;
    private const float OnAttackPost = 0.1f;

    public bool castleDestroyed;
    public SubType sub;
    public Vector2 AttackPos;
    public Vector2 RunAwayTarg;

    public override SubType Side => sub;

    public override bool FollowsSelector => false;

    public override SceneObject? GetClosestDisponibleEnemy()
    {
        if (Selector?.closestEnemy.IfExists() is { } foe)
        {
            // Reach counts along X alone: with a reech of 8, a foe 7 away is taken and one 9 away
            // clears the target. With no offer at all the old target stays.
            runTarget = MathF.Abs(Owner.Position.X - foe.Position.X) <= reech ? foe : null;
        }

        return runTarget;
    }

    /// <summary>Without a target he still has a post to walk to.</summary>
    public override void CalmDown() { }

    protected override void OnStart()
    {
        Face(right: Owner.Position.X < defensePos.X + PostMargin);
        After(StatsDelay, TakeCapacities);
        Every(RefreshSeconds, () => GetClosestDisponibleEnemy());
        shouldAttack = false;
    }

    protected override void OnFrame()
    {
        if (castleDestroyed)
        {
            Flee();
            return;
        }

        if (shouldAttack && inRange)
        {
            Idle();
        }

        speed = sManager.speed;
        CheckRange();
        var lane = shouldAttack && runTarget.Exists() ? runTarget.Position.Y : Owner.Position.Y;
        Move(new Vector2(shouldAttack ? AttackPos.X : defensePos.X, lane));
        DropDeadTargets();
        SetBowRange();
    }

    protected override void TakeCapacities()
    {
        base.TakeCapacities();
        // For a post at 10 and a Forward of 1 the goal is 5, on the lane he stands on at this
        // moment.
        RunAwayTarg = new Vector2(defensePos.X - (sub.Forward() * FlightDistance), Owner.Position.Y);
    }

    protected override void Turn() =>
        Face(right: shouldAttack ? Owner.Position.X <= AttackPos.X : Owner.Position.X < defensePos.X - PostMargin);

    protected override void Run(Vector2 goal)
    {
        if (!shouldAttack)
        {
            HeadForPost(RunHomeBeyond);
            return;
        }

        var distance = Vector2.Distance(Owner.Position, runTarget.IfExists()?.Position ?? goal);
        // A foe 8 away makes him run and one 5 away walk; without a foe he runs from 1.5, walks
        // from 0.5 and stands at 0.05. When gettingAway is set he runs at any distance.
        if (distance > (runTarget.Exists() ? RunAtFoeBeyond : RunToPostBeyond) || check.gettingAway)
        {
            controller.Run();
        }
        else if (distance > OnAttackPost || runTarget.Exists())
        {
            controller.Walk();
        }
        else
        {
            controller.Idle();
        }
    }

    /// <summary>He runs, and his bow goes on shooting at whatever it was aimed at.</summary>
    private void Flee()
    {
        Face(right: Owner.Position.X <= RunAwayTarg.X);
        controller.Run();
        // OnFrame no longer renews the speed field once he flees, so the manager is asked
        // directly.
        Owner.MoveToward(RunAwayTarg, sManager.speed * Time.Delta);
    }
}
