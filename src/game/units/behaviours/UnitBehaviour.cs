namespace Inkmarch.Game.Units;

/// <summary>The will of a unit that takes orders: it holds its post or goes for the target its selector offers.</summary>
public abstract partial class UnitBehaviour : Component
{
    /// <summary>Stats are read this long after the start, when the stat sheet has settled.</summary>
    protected const float StatsDelay = 2;

    /// <summary>A unit on its post faces the other army: it turns only when it stands further than this from the post.</summary>
    protected const float PostMargin = 0.05f;

    /// <summary>Further than this from its post a unit runs to it.</summary>
    protected const float RunToPostBeyond = 1;

    public bool shouldAttack;
    public Vector2 defensePos;

    /// <summary>The player's commander leaves this unit's order alone.</summary>
    public bool custumized;

    /// <summary>What it goes for: a foe's health object or a tower's hit area.</summary>
    public SceneObject? runTarget;

    /// <summary>The run target, once it is being fought.</summary>
    public SceneObject? fightTarget;
    public SceneObject? whoShouldHeAttack;
    public bool inRange;

    /// <summary>A clip has switched the unit to running.</summary>
    public bool custom;
    public float speed;
    public float size;
    public Allignement_Check check = null!;
    public Speed_Manager sManager = null!;
    public General_Animator_Controller controller = null!;
    public Levels_Sking_Manager? lsm;
    public Material? glowMaterial;
    public SpriteView? weapon;

    public abstract SubType Side { get; }

    /// <summary>False while a commander must leave its order as it is.</summary>
    public virtual bool TakesOrders => true;

    /// <summary>Whether its health component renews its target in every frame.</summary>
    public virtual bool FollowsSelector => !IsPlayers || whoShouldHeAttack.Exists();

    public TargetSelector? Selector => field ??= Owner.GetInChildren<TargetSelector>();

    /// <summary>What the hitting frame of its strike or cast clip does; most kinds strike by other means.</summary>
    public virtual void LandHit()
    {
    }

    protected bool IsPlayers => Side == SubType.Good;

    protected bool HasNoTarget => !fightTarget.Exists() && !runTarget.Exists();

    protected bool FightsTower => fightTarget.HasTag(Tags.Tower(Side.Opposite()));

    protected float DistanceToPost => Vector2.Distance(Owner.Position, defensePos);

    protected virtual bool KeepsFacingForward => FightsTower;
    protected virtual bool CanTurn => !controller.univoke();

    /// <summary>It is in the air after a blow, or getting up from that.</summary>
    protected bool IsTumbling => flyFalling || Plays(UnitStates.SwordmanReturning) || Plays(UnitStates.RisingFromThrow);

    /// <summary>The x it turns toward. The enemy's units look where they back off to.</summary>
    protected virtual float LookX(SceneObject target) =>
        !IsPlayers && check.gettingAway ? check.targetPosit.X : target.Position.X;

    /// <summary>Takes the selector's offer as its run target.</summary>
    public virtual SceneObject? GetClosestDisponibleEnemy() => runTarget = Selector?.closestEnemy;

    /// <summary>A clip calls this as a blow or a stride ends: an enemy with nothing left to go for stands, whatever its order.</summary>
    public virtual void CalmDown()
    {
        if (!IsPlayers && HasNoTarget)
        {
            Idle();
        }
    }

    public virtual void RunFromSlowWalk()
    {
        controller.Run();
        custom = true;
    }

    public void GlowMaterial()
    {
        if (glowMaterial is { } glow)
        {
            weapon?.Material = glow;
        }
    }

    public void ChangeComponent() => Enabled = true;

    /// <summary>The player's units start facing their post and waiting for an order; the enemy's as they were made.</summary>
    protected void TakeUpPost(bool whereItStands = true)
    {
        if (IsPlayers)
        {
            Turn();
            shouldAttack = false;
        }

        if (whereItStands)
        {
            defensePos = Owner.Position;
        }
    }

    /// <summary>A player's unit sent to attack stands still once it has nothing left to go for.</summary>
    protected void StandWhenNothingIsLeft()
    {
        if (shouldAttack && HasNoTarget)
        {
            Idle();
        }
    }

    protected virtual void Idle()
    {
        controller.Idle();
        custom = false;
        Direction();
    }

    /// <summary>Turns to its target or its post, if it is free to.</summary>
    protected void Direction()
    {
        if (CanTurn)
        {
            Turn();
        }
    }

    protected virtual void Turn()
    {
        var x = Owner.Position.X;
        if (!shouldAttack)
        {
            Face(right: x < defensePos.X + (Side.Forward() * PostMargin));
        }
        else if (runTarget.Exists())
        {
            Face(right: IsPlayers ? x <= LookX(runTarget) || KeepsFacingForward : x < LookX(runTarget) && !KeepsFacingForward);
        }
    }

    protected void Face(bool right) => Owner.Scale = Scale_Charracters.ScaleOf(size, right);

    protected bool Plays(string state) => controller.animator?.IsIn(state) == true;

    protected void StepToward(Vector2 goal) => Owner.MoveToward(goal, speed * Time.Delta);

    /// <summary>Steps onto the goal's lane first and closes the gap after.</summary>
    protected void Approach(Vector2 goal) => StepToward(check.targetPos(Owner.Position, goal));

    protected void HeadForPost(float runBeyond = RunToPostBeyond)
    {
        if (DistanceToPost > runBeyond)
        {
            controller.Run();
        }
        else
        {
            controller.Walk();
        }
    }

    /// <summary>Without a run target the last answer stands.</summary>
    protected void MeasureReach()
    {
        if (runTarget.Exists())
        {
            inRange = check.inRange(Owner, runTarget);
        }
    }

    protected virtual void CheckRange()
    {
        if (shouldAttack)
        {
            MeasureReach();
            fightTarget = inRange ? runTarget : null;
        }
        else
        {
            inRange = false;
        }
    }

    protected void DropDeadTargets()
    {
        runTarget = IfAlive(runTarget);
        fightTarget = IfAlive(fightTarget);
    }

    protected void Clean()
    {
        DropDeadTargets();
        if (fightTarget != runTarget)
        {
            fightTarget = null;
        }
    }

    /// <summary>Asks for a target again and again in real time, so also while the game is paused.</summary>
    protected Routine KeepAskingForTargets(float seconds)
    {
        while (true)
        {
            GetClosestDisponibleEnemy();
            yield return Wait.RealSeconds(seconds);
        }
    }

    private SceneObject? IfAlive(SceneObject? target) =>
        HealthManager.On(target, Side.Opposite()) is { health: <= 0 } ? null : target.IfExists();
}
