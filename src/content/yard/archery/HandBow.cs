/*
 * Turns the state of an Amination_Controller into a pose and a shot strength. Each frame OnFrame
 * remembers a long enough drag, writes the draw to Charge, sets the animator's flags and, after
 * Comeback, turns the offsets of the arm and body targets into layer weights. RepeatAim starts a
 * draw from the remembered drag; DropArrow calls the draw off and zeroes the drag.
 */
using static Inkmarch.Game.Formations.Amination_Controller;

namespace Inkmarch.Content.Yard;

/// <summary>Joins the hand-aimed controller to a figure: its targets pose the arms, and its draw powers the shot.</summary>
public sealed class HandBow : Component
{
    private const float RaisingRate = 12;

    /// <summary>The last shot's drag, which he repeats when he shoots by himself. The first one finds the first target.</summary>
    private (float Angle, float Length) lastAim = (-22, 3.1f);

    public required Amination_Controller Controller { get; init; }

    /// <summary>Switched off: it only tells the shooter how far the bow is drawn.</summary>
    public required Bowman_Animator_Controller Charge { get; init; }

    public bool IsDown =>
        Animator.StateName() is DyingState or HandBowClips.PlayingDead || UnitStates.IsFall(Animator.StateName());

    private Animator Animator => Controller.animator;

    public void RepeatAim()
    {
        Controller.SetShot();
        // A drag that is long enough, or still in the player's hand, is kept; the remembered one
        // only fills in for a missing drag.
        if (Controller.distance < ShortestShot && !Controller.IsDragging)
        {
            (Controller.angle, Controller.distance) = lastAim;
        }

        Controller.BeginDraw();
    }

    public void DropArrow()
    {
        Controller.CancelAllCalls();
        Controller.SetBowUnCharge();
        Controller.SmoothRet();
        Controller.ReturnToPos();
        Controller.stringTension?.Unstretch();
        Controller.falseArrow?.Active = false;
        Controller.angle = Controller.distance = 0;
    }

    protected override void OnFrame()
    {
        var drawing = Controller is { aiming: true, charged: true };
        if (drawing && Controller.takendistance >= ShortestShot)
        {
            lastAim = (Controller.takenAngle, Controller.takendistance);
        }

        // A drag of 3.1 with a maxDist of 4 gives 0.775; beyond maxDist it stays at 1.
        Charge.chargingCoefficient = drawing ? Math.Min(Controller.distance / Controller.maxDist, 1) : 0;
        Animator.SetFlag(HandBowClips.DownFlag, IsDown);
        Animator.SetFlag(HandBowClips.ChargedFlag, Controller.charged);
        Animator.SetFlag(HandBowClips.DrawingFlag, drawing);
        Animator.SetFlag(HandBowClips.AutoFlag, Controller.auto);

        var handsFree = IsDown || Animator.IsIn(HandBowClips.Nocked, BowLayer);
        Animator.EaseLayer(BowLayer, handsFree ? 0 : 1, RaisingRate);
        Controller.Comeback();
        FollowTargets();
    }

    private void FollowTargets()
    {
        var arms = Controller.solvers[0];
        var swing = arms.IsLive ? (arms.LocalPosition.X - ArmsRest.X) * ArmsAngle / BowClips.LeanDegrees : 0;
        // Dividing by the pose's own X makes the swing a share of that pose, and Max drops a swing
        // of the opposite sign.
        Animator.SetWeight(UnitLayers.LeanDown, Math.Max(swing / ArmsDown.X, 0));
        Animator.SetWeight(UnitLayers.LeanUp, Math.Max(swing / ArmsUp.X, 0));

        // With HitX at -1, a body target at X 0.6 gives 0.6 to the front hit and 0 to the one
        // behind; at -0.6 they swap.
        var jerk = Controller.solver is { IsLive: true } body && !IsDown ? body.LocalPosition.X / -Controller.HitX : 0;
        Animator.SetWeight(UnitLayers.BodyHitFront, Math.Clamp(jerk, 0, 1));
        Animator.SetWeight(UnitLayers.BodyHitBehind, Math.Clamp(-jerk, 0, 1));
    }
}
