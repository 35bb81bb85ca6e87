/*
 * Steers the shooting soldiers of both sides, first toward the best foe and then onto its height.
 * OnFrame picks the foe and walks straight at it while no attack target exists and nothing holds
 * the soldier. Once BowWrapper finds the foe nearer than Range it calls Attack, and the
 * attackTarget set there ends that walk and leaves only vertical steps.
 */
namespace Inkmarch.Game.Formations;

/// <summary>Moves a bowman or a wizard: it gets onto its target's lane before it shoots.</summary>
public abstract class RangedMover : Mover
{
    public const float Range = 5;

    /// <summary>
    /// The tolerance on each side of the target's height, so for a target at Y 1 the lane runs from
    /// 0.8 to 1.2.
    /// </summary>
    private const float LaneWidth = 0.2f;

    protected override Vector2 FullSize =>
        Owner.Tag == Tags.Kind(Side, TypeOfCharracter.wizard) ? Perspective.Wizard : Perspective.Soldier;

    public override SceneObject? GetClosestEnemy() => Owner.BestFoe(Side, Foes.ForShooting);

    public override void Attack(SceneObject target)
    {
        FaceTarget();
        attackTarget = target;
        StepToLaneOf(target);
        var onLane = IsOnLaneOf(target);
        if (!onLane)
        {
            // Off the lane the soldier takes a second step in the same call and closes the gap at
            // double pace. The flag keeps its earlier answer, so shooting waits for the next
            // Attack even if this step arrives.
            StepToLaneOf(target);
        }

        Show(moving: !onLane, attacking: onLane);
    }

    protected override bool Reaches(SceneObject target) => Owner.DistanceTo(target) <= Range && IsOnLaneOf(target);

    protected override void OnFrame()
    {
        MeasureStep();
        if (GetClosestEnemy() is not { } foe)
        {
            return;
        }

        currentTarget = foe;
        if (!attackTarget.Exists() && !IsHeld)
        {
            Show(moving: true, attacking: false);
            FaceTarget();
            Owner.MoveToward(foe.Position, MovementSpedd);
        }
    }

    private bool IsOnLaneOf(SceneObject target) =>
        Owner.Position.Y >= target.Position.Y - LaneWidth && Owner.Position.Y <= target.Position.Y + LaneWidth;

    private void StepToLaneOf(SceneObject target) =>
        Owner.MoveToward(Owner.Position with { Y = target.Position.Y }, MovementSpedd);
}

/// <summary>The mover of the player's bowmen and wizards.</summary>
public sealed class Attacker : RangedMover
{
    public override SubType Side => SubType.Good;

    public override void StopMoving() => HaltIf(static distance => distance <= Range);
}

/// <summary>The mover of the enemy's bowmen and wizards.</summary>
public sealed class appattacker : RangedMover
{
    private const float GivesUpAt = 6;

    public override SubType Side => SubType.Bad;

    public SceneObject? target() => currentTarget;

    public override void StopMoving() => HaltIf(static distance => distance >= GivesUpAt);

    protected override void FaceTarget()
    {
        Owner.TurnInDepth(FullSize, right: false);
        base.FaceTarget();
    }
}
