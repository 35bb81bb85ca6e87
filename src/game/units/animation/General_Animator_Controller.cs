/*
 * Takes requests to walk, strike, mine, aim or rest, and keeps the speed, the flags and the
 * animator in step with them. Gaits go through StartGait, which refuses a busy unit; strikes go
 * through OrderStrike, which stops the unit and starts the blow after a delay unless CancelStrikes
 * comes first. All but ExpressStop reach the animator's states through PlayAnimation, which
 * compares them with currentState. OnFrame then reads keys and moves the overlay layers.
 */
namespace Inkmarch.Game.Units;

/// <summary>A unit's animation service: takes the behaviours' requests and decides which may interrupt what is playing.</summary>
public sealed partial class General_Animator_Controller : Component
{
    private const float StrikeDelay = 0.5f;
    private const float HeavyStrikeDelay = 1.5f;
    private const float SightPeriod = 0.15f;

    public TypeOfCharracter typeOfCharracter;
    public SubType sub;
    public GHealthManager? ghm;
    public BHealthManager? bhm;
    public Speed_Manager sManager = null!;
    public Skin_Levels? sl;
    public Animator? animator;

    /// <summary>The state last asked for, which need not be the one playing.</summary>
    public string currentState = "";
    public float transitionTime;
    public float renderTreshholed;
    public bool charged;
    public bool mooving;

    /// <summary>The unit lies on the ground, knocked down or dying.</summary>
    public bool down;
    public bool dead;
    public bool inCameraSight;
    public Vector2 viewPort;

    private Bowman_Animator_Controller? bow;
    /// <summary>
    /// Raised by OrderStrike and lowered only in CancelStrikes, so it can stay true after the
    /// strike has begun.
    /// </summary>
    private bool strikeOrdered;

    private bool IsGiant => typeOfCharracter == TypeOfCharracter.giant;

    private bool IsWizard => typeOfCharracter == TypeOfCharracter.wizard;

    /// <summary>
    /// Null for the kinds that use the common states; giants and wizards have one idle, one walk
    /// and one strike of their own.
    /// </summary>
    private string? OwnIdle => IsGiant ? UnitStates.GiantIdle : IsWizard ? UnitStates.WizardIdle : null;

    private string? OwnWalk => IsGiant ? UnitStates.GiantWalk : IsWizard ? UnitStates.WizardWalk : null;

    private string? OwnStrike => IsGiant ? UnitStates.GiantSmach : IsWizard ? UnitStates.WizardHit : null;

    /// <summary>Whether the unit is busy striking or lying down.</summary>
    public bool univoke() => down || UnitStates.IsStrike(currentState);

    /// <summary>
    /// A giant's ordered strike survives his walking; for the others a step forgets it.
    /// </summary>
    public void Walk() => StartGait(UnitStates.Walk, static speeds => speeds.WalkSpeed(), cancelsStrike: !IsGiant);

    public void CarefullWalk() => StartGait(UnitStates.BowSlowWalk, static speeds => speeds.SlowWalkSpeed());

    public void Run() => StartGait(UnitStates.Run, static speeds => speeds.RunSpeed());

    public void Jogg() => StartGait(UnitStates.Jog, static speeds => speeds.JoggSpeed());

    public void Idle()
    {
        PlayAnimation(UnitStates.Idle, OwnIdle);
        Stand();
    }

    public void HitAnim() => OrderStrike(Hit);

    public void SmachAnim() => OrderStrike(Smach);

    public void Hit() => Strike(UnitStates.Attack);

    public void Smach() => Strike(UnitStates.Smach);

    public void Mine()
    {
        // ChooseState lets Mining through ahead of its univoke guard, so a unit on the ground must
        // be refused here.
        if (!down)
        {
            Stand();
            PlayAnimation(UnitStates.Mining);
        }
    }

    public void Aim()
    {
        mooving = false;
        PlayAnimation(UnitStates.Aiming);
    }

    /// <summary>Brings a giant or a wizard to rest unless it is in the middle of its strike.</summary>
    public void ExpressStop()
    {
        // This goes round PlayAnimation, so the fade is asked for even when the idle state is
        // already current.
        if (!down && OwnIdle is { } idle && currentState != OwnStrike)
        {
            FadeInto(idle);
            currentState = idle;
        }
    }

    /// <summary>Forgets the strikes that were ordered and have not begun.</summary>
    public void CancelStrikes()
    {
        // Every step of a gait comes through here, and naming a method makes garbage.
        if (strikeOrdered)
        {
            strikeOrdered = false;
            Cancel(Hit);
            Cancel(Smach);
        }
    }

    /// <summary>
    /// An empty state equals no request, so the next one is taken even if it repeats the last.
    /// </summary>
    public void NullifyState() => currentState = "";

    protected override void OnStart()
    {
        sl = Owner.Get<Skin_Levels>();
        animator = Owner.Get<Animator>();
        bow = Owner.Get<Bowman_Animator_Controller>();
        if (typeOfCharracter != TypeOfCharracter.bowman)
        {
            animator?.SetWeight(UnitLayers.Aiming, 0);
        }

        Every(SightPeriod, CheckIfRendered);
        // Idle uses the animator and bow found above and stops the unit through sManager, which
        // must be set by now.
        Idle();
    }

    protected override void OnFrame()
    {
        ReadKeys();
        if (dead)
        {
            animator?.DropOverlays();
        }
        else if (inCameraSight)
        {
            ShowHits();
        }
    }

    private void Stand()
    {
        sManager.desiredSpeed = 0;
        mooving = false;
    }

    private void StartGait(string state, Action<Speed_Manager> takeSpeed, bool cancelsStrike = true)
    {
        if (univoke())
        {
            return;
        }

        if (cancelsStrike)
        {
            CancelStrikes();
        }

        // The speed is taken on each accepted request, even when PlayAnimation ignores a repeat,
        // so desiredSpeed follows the preset.
        takeSpeed(sManager);
        mooving = true;
        PlayAnimation(state, OwnWalk);
    }

    private void OrderStrike(Action strike)
    {
        if (down)
        {
            return;
        }

        Stand();
        // These strikes are not ordered again until another state is recorded, though the unit has
        // already been made to stand.
        if (currentState is UnitStates.GiantSmach or UnitStates.WizardHit or UnitStates.Smach)
        {
            return;
        }

        if (OwnStrike is null)
        {
            // Idle is recorded first so that a second Attack in a row is not ignored as a repeat
            // when its delay of 0.5 runs out.
            PlayAnimation(UnitStates.Idle);
        }

        strikeOrdered = true;
        After(OwnStrike is null ? StrikeDelay : HeavyStrikeDelay, strike);
    }

    private void Strike(string state)
    {
        if (typeOfCharracter != TypeOfCharracter.bowman)
        {
            PlayAnimation(state, OwnStrike);
        }
    }

    private void CheckIfRendered()
    {
        if (Scene.MainCamera is not { } camera)
        {
            return;
        }

        viewPort = camera.ShareOfView(Owner.Position);
        var visible = new Rect(0, 0, 1, 1).Grown(renderTreshholed).Contains(viewPort);
        // Hiding is repeated at each check out of sight; showing happens only when the unit comes
        // into view.
        if (!visible || !inCameraSight)
        {
            sl?.SetSkinsState(visible);
        }

        inCameraSight = visible;
    }
}
