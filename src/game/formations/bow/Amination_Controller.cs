namespace Inkmarch.Game.Formations;

/// <summary>
/// A single figure in the player's hand: dragging draws and aims its bow, by moving the targets that its arms follow.
/// </summary>
public sealed partial class Amination_Controller : Component
{
    /// <summary>The animator's bool that asks for an arrow.</summary>
    public const string AimFlag = "Aim";
    public const int BowLayer = 1, LeanLayer = 2;

    /// <summary>A shorter drag does not shoot.</summary>
    public const float ShortestShot = 2;

    /// <summary>The x of the bow hand's target on a slack bow.</summary>
    public const float BowHandRest = -0.35f;

    /// <summary>The angle at which the arms' targets have travelled <see cref="ArmsDown"/> or <see cref="ArmsUp"/>.</summary>
    public const float ArmsAngle = 45;

    public static readonly Vector2 ArmsRest = new(0.26f, 4.02f), ArmsDown = new(1.9f, -2.82f), ArmsUp = new(-2.5f, -2.05f);

    /// <summary>The pull's target on a slack bow, and its way to the full draw.</summary>
    public static readonly Vector2 PullRest = new(0.35f, 2.18f), FullPull = new(-2.38f, 3.23f);

    private const float BowHandGive = -0.2f;
    private const float SteepAim = -20, SteepPullHeight = 2.13f;
    private const float LeanDamping = 0.8f;
    private const float AutoChargeDelay = 0.2f;

    public required Animator animator;
    public TypeOfCharracter typeOfCharracter;
    public ModifyStringTension? stringTension;
    public Shooter? shoterScript;

    /// <summary>The arms' targets, their parents (on while drawing), and the bow hand's targets.</summary>
    public SceneObject[] solvers = [], solversP = [], bowSolvers = [];
    public SceneObject? powerSolver, shootpoint, falseArrow;

    /// <summary>Where in the world the press began.</summary>
    public Vector2 reference;

    /// <summary>The drag, raw and within its limits. A positive angle aims down.</summary>
    public float angle, takenAngle, minAngle, maxAngle;
    public float distance, takendistance, maxDist;

    /// <summary>How far it leans back for a high shot, and how fast it gets there.</summary>
    public float weight, aimingSpeed;

    /// <summary>The rate at which targets follow and return.</summary>
    public float comeBack;

    /// <summary>An arrow is nocked; the bow is being drawn; it has just shot; drags are ignored.</summary>
    public bool charged, aiming, shot, auto;

    /// <summary>The pointer is down, and went down on the field rather than on a button.</summary>
    public bool IsDragging { get; private set; }

    private bool IsBowman => typeOfCharracter == TypeOfCharracter.bowman;

    private float Following => comeBack * Time.Delta;

    public void SetAuto() => auto = !auto;

    public void SetBowCharge()
    {
        if (auto)
        {
            After(AutoChargeDelay, DelayCharge);
        }
        else
        {
            DelayCharge();
        }
    }

    public void DelayCharge() => charged = true;

    public void SetBowUnCharge() => charged = false;

    public void SetShot() => animator.SetFlag(UnitStates.ShootFlag, false);

    public void BeginDraw()
    {
        (shot, aiming) = (false, true);
        shootpoint?.Active = true;
        Array.ForEach(solversP, static parent => parent.Active = true);
    }

    public void ReturnToPos() => Array.ForEach(solversP, static parent => parent.Active = false);

    /// <summary>One step of the arms' way back to rest.</summary>
    public void Comeback()
    {
        if (!aiming)
        {
            MoveArms(ArmsRest);
        }
    }

    public void StarthRet()
    {
        angle = distance = 0;
        animator.SetFlag(UnitStates.ShootFlag, true);
    }

    public void SmoothRet() => aiming = false;

    /// <summary>A shot that a clip looses, with a quicker recovery than the hand's.</summary>
    public void DramaricShot() => Loose(recoverAfter: 0.2f, restAfter: 0.5f);

    /// <summary>Clips may mark a frame with it; it has no effect.</summary>
    public static void shootAuto()
    {
    }

    protected override void OnStart() => shoterScript = Owner.Get<Shooter>();

    protected override void OnFrame()
    {
        if (IsBowman)
        {
            WorkBow();
        }
        else
        {
            animator.SetWeight(BowLayer, 0);
        }

        ReadKeys();
        if (hit && CanBeHit)
        {
            Jerk();
        }

        if (aiming)
        {
            MoveTargets();
        }
    }

    private void WorkBow()
    {
        animator.SetWeight(LeanLayer, weight);
        weight = aiming && angle < 0
            ? LeanDamping * Motion.Approach(weight, MathF.Abs(takenAngle) / maxAngle, aimingSpeed * Time.Delta)
            : 0;
        if (charged && shootpoint is not null)
        {
            falseArrow?.Right = shootpoint.Right;
        }

        takenAngle = Math.Clamp(angle, minAngle, maxAngle);
        takendistance = Math.Clamp(distance, 0, maxDist);
        if (!charged)
        {
            animator.SetFlag(AimFlag, true);
        }
        else if (!auto)
        {
            FollowDrag();
        }

        IsDragging &= Input.PointerHeld && charged && !auto;
    }

    private void FollowDrag()
    {
        var pointer = Scene.MainCamera?.ScreenToWorld(Input.Pointer) ?? Input.Pointer;
        if (Input.PointerPressed && !Helper_Methods.IsOverUI(Game))
        {
            (reference, IsDragging) = (pointer, true);
            BeginDraw();
        }

        if (!aiming || !IsDragging)
        {
            return;
        }

        if (Input.PointerHeld)
        {
            var pull = reference - pointer;
            angle = MathF.Abs(pull.Angle()) * (pointer.Y > reference.Y ? 1 : -1);
            distance = pull.Length();
        }

        if (Input.PointerReleased && distance >= ShortestShot)
        {
            charged = false;
            Loose(recoverAfter: 0.5f, restAfter: 1);
        }
    }

    private void Loose(float recoverAfter, float restAfter)
    {
        shootpoint?.Active = false;
        shoterScript?.Shoot();
        shot = true;
        stringTension?.Unstretch();
        After(recoverAfter, StarthRet);
        After(restAfter, SmoothRet);
    }

    private void MoveTargets()
    {
        foreach (var hand in bowSolvers)
        {
            hand.LocalPosition = hand.LocalPosition with { X = BowHandRest + (shot ? 0 : BowHandGive * takendistance) };
        }

        var pull = PullRest + (FullPull * takendistance / maxDist);
        pull.Y = takenAngle >= SteepAim ? pull.Y : SteepPullHeight;
        powerSolver?.LocalPosition = Motion.Approach(powerSolver.LocalPosition, pull, Following);
        MoveArms(ArmsRest + ((takenAngle >= 0 ? ArmsDown : ArmsUp) * MathF.Abs(takenAngle) / ArmsAngle));
    }

    private void MoveArms(Vector2 goal)
    {
        foreach (var arm in solvers)
        {
            arm.LocalPosition = Motion.Approach(arm.LocalPosition, goal, Following);
        }
    }
}
