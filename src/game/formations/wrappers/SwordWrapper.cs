namespace Inkmarch.Game.Formations;

/// <summary>The wrapper of a swordman, a shieldman or a giant. A giant's reach is settled by the first foe it sees.</summary>
public abstract class SwordWrapper : Wrapper
{
    private const float Reach = 0.2f, GiantReach = 0.5f, GiantDuelReach = 0.8f;

    protected override void OnStart() => distance =
        !IsGiant(Owner, Side) ? Reach : IsGiant(Mover.GetClosestEnemy(), Side.Opposite()) ? GiantDuelReach : GiantReach;

    protected override void OnFrame()
    {
        if (ShowIfDead())
        {
            Mover.Enabled = false;
        }

        AttackIfInReach(Mover.GetClosestEnemy());
    }

    // A foe is found by its health, which lies below the root that names its kind.
    private static bool IsGiant(SceneObject? soldier, SubType side) =>
        soldier?.Root.Tag == Tags.Kind(side, TypeOfCharracter.giant);
}

/// <summary>The wrapper of the player's swordmen, shieldmen and giants.</summary>
public sealed class Goodsword : SwordWrapper
{
    protected override SubType Side => SubType.Good;
}

/// <summary>The wrapper of the enemy's swordmen, shieldmen and giants.</summary>
public sealed class appswordman : SwordWrapper
{
    protected override SubType Side => SubType.Bad;

    public void Stopfall()
    {
        StopSliding();
        Animator?.SetFlag(SoldierFlags.Falling, false);
        Mover.Enabled = true;
    }

    public void StopMove() => Animator?.SetFlag(SoldierFlags.Moving, false);

    public void StopSliding() => Owner.Get<Body>()?.Velocity = Vector2.Zero;
}
