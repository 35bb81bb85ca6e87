namespace Inkmarch.Game.Weapons;

/// <summary>
/// A catapult of either side: it watches a band of the field, throws at the first foe in it, and breaks when worn out.
/// </summary>
public abstract class SiegeEngine : Component
{
    public const string AttackingFlag = "isAttacking";
    public const string MovingFlag = "isMoving";
    public const float BaseDammage = 225, DammagePerLevel = 45;
    public const float BaseRange = 7;

    /// <summary>Real time from its death until it falls apart, and from then until the wreck is gone.</summary>
    public const float BreakSeconds = 0.6f, WreckSeconds = 4;

    private const float Volume = 0.15f;

    /// <summary>Half the height of the band in which it looks for foes.</summary>
    public float yRange;
    public SceneObject? closestEnemy;

    /// <summary>Its slot, and whether it stands exactly on it.</summary>
    public Vector2 target;
    public bool onPlace;
    public float health;

    /// <summary>The next stone's speed along each axis.</summary>
    public float v;
    public float shootDistance, MinshootDistance;
    public Sound? fallingClip;
    public Animator animator = null!;

    /// <summary>The stone's template, which all catapults of a side share.</summary>
    public SceneObject? fireStone;
    public SceneObject shootPoint = null!;

    /// <summary>The wreck.</summary>
    public SceneObject? destroyCatapult;
    public SceneObject? healthBar;
    public SceneObject[] objectToDisable = [];

    public abstract SubType Side { get; }

    public HealthManager? HealthManager => Owner.GetInChildren<HealthManager>();

    /// <summary>The first foe of its band stands within its firing window.</summary>
    public bool HasFoeInRange { get; private set; }

    protected virtual bool FiresByItself => true;

    public static float DammageAt(int level) => BaseDammage + (level * DammagePerLevel);

    private SoundSource? Source => Owner.Get<SoundSource>();

    /// <summary>The speed that carries a stone this far under three tenths of gravity.</summary>
    public static float LaunchSpeed(float distance) => 0.7f * MathF.Sqrt(3 * distance);

    /// <summary>The throwing frame of its clip.</summary>
    public virtual void ShootFireStone()
    {
        if (fireStone?.Get<ThrownStone>() is not { } stone)
        {
            return;
        }

        (stone.neededVelocity, stone.parent) = (v, Owner);
        fireStone.Copy(shootPoint.Position, fireStone.Rotation);
        stone.source = Source;
        animator.SetFlag(AttackingFlag, false);
    }

    public virtual void PlayFallingSound()
    {
        if (SoundEffects.AreOn(this))
        {
            Source?.Volume = Volume;
            Source?.PlayOnce(fallingClip, Volume);
        }
    }

    /// <summary>The distance that must lie in its firing window, from how far to its right the foe is.</summary>
    protected abstract float Gap(float dx);

    protected override void OnStart()
    {
        var level = Owner.Get<Levels_Sking_Manager>()?.level ?? 0;
        shootDistance = level + BaseRange;
        fireStone?.Get<ThrownStone>()?.dammage = DammageAt(level);
        Source?.Volume = Volume;
    }

    protected override void OnFrame()
    {
        if (closestEnemy.Exists())
        {
            v = LaunchSpeed(Vector2.Distance(Owner.Position, closestEnemy.Position));
        }

        health = HealthManager?.health ?? health;
        if (health <= 0)
        {
            StartRoutine(Die());
        }

        ChooseAndFire();
        if (Owner.Position != target)
        {
            animator.SetFlag(MovingFlag, true);
        }
    }

    /// <summary>For the player that is the nearest foe, and for the enemy the farthest.</summary>
    private SceneObject? LeftmostInBand()
    {
        SceneObject? first = null;
        foreach (var foe in Scene.FindAllTagged(Tags.Side(Side.Opposite())))
        {
            if (MathF.Abs(foe.Position.Y - Owner.Position.Y) < yRange && (first is null || foe.Position.X < first.Position.X))
            {
                first = foe;
            }
        }

        return first;
    }

    private void ChooseAndFire()
    {
        if (LeftmostInBand() is not { } foe)
        {
            HasFoeInRange = false;
            return;
        }

        var gap = Gap(foe.Position.X - Owner.Position.X);
        (closestEnemy, HasFoeInRange) = (foe, MinshootDistance < gap && gap < shootDistance);
        if (FiresByItself && onPlace)
        {
            animator.SetFlag(AttackingFlag, HasFoeInRange);
            if (HasFoeInRange)
            {
                animator.SetFlag(MovingFlag, false);
            }
        }
    }

    private Routine Die()
    {
        Owner.Get<SoundEffects>()?.playDieSound();
        Enabled = false;
        Owner.GetInChildren<HealthDisplay>()?.Owner.Destroy();

        // Soldiers would stand round the wreck for as long as it was paired with them.
        Owner.GetInChildren<Score_2_0>()?.Remove();
        yield return Wait.RealSeconds(BreakSeconds);

        fireStone = null;
        destroyCatapult?.Active = true;
        healthBar.IfExists()?.Destroy();
        Owner.Tag = SceneObject.Untagged;
        HealthManager?.Owner.Tag = SceneObject.Untagged;
        Array.ForEach(objectToDisable, static part => part.Active = false);
        yield return Wait.RealSeconds(WreckSeconds);

        Owner.Destroy();
    }
}
