namespace Inkmarch.Game.Units;

/// <summary>The only way in for damage to a unit, catapult or tower piece. The unit sees to its own death.</summary>
public abstract class HealthManager : Component
{
    private const float FlyDeathDelay = 0.5f;
    private const float WearSeconds = 1;
    private const float WearSecondsPerLevel = 0.15f;

    public General_Animator_Controller? controller;
    public Canvas? healthCanvas;

    /// <summary>The unit's root.</summary>
    public SceneObject? parent;
    public SceneObject? closestEnemy;
    public SceneObject[] bloodSplash = [];
    public bool CanFly;
    public bool isTower;

    /// <summary>A catapult that has not begun to wear yet.</summary>
    public bool isCata;
    public float health;

    /// <summary>The health a catapult loses at each step of its wear.</summary>
    public float Decrease;
    public Animator? parentAnimator;
    public TypeOfCharracter type;

    private UnitBehaviour? behaviour;

    public abstract SubType Side { get; }

    protected abstract bool CatapultWears { get; }

    private Levels_Sking_Manager? Sheet => Owner.GetInParents<Levels_Sking_Manager>();

    /// <summary>The health component of a side on this very object.</summary>
    public static HealthManager? On(SceneObject? thing, SubType side) =>
        thing?.Get<HealthManager>() is { } found && found.Side == side ? found : null;

    public float GetHealth() => health;

    /// <summary>Takes damage, unless the unit is lying down.</summary>
    public void SetHealth(float dammage)
    {
        if (controller is { down: true })
        {
            return;
        }

        if (isTower)
        {
            HurtTower(dammage);
            return;
        }

        var lift = type == TypeOfCharracter.giant ? BloodSplash.GiantLift : 0;
        BloodSplash.Spill(this, bloodSplash, Owner.Position + new Vector2(0, lift), type);
        ActivateHealthBar(true);
        Owner.GetInParents<SoundEffects>()?.playGetHitSound();
        ChangeHealth(health - dammage);
    }

    /// <summary>A lethal throw, named by the animator's bool for it.</summary>
    public void FlyDeath(string frontOrBack)
    {
        if (!CanFly || isTower)
        {
            ChangeHealth(0);
            return;
        }

        parentAnimator?.SetFlag(frontOrBack, true);
        StartRoutine(DieInFlight());
        Enabled = false;
        parentAnimator?.Owner.Tag = SceneObject.Untagged;
        Owner.Tag = SceneObject.Untagged;
    }

    /// <summary>A throw that does no damage of its own.</summary>
    public virtual void FlyFall(string frontOrBack)
    {
        if (CanFly && !isTower)
        {
            parentAnimator?.SetFlag(frontOrBack, true);
        }
    }

    public void Die()
    {
        if (!isTower)
        {
            ChangeHealth(0);
        }
    }

    /// <summary>Shows the bar for a while, whatever the argument.</summary>
    public void ActivateHealthBar(bool val)
    {
        healthCanvas?.Enabled = true;
        healthCanvas?.Owner.Get<HealthDisplay>()?.Dis();
    }

    public void SetParentFlyFalling(bool state)
    {
        if (behaviour is { CanBeThrown: true })
        {
            behaviour.flyFalling = state;
        }
    }

    protected abstract void HurtTower(float dammage);

    /// <summary>Arranges to read its health from the stat sheet, which is not ready when a unit is placed.</summary>
    protected abstract void AwaitStats();

    protected void TakeHealth() => health = Sheet?.health ?? health;

    /// <summary>A late read must not revive a unit that is being thrown to its death.</summary>
    protected void TakeHealthIfAlive()
    {
        if (Enabled && health > 0)
        {
            TakeHealth();
        }
    }

    protected override void OnStart()
    {
        controller = parent?.GetInChildren<General_Animator_Controller>();
        behaviour = parent?.Get<UnitBehaviour>();
        if (!isCata)
        {
            AwaitStats();
        }

        if (!isTower)
        {
            parentAnimator = Owner.GetInParents<Animator>();
        }
    }

    protected override void OnFrame()
    {
        if (isCata && CatapultWears)
        {
            StartRoutine(Wear());
            isCata = false;
        }

        if (type != TypeOfCharracter.miner && behaviour is { FollowsSelector: true })
        {
            closestEnemy = behaviour.GetClosestDisponibleEnemy();
        }

        if (health <= 0 && !isTower)
        {
            Owner.Get<ColliderBox>()?.Enabled = false;
        }
    }

    private void ChangeHealth(float value)
    {
        health = value;
        // A miner is the one unit that does not watch its own health.
        if (health <= 0 && type == TypeOfCharracter.miner && Owner.GetInParents<Miner>() is { Enabled: true } miner)
        {
            miner.Die();
        }
    }

    private Routine DieInFlight()
    {
        yield return Wait.RealSeconds(FlyDeathDelay);
        ChangeHealth(0);
    }

    private Routine Wear()
    {
        while (true)
        {
            yield return Wait.RealSeconds(((Sheet?.level ?? 0) * WearSecondsPerLevel) + WearSeconds);

            // The wait counts real time, but a pause must not cost a catapult.
            health -= Time.Scale > 0 ? Decrease : 0;
        }
    }
}
