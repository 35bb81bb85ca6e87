namespace Inkmarch.Game.Units;

// Being thrown, and dying.
public abstract partial class UnitBehaviour
{
    private const int ThrowSpread = 5;

    /// <summary>Unset on a wall bowman, who cannot be hurt.</summary>
    public HealthManager? healthManager;
    public float health;

    /// <summary>The corpse's template.</summary>
    public SceneObject? death;

    /// <summary>It is being thrown, and neither moves nor turns nor, for most kinds, dies.</summary>
    public bool flyFalling;

    public virtual bool CanBeThrown => true;

    protected virtual bool DiesInFlight => false;

    protected virtual float CorpseScale => Remains.SoldierScale;

    /// <summary>Throws it backwards with about this force.</summary>
    public void Fly(int force)
    {
        var spread = Random.Range(-Math.Abs(force) / ThrowSpread, Math.Abs(force) / ThrowSpread);
        flyFalling = true;
        Owner.Get<Body>()?.PushAsTurned(new Vector2(Owner.Scale.X < 0 ? force + spread : spread - force, 0));
    }

    public void StopFlying() => Owner.Get<Body>()?.Velocity = Vector2.Zero;

    public void Reactivate()
    {
        flyFalling = false;
        healthManager?.Enabled = true;
        healthManager?.Owner.Tag = Tags.Side(Side);
    }

    /// <summary>Removes a thrown unit that did not survive.</summary>
    public void Correct()
    {
        if (health <= 0)
        {
            Destroy();
        }
    }

    public void ReturnToPos() => Correct();

    public void Desroy() => Destroy();

    public void Destroy() => Owner.Destroy();

    /// <summary>Takes it out of the battle and leaves its corpse. Nobody is told: others just stop finding it.</summary>
    public void Perish()
    {
        controller.Die();
        Enabled = false;
        Remains.Replace(Owner, death, CorpseScale);
    }

    /// <summary>Reads its health, and dies when there is none left.</summary>
    protected bool Survives()
    {
        health = healthManager?.health ?? health;
        if (health <= 0 && (!flyFalling || DiesInFlight))
        {
            Perish();
            return false;
        }

        return true;
    }
}
