namespace Inkmarch.Game.Units;

/// <summary>Works a bow: blends its draw and lean, and looses it, by itself or at the end of the player's drag.</summary>
public sealed partial class Bowman_Animator_Controller : Component
{
    private const float LooseDelay = 0.5f;
    private const float RelaxDelay = 1;
    private const float AimTolerance = 2;
    private const float SteepestAim = 100;
    private const float NearlyRaised = 0.9f;

    public SceneObject parent = null!;
    public General_Animator_Controller gac = null!;
    public Shooter shooter = null!;
    public Animator animator = null!;
    public float chargingSpeed;
    public float LeaningSpeed;
    public float autoLeaningSpeed;

    /// <summary>How much faster the bow leans in the player's hand.</summary>
    public float variable;

    /// <summary>How far the bow is drawn, from 0 to 1.</summary>
    public float chargingCoefficient;

    /// <summary>How far it leans, from -1 (up) to 1 (down).</summary>
    public float leaningCoefficient;
    public bool auto;
    public bool aiming;

    /// <summary>An arrow is nocked.</summary>
    public bool charged;

    /// <summary>The predicted flight path touches the target.</summary>
    public bool inRange;
    public bool dead;

    /// <summary>The arrow shown on the string.</summary>
    public SceneObject? falseArrow;
    public SceneObject shootpoint = null!;
    public SceneObject? target;

    private bool shotPending;

    /// <summary>Leans toward the angle that reaches the target, and decides to shoot once it is there.</summary>
    public void AutoShoot()
    {
        if (!auto || !charged || dead || !target.Exists())
        {
            return;
        }

        shooter.CalculateDirection();
        chargingCoefficient = 1;
        aiming = true;
        if (inRange || TooClose())
        {
            charged = inRange = false;
            shotPending = true;
            After(LooseDelay, WaitToShoot);
            After(RelaxDelay, Shoot);
        }
        else if (shooter.CalculateNeededAngle(target.Position) <= shooter.currentAngle && shooter.currentAngle < SteepestAim)
        {
            leaningCoefficient += leaningCoefficient < 1 ? autoLeaningSpeed * Time.Delta : 0;
        }
        else
        {
            leaningCoefficient -= leaningCoefficient > -1 ? autoLeaningSpeed * Time.Delta : 0;
        }
    }

    /// <summary>Whether the aim is close to the needed angle; never for a target out of reach.</summary>
    public bool TooClose() =>
        target.Exists() && MathF.Abs(shooter.currentAngle - shooter.CalculateNeededAngle(target.Position)) <= AimTolerance;

    /// <summary>Looses the arrow.</summary>
    public void WaitToShoot()
    {
        shooter.Shoot();
        aiming = inRange = false;
        animator.SetWeight(UnitLayers.AimedCharge, 0);
        animator.SetFlag(UnitStates.ShootFlag, true);
    }

    /// <summary>Lets the bow go slack after a shot.</summary>
    public void Shoot()
    {
        inRange = shotPending = false;
        takenAngle = takendistance = chargingCoefficient = leaningCoefficient = 0;
        if (!auto)
        {
            Rest();
        }
    }

    public void SetCharged() => charged = true;

    public void SetUnCharged() => charged = false;

    public void SetAiming() => aiming = true;

    public void SetUnAiming()
    {
        animator.SetFlag(UnitStates.ShootFlag, false);
        aiming = false;
    }

    public void SetVariable() => variable = auto ? 1 : 3;

    public void SetAuto() => auto ^= Input.KeyPressed(Key.T);

    public void SetBowOnFall() => falseArrow?.Active &= charged;

    public bool ChargeAgain() => !charged;

    protected override void OnStart()
    {
        line = Owner.Get<LineView>();
        gac = Owner.Require<General_Animator_Controller>();
        shooter = Owner.Require<Shooter>();
        animator = Owner.Require<Animator>();
    }

    protected override void OnFrame()
    {
        if (!auto && !Input.PointerHeld && !Helper_Methods.IsOverUI(Game))
        {
            Rest();
        }

        SetVariable();
        if (dead)
        {
            DropBow();
            return;
        }

        SetAuto();
        if (chargingCoefficient > 0 || !auto)
        {
            falseArrow?.Rotation = shootpoint.Rotation;
        }

        BlendDrawAndLean();
        FollowDrag();
        BlendAimingLayer();
        AutoShoot();
    }

    private void DropBow()
    {
        if (shotPending)
        {
            Cancel(WaitToShoot);
            Cancel(Shoot);

            // An arrow that never left is still on the string, and no clip would nock another.
            charged |= falseArrow?.Active ?? aiming;
            aiming = false;
            Shoot();
        }

        animator.DropOverlays();
    }

    private void BlendDrawAndLean()
    {
        animator.EaseLayer(UnitLayers.Charge, MathF.Abs(chargingCoefficient), chargingSpeed);
        if (aiming)
        {
            animator.EaseLayer(UnitLayers.AimedCharge, MathF.Abs(chargingCoefficient), chargingSpeed);
        }

        BlendLean(UnitLayers.LeanDown, UnitLayers.LeanUp);
        if (gac.mooving)
        {
            animator.SetWeight(UnitLayers.StandingLeanDown, 0);
            animator.SetWeight(UnitLayers.StandingLeanUp, 0);
        }
        else
        {
            BlendLean(UnitLayers.StandingLeanDown, UnitLayers.StandingLeanUp);
        }
    }

    private void BlendLean(int downLayer, int upLayer)
    {
        var (rising, sinking) = leaningCoefficient >= 0 ? (downLayer, upLayer) : (upLayer, downLayer);
        animator.EaseLayer(rising, MathF.Abs(leaningCoefficient), LeaningSpeed * variable);
        animator.EaseLayer(sinking, 0, LeaningSpeed);
    }

    private void BlendAimingLayer()
    {
        var dragging = !auto && touchDown;
        if (gac.down || (dragging && animator.WeightOf(UnitLayers.Aiming) >= NearlyRaised))
        {
            animator.SetWeight(UnitLayers.Aiming, gac.down ? 0 : 1);
        }
        else if (!dragging && falseArrow is { Active: true })
        {
            animator.EaseLayer(UnitLayers.Aiming, 0, LeaningSpeed * (auto ? 0.25f : 0.5f));
        }
        else
        {
            animator.EaseLayer(UnitLayers.Aiming, 1, LeaningSpeed);
        }
    }
}
