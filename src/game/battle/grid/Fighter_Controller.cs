namespace Inkmarch.Game.Battle;

/// <summary>
/// Moves a fighter of a grid legion: to its slot until the legion is set on a foe, and after that to its opponent.
/// </summary>
public sealed class Fighter_Controller : Component, IPointerListener
{
    private const string Idle = "Idle", SlowWalk = "SlowWalk", Walk = "Walk", Run = "Run", Attack = "Attack";
    private const float PickSeconds = 0.1f;
    private const float TurnMargin = 0.05f;
    private const float CarefulWithin = 0.7f;
    private const float RunToSlotBeyond = 1;
    private const float LongestHesitation = 3;

    public required Score_2_0 enemyManager;
    public required Allignement_Check check;
    public required Speed_Manager sManager;
    public required General_Animator_Controller controller;

    public Legion? legion;
    public TypeOfCharracter type;

    /// <summary>Its slot, and where it is heading in this frame.</summary>
    public Vector2 defencePos, targetPos;

    /// <summary>Its scale while it faces right.</summary>
    public float xScale = 1, yScale = 1;

    /// <summary>It stands still this near to its slot, facing right or left.</summary>
    public float stopDistance;

    /// <summary>The ends of the field in sight. A fighter goes no further, wherever his opponent draws him.</summary>
    public float fieldMinX = float.NegativeInfinity, fieldMaxX = float.PositiveInfinity;
    public bool right;

    public bool shouldAttack, inRange;
    public SceneObject? runTarget;
    public float speed;

    /// <summary>1 once it has broken into a run at its opponent.</summary>
    public float counter;
    public string moovingWay = Idle;

    public void SetAttackState(bool state) => (counter, shouldAttack) = (0, state);

    public void OnPointerPressed() => After(PickSeconds, () => legion?.ActivatePossiblePos());

    protected override void OnFrame()
    {
        var hasGoal = ChooseTarget();
        targetPos = targetPos with { X = Math.Clamp(targetPos.X, fieldMinX, fieldMaxX) };
        if (hasGoal && !controller.univoke())
        {
            var margin = shouldAttack ? 0 : right ? TurnMargin : -TurnMargin;
            Owner.Scale = new Vector2(Owner.Position.X <= targetPos.X + margin ? xScale : -xScale, yScale);
        }

        var distance = Vector2.Distance(Owner.Position, targetPos);
        moovingWay = !hasGoal ? Idle : shouldAttack ? WayToOpponent(distance) : WayToSlot(distance);
        Animate();
        Owner.MoveToward(targetPos, speed * Time.Delta);
        speed = sManager.speed;
    }

    private bool ChooseTarget()
    {
        if (!shouldAttack)
        {
            targetPos = defencePos;
            return true;
        }

        runTarget = enemyManager.theEnemy.IfExists()?.Owner;
        inRange = runTarget is not null && check.inRange(Owner, runTarget);
        targetPos = runTarget is null ? targetPos : check.targetPos(Owner.Position, runTarget.Position);
        return runTarget is not null;
    }

    private string WayToSlot(float distance) => distance > RunToSlotBeyond ? Run : distance > stopDistance ? Walk : Idle;

    private string WayToOpponent(float distance)
    {
        if (inRange || distance <= CarefulWithin)
        {
            return inRange ? Attack : SlowWalk;
        }

        if (moovingWay == Run && counter != 0)
        {
            return Run;
        }

        // Every frame of walking draws a delay of its own, so that a legion breaks into its run raggedly.
        counter = 0;
        After(Random.Range(0, LongestHesitation), BreakIntoRun);
        return Walk;
    }

    private void BreakIntoRun() => (counter, moovingWay) = (1, Run);

    private void Animate()
    {
        switch (moovingWay)
        {
            case Walk:
                controller.Walk();
                break;
            case SlowWalk:
                controller.CarefullWalk();
                break;
            case Run:
                controller.Run();
                break;
            case Attack:
                controller.HitAnim();
                break;
            default:
                controller.Idle();
                break;
        }
    }
}
