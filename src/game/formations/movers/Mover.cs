namespace Inkmarch.Game.Formations;

/// <summary>Walks a Conquest soldier to its best foe, faces it and lands its blows. Its wrapper says when to attack.</summary>
public abstract class Mover : Component
{
    private const int DammageOffsets = 15;

    /// <summary>The length of this frame's step.</summary>
    public float MovementSpedd = 0.5f;

    /// <summary>A strike deals both; the offset is drawn once for the soldier's life.</summary>
    public float dammage = 50, dammageOffset;

    /// <summary>The foe it walks to and faces, and the one it has been told to attack.</summary>
    public SceneObject? currentTarget, attackTarget;

    private long heldUntil = -1;

    public abstract SubType Side { get; }

    protected Animator? Animator => Owner.Get<Animator>();

    /// <summary>Its scale at the foot of the field.</summary>
    protected abstract Vector2 FullSize { get; }

    /// <summary>A formation has the say over its feet, so it does not walk by itself.</summary>
    protected bool IsHeld => Time.Frame <= heldUntil;

    /// <summary>Keeps it from walking in this frame and the next, so that the order of components does not matter.</summary>
    public void Hold() => heldUntil = Time.Frame + 1;

    public abstract SceneObject? GetClosestEnemy();

    public abstract void Attack(SceneObject target);

    /// <summary>Ends an attack whose target is gone or out of reach.</summary>
    public virtual void StopAttacking()
    {
        if (!attackTarget.Exists() || !Reaches(attackTarget))
        {
            BreakOff();
        }
    }

    public abstract void StopMoving();

    public void StirkeCurrentAttacker()
    {
        if (attackTarget.Exists() && currentTarget.Exists())
        {
            HealthHolder.Within(attackTarget, Side.Opposite())?.DealDamage(dammage + dammageOffset);
        }
    }

    public void SetAttaccckTarget(SceneObject? attackTarget) => this.attackTarget = attackTarget;

    public void Destroy() => Owner.Destroy();

    protected virtual bool Reaches(SceneObject target) => true;

    protected override void OnStart() => (currentTarget, dammageOffset) = (null, Random.Range(0, DammageOffsets));

    protected void MeasureStep() => MovementSpedd = Owner.Require<Centralespeed>().Step;

    protected void Show(bool moving, bool attacking)
    {
        Animator?.SetFlag(SoldierFlags.Moving, moving);
        Animator?.SetFlag(SoldierFlags.Attacking, attacking);
    }

    protected void BreakOff()
    {
        attackTarget = null;
        Show(moving: currentTarget.Exists(), attacking: false);
    }

    /// <summary>Drops the attack, and stands still if it has no target or the target's distance passes the test.</summary>
    protected void HaltIf(Func<float, bool> distance)
    {
        attackTarget = null;
        if (!currentTarget.Exists() || distance(Owner.DistanceTo(currentTarget)))
        {
            Animator?.SetFlag(SoldierFlags.Moving, false);
        }
    }

    protected virtual void FaceTarget()
    {
        if (currentTarget.Exists())
        {
            Owner.TurnInDepth(FullSize, right: Owner.Position.X < currentTarget.Position.X);
        }
    }
}
