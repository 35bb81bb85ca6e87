/*
 * Picks the nearest foe each frame and walks toward it, queuing a delayed turn as he goes. Attack
 * sets attackTarget, which halts the walk for as long as that object exists. StopAttacking and
 * StopMoving lower the animator flags, but only once the targets they check are gone.
 */
namespace Inkmarch.Game.Formations;

/// <summary>
/// A simpler swordman of the player's, who takes no orders: he makes for the nearest foe and is slow to turn round.
/// </summary>
public sealed class DemoAttacker : Mover
{
    private const float MostOffsetSpeed = 0.15f;
    private const float TurnSeconds = 0.6f;
    private const float StopsShortBy = 0.1f;

    /// <summary>
    /// Drawn in OnStart, so a speed set earlier goes without it; zero speed stays zero.
    /// </summary>
    public float OffsetSpeed;

    public override SubType Side => SubType.Good;

    protected override Vector2 FullSize => Perspective.Parade;

    /// <summary>For him, <see cref="Mover.MovementSpedd"/> is a speed a second.</summary>
    public void SetMovementSpedd(float speed) => MovementSpedd = speed == 0 ? 0 : speed + OffsetSpeed;

    /// <summary>
    /// The turn reads positions when it fires, so he faces where the foe is by then.
    /// </summary>
    public void Direction() => After(TurnSeconds, FaceTarget);

    public override SceneObject? GetClosestEnemy() => Owner.BestFoe(Side, static apart => apart.Length());

    public override void Attack(SceneObject target)
    {
        attackTarget = target;
        Show(moving: false, attacking: true);
    }

    public override void StopAttacking()
    {
        if (!attackTarget.Exists())
        {
            Animator?.SetFlag(SoldierFlags.Attacking, false);
        }
    }

    public override void StopMoving()
    {
        if (!currentTarget.Exists() && !attackTarget.Exists())
        {
            Animator?.SetFlag(SoldierFlags.Moving, false);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        OffsetSpeed = Random.Range(0, MostOffsetSpeed);
    }

    protected override void OnFrame()
    {
        currentTarget = GetClosestEnemy() ?? currentTarget;
        if (attackTarget.Exists() || !currentTarget.Exists())
        {
            return;
        }

        Animator?.SetFlag(SoldierFlags.Moving, true);
        Direction();
        var foe = currentTarget.Position;
        // Stops on his own side of the foe: for one at x 5, he makes for 4.9 from the left, 5.1
        // from the right.
        Owner.MoveToward(
            foe with { X = foe.X + (foe.X > Owner.Position.X ? -StopsShortBy : StopsShortBy) }, MovementSpedd * Time.Delta);
    }

    protected override void FaceTarget()
    {
        if (currentTarget.Exists())
        {
            Owner.Turn(FullSize, right: Owner.Position.X < currentTarget.Position.X);
        }
    }
}
