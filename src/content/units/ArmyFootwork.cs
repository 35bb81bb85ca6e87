/*
 * Answers the questions of Footwork from the unit's Will and its animator: the base class chooses
 * a spot and calls BeginStep, which starts a step clip, and Pace then moves the unit only while
 * such a clip is the current state.
 */
namespace Inkmarch.Content.Units;

/// <summary>The footwork of an army's fighter: a whole step, between two blows.</summary>
public sealed class ArmyFootwork : Footwork
{
    public required UnitBehaviour Will { get; init; }

    protected override Allignement_Check Check => Will.check;

    protected override SceneObject? Foe => Will.fightTarget;

    protected override bool IsFighting => Will is { shouldAttack: true, controller.mooving: false } && Foe.Exists();

    protected override bool FightsHandToHand => Will is Melee;

    protected override bool LinesUp => Will is not Wizard;

    protected override bool MayStep => Will is Melee or Archer { Bowcontroller.chargingCoefficient: 0 }
        && Will.controller.animator?.StateName() is UnitStates.Idle or UnitClips.OnGuard;

    /// <summary>
    /// 0.2 / 0.4 gives 0.5 a second. In another state it is 0, which makes the base class drop its
    /// goal.
    /// </summary>
    protected override float Pace => Will.controller.animator?.StateName() is StepIn or StepBack ? Stride / StepSeconds : 0;

    protected override void BeginStep(bool forward) => Will.controller.animator?.BlendInto(forward ? StepIn : StepBack, 0.1f);
}
