/*
 * Launches along its owner's right axis at start, then waits for whichever comes first: a touch
 * that counts, the floor check made each frame, or an outside call to Destroy. These endings lead
 * to Spend, which marks the shot spent and starts the delayed removal of its owner. The two
 * subclasses differ in whom they hurt, whom they pass through, whether a unit hit makes the body
 * kinematic, and how long the spent object lingers.
 */
namespace Inkmarch.Game.Units;

/// <summary>A wizard's fireball: flies straight and bursts on the first unit or tower it may hurt, always equally hard.</summary>
public abstract class WizardShot : Missile
{
    public const float Dammage = 215;

    private const float Floor = -7;
    private const float SpeedSpread = 0.5f;
    private const float DeepestBurst = 2;

    public SceneObject? target;
    public float stopY;
    public SceneObject? explosion;

    /// <summary>The glow that goes with it in flight.</summary>
    public SceneObject? lighting;
    public float initial;
    public float arrowSpeed;
    public float speedOffset;

    private bool spent;

    protected abstract SubType Foe { get; }

    protected abstract float RemovalSeconds { get; }
    protected abstract bool FreezesOnUnits { get; }

    /// <summary>Bursts it in the air, unless it has fallen far.</summary>
    public void Destroy()
    {
        // Launched at height 1, it bursts only while above -1; at or below that it is spent
        // without an explosion.
        if (Owner.Position.Y > initial - DeepestBurst)
        {
            Explode();
        }

        Spend();
    }

    /// <summary>Bursts it on the floor.</summary>
    public void Stop()
    {
        // The owner outlives the burst and this runs each frame, so without the spent check it
        // would burst and start a removal again on each frame below the floor.
        if (Owner.Position.Y <= stopY && !spent)
        {
            Halt();
            Explode();
            Spend();
        }
    }

    public override void OnTouchBegan(Collider other)
    {
        var touched = other.Owner;
        if (spent || !avatar.Exists())
        {
            return;
        }

        left = ShooterIsRightOf(touched);
        // A foe it passes through still gets the tower check, and failing that the shot flies on
        // unspent.
        if (HealthManager.On(touched, Foe) is { } foe && !PassesThrough(touched))
        {
            Hurt(foe);
            rb?.Kinematic = FreezesOnUnits;
        }
        else if (touched.Get<TowerSystem>() is { } tower)
        {
            tower.Hit(dammage);
        }
        else
        {
            return;
        }

        Explode();
        // Must follow the hit, because spending sets the damage to zero.
        Spend();
    }

    protected abstract bool PassesThrough(SceneObject unit);

    protected override void OnStart()
    {
        (stopY, dammage, initial) = (Floor, Dammage, Owner.Position.Y);
        speedOffset = Random.Range(-SpeedSpread, SpeedSpread);
        rb = Owner.Require<Body>();
        rb.Velocity = Owner.Right * (arrowSpeed + speedOffset);
    }

    protected override void OnFrame() => Stop();

    private void Hurt(HealthManager foe)
    {
        // Health exactly equal to the damage is fatal: at 215 damage, 216 survives and 215 goes to
        // the death throw.
        if (foe.health - dammage > 0)
        {
            Rock(foe.parent);
            foe.SetHealth(dammage);
            return;
        }

        var fall = ThrowOf(foe);
        foe.FlyDeath(fall);
        if (fall == UnitStates.ThrownForwardFlag)
        {
            foe.SetHealth(dammage);
        }
    }

    private void Explode()
    {
        if (explosion is not null)
        {
            explosion.Active = true;
            lighting?.Active = false;
        }

        Owner.Get<SpriteView>()?.Enabled = false;
        rb?.Velocity = Vector2.Zero;
    }

    private void Spend()
    {
        (spent, dammage) = (true, 0);
        Owner.Get<ColliderCircle>()?.Remove();
        Owner.Get<TrailView>()?.Remove();
        StartRoutine(Vanish());
    }

    private Routine Vanish()
    {
        yield return Wait.RealSeconds(RemovalSeconds);
        Owner.Destroy();
    }
}

/// <summary>The player's fireball: passes through every enemy but its target.</summary>
public sealed class WizardFireBall : WizardShot
{
    protected override SubType Foe => SubType.Bad;

    protected override float RemovalSeconds => 5;
    protected override bool FreezesOnUnits => false;

    /// <summary>
    /// With no target set, this lets it through every unit, leaving towers and the floor to stop
    /// it.
    /// </summary>
    protected override bool PassesThrough(SceneObject unit) => unit != target;
}

/// <summary>The enemy's fireball: hurts any player unit it touches while its target lives.</summary>
public sealed class BadFireBall : WizardShot
{
    protected override SubType Foe => SubType.Good;

    protected override float RemovalSeconds => 2;
    protected override bool FreezesOnUnits => true;

    /// <summary>
    /// The touched unit plays no part: once the target is gone, no unit stops the shot.
    /// </summary>
    protected override bool PassesThrough(SceneObject unit) => !target.Exists();
}
