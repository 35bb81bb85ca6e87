/*
 * Chooses how the animator goes from the recorded state to a requested one. PlayAnimation drops
 * repeats, ChooseState picks between playing at once, fading or doing nothing, and EnterIdle and
 * EnterGait settle the cases that depend on the unit's kind and on what it was doing. They all
 * read currentState as the state being left.
 */
namespace Inkmarch.Game.Units;

// Which state a request leads to, and how it is blended in.
public sealed partial class General_Animator_Controller
{
    private const float QuickFade = 0.15f;
    private const float UsualFade = 0.35f;
    private const float SlowFade = 0.66f;
    private const int FirstLayerWithState = -1;

    /// <summary>The one door to the animator. A request is recorded even if it plays nothing, which ends a strike.</summary>
    private void PlayAnimation(string state, string? alternative = null)
    {
        if (state != currentState && alternative != currentState)
        {
            // This must run before currentState is overwritten, since the blend depends on the old
            // state. A walking giant is recorded as GiantWalk, so his next Walk request matches
            // the alternative and never gets here.
            ChooseState(state);
            currentState = alternative ?? state;
        }
    }

    private void ChooseState(string state)
    {
        // The order of cases matters: dying, mining and falls stand above the univoke guard and
        // can interrupt a strike, while the cases below it are dropped. Dying out of a fall fails
        // its when clause and ends at the guard, so the fall is left as it is.
        switch (state)
        {
            case UnitStates.Dying or UnitStates.GiantDying when currentState is not (UnitStates.FrontFall or UnitStates.BackFall):
            case UnitStates.Mining:
                FadeInto(state);
                break;
            case UnitStates.FrontFall or UnitStates.BackFall:
                animator?.Play(state);
                break;
            case var _ when univoke() || UnitStates.IsFall(currentState):
                break;
            case UnitStates.Attack:
                animator?.Play(OwnStrike ?? state);
                break;
            case UnitStates.Smach:
                animator?.BlendInto(OwnStrike ?? state, OwnStrike is null ? 0 : UsualFade, 0, 0, 0);
                break;
            case UnitStates.Aiming when currentState is UnitStates.Idle or UnitStates.SlowWalk:
                animator?.Play(state);
                break;
            case UnitStates.Aiming:
                FadeInto(state);
                break;
            case UnitStates.Idle:
                EnterIdle();
                break;
            case var _ when UnitStates.IsGait(state):
                EnterGait(state);
                break;
        }
    }

    private void FadeInto(string state) => animator?.BlendInto(state, UsualFade, 0, 0, transitionTime);

    private void EnterIdle()
    {
        var fromNothing = currentState.Length == 0;
        if (fromNothing || (typeOfCharracter == TypeOfCharracter.bowman && bow?.chargingCoefficient > 0))
        {
            animator?.Play(OwnIdle ?? UnitStates.Idle);
        }

        // From nothing, a wizard gets both the Play above and this fade, a giant only the Play.
        if (OwnIdle is { } idle && (IsWizard || !fromNothing))
        {
            FadeInto(idle);
        }
        else if (UnitStates.IsGait(currentState))
        {
            animator?.BlendInto(UnitStates.Idle, QuickFade, 0, 0, 0);
        }
    }

    private void EnterGait(string gait)
    {
        // Only the state to play is swapped; currentState and GaitBlend still see BowSlowWalk, the
        // name the blend table is keyed by.
        var state = gait == UnitStates.BowSlowWalk && typeOfCharracter != TypeOfCharracter.bowman ? UnitStates.SlowWalk : gait;
        if (OwnWalk is { } walk)
        {
            FadeInto(walk);
        }
        else if (currentState.Length == 0)
        {
            animator?.Play(state);
        }
        else if (GaitBlend(currentState, gait) is var (duration, layer, offset, progress))
        {
            animator?.BlendInto(state, duration, layer, offset, progress);
        }
    }

    /// <summary>
    /// Null means no blend is defined, as from Aiming to Walk, and EnterGait then plays nothing.
    /// The first match wins, so Idle to Jog must stand above Idle to any gait. Walk to Run gives
    /// duration 0.35, offset 0.4 and progress 0.15.
    /// </summary>
    private static (float Duration, int Layer, float Offset, float Progress)? GaitBlend(string from, string to) =>
        (from, to) switch
        {
            (UnitStates.Idle, UnitStates.Jog) => (UsualFade, FirstLayerWithState, 0, 0),
            (UnitStates.Idle, _) or (UnitStates.Mining, UnitStates.Walk) => (UsualFade, 0, 0, 0),
            (UnitStates.Walk, UnitStates.Jog or UnitStates.Run) => (UsualFade, 0, 0.4f, 0.15f),
            (UnitStates.Walk, UnitStates.BowSlowWalk) => (SlowFade, 0, 0, 0),
            (UnitStates.Jog, UnitStates.Run) or (UnitStates.Run, UnitStates.Jog) => (UsualFade, 0, 0, 0),
            (UnitStates.Jog, UnitStates.Walk or UnitStates.BowSlowWalk) => (SlowFade, 0, 0.15f, 0),
            (UnitStates.Run, UnitStates.Walk or UnitStates.BowSlowWalk) => (SlowFade, 0, 0.4f, 0.15f),
            (UnitStates.SlowWalk or UnitStates.BowSlowWalk, not UnitStates.BowSlowWalk) => (SlowFade, 0, 0.25f, 0.5f),
            _ => null,
        };
}
