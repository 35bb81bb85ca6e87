using static Inkmarch.Game.Units.UnitStates;

namespace Inkmarch.Game.Formations;

// The keys: letters play states, and the arrows jerk the body as a blow would.
public sealed partial class Amination_Controller
{
    public const string DyingState = "dying animation";

    private const float Fade = 0.35f;
    private const float JerkMargin = 0.1f;
    private const float FrontJerkOvershoot = 3;
    private const float JerkHaste = 5;

    private static readonly ImmutableArray<(Key Key, string State)> KeyStates =
    [
        (Key.A, Aiming), (Key.F, FrontFall), (Key.B, BackFall), (Key.W, Walk), (Key.R, Run), (Key.D, DyingState),
        (Key.H, Attack), (Key.S, Smach), (Key.I, Idle), (Key.J, Jog), (Key.C, BowSlowWalk),
    ];

    /// <summary>The state last asked for.</summary>
    public string currentState = "";
    public float transitionTime;

    /// <summary>The target that a hit jerks along x, and its parent, which is on meanwhile.</summary>
    public SceneObject? solver, solverParent;

    /// <summary>The jerk's rate, the target's x at rest, and how far a hit in the back sends it (below zero).</summary>
    public float getHit, origin, HitX;
    public bool hit, returning, front;

    private bool CanBeHit => !IsBowman || (charged && !Input.PointerHeld);

    public void SetStateName(string state) => currentState = state;

    public void PlayAnimation(string state)
    {
        // A refused request is not remembered either, or the next one would pull the figure off the ground.
        if (state != currentState && (!IsFall(currentState) || state is FrontFall or BackFall or DyingState))
        {
            ChooseState(state);
            currentState = state;
        }
    }

    private void ChooseState(string state)
    {
        var giant = typeOfCharracter == TypeOfCharracter.giant;
        switch (state)
        {
            case Idle or Smach when giant:
                animator.Play(state == Idle ? GiantIdle : GiantSmach);
                break;
            case FrontFall or BackFall or Attack or Smach:
            case Aiming when currentState is Idle or SlowWalk:
                animator.Play(state);
                break;
            case Walk or BowSlowWalk when giant:
                FadeInto(GiantWalk);
                break;
            case BowSlowWalk when !IsBowman:
                FadeInto(SlowWalk);
                break;
            case Walk or BowSlowWalk or Idle or Jog or Run or AimFlag or Aiming or DyingState:
                FadeInto(state);
                break;
        }
    }

    private void FadeInto(string state) => animator.BlendInto(state, Fade, progress: transitionTime);

    private void ReadKeys()
    {
        foreach (var (key, state) in KeyStates)
        {
            if (Input.KeyPressed(key))
            {
                PlayAnimation(state);
            }
        }

        if (CanBeHit && (Input.KeyPressed(Key.Left) || Input.KeyPressed(Key.Right)))
        {
            (hit, front) = (true, Input.KeyPressed(Key.Right));
        }

        if (charged && Input.KeyPressed(Key.X))
        {
            animator.SetFlag(ShootFlag, true);
        }

        if (Input.KeyPressed(Key.T))
        {
            SetAuto();
        }
    }

    private void Jerk()
    {
        if (solver is null)
        {
            return;
        }

        var x = solver.LocalPosition.X;
        returning |= front ? x > -HitX - JerkMargin : x < HitX + JerkMargin;
        x = returning
            ? Motion.Approach(x, origin, Following)
            : Motion.Approach(x, front ? -FrontJerkOvershoot * HitX : HitX, JerkHaste * getHit * Time.Delta);
        solver.LocalPosition = solver.LocalPosition with { X = x };
        if (returning && (front ? x <= origin + JerkMargin : x >= origin - JerkMargin))
        {
            hit = returning = false;
        }

        solverParent?.Active = hit;
    }
}
