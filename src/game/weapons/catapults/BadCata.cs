namespace Inkmarch.Game.Weapons;

/// <summary>The enemy's catapult. It rolls to its slot by itself, and always fires by itself.</summary>
public sealed class BadCata : SiegeEngine
{
    /// <summary>This frame's step.</summary>
    public float speed;

    public override SubType Side => SubType.Bad;

    /// <summary>Takes over the choice of its selector, if that has one.</summary>
    public SceneObject? GetClosestEnemy()
    {
        var chosen = Owner.GetInChildren<Ba>()?.closestEnemy.IfExists();
        closestEnemy = chosen ?? closestEnemy;
        return chosen;
    }

    protected override float Gap(float dx) => MathF.Abs(dx);

    // Until its line has seen it, it has no slot to roll to.
    protected override void OnWake() => target = Owner.Position;

    protected override void OnFrame()
    {
        base.OnFrame();
        speed = Owner.Get<Centralespeed>()?.Step ?? 0;
        if (Owner.Position == target)
        {
            return;
        }

        Owner.MoveToward(target, speed);
        if (Owner.Position == target)
        {
            animator.SetFlag(MovingFlag, false);
            onPlace = true;
        }
    }
}
