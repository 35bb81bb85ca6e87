namespace Inkmarch.Game.Formations;

/// <summary>
/// Sits beside a soldier's mover: it gives the attack order when a foe is within reach, and shows the soldier's death.
/// </summary>
public abstract class Wrapper : Component
{
    /// <summary>Its reach.</summary>
    public float distance;

    protected abstract SubType Side { get; }

    protected Mover Mover => Owner.Require<Mover>();

    protected Animator? Animator => Owner.Get<Animator>();

    protected void AttackIfInReach(SceneObject? foe)
    {
        if (foe is not null && Owner.DistanceTo(foe) < distance && HealthHolder.Within(foe, Side.Opposite()) is not null)
        {
            Mover.Attack(foe);
        }
    }

    /// <summary>Says whether the soldier is dead.</summary>
    protected bool ShowIfDead()
    {
        if (HealthHolder.Within(Owner, Side) is not { health: <= 0 })
        {
            return false;
        }

        Animator?.SetFlag(SoldierFlags.Dead, true);
        Animator?.SetFlag(SoldierFlags.Moving, false);
        Animator?.SetFlag(SoldierFlags.Attacking, false);
        return true;
    }
}
