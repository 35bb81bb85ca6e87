namespace Inkmarch.Game.Formations;

/// <summary>Moves a swordman, a shieldman or a giant: it closes in on its foe and strikes.</summary>
public abstract class MeleeMover : Mover
{
    /// <summary>The scale that a crack is given when its maker faces right.</summary>
    public static readonly Vector2 CrackScale = new(0.24f, 0.3f);

    private const float Near = 0.5f;
    private const float SmachVolume = 0.025f;

    public SceneObject? earthCrack, earthCrackPos;
    public Sound? smach;

    protected override Vector2 FullSize =>
        Owner.Tag == Tags.Kind(Side, TypeOfCharracter.giant) ? Perspective.Giant : Perspective.Soldier;

    public override SceneObject? GetClosestEnemy() => Owner.BestFoe(Side, Foes.ForStriking);

    public SceneObject? AttackTarget() => attackTarget;

    public override void Attack(SceneObject target)
    {
        FaceTarget();
        attackTarget = target;
        Show(moving: false, attacking: true);
    }

    public void CrackEarth()
    {
        if (earthCrack is not null && earthCrackPos is not null)
        {
            earthCrack.Turn(CrackScale, right: Owner.Scale.X >= 0);
            earthCrack.Copy(earthCrackPos.Position, earthCrackPos.Rotation);
        }
    }

    public void PlaySmachSound() => Owner.Get<SoundSource>()?.PlayOnce(smach, SmachVolume);

    protected override bool Reaches(SceneObject target) => Owner.DistanceTo(target) <= Near;

    protected override void OnFrame()
    {
        MeasureStep();
        if (HealthHolder.Within(Owner, Side) is { health: <= 0 } || attackTarget.Exists() || GetClosestEnemy() is not { } best)
        {
            return;
        }

        if (IsHeld)
        {
            currentTarget = best;
        }
        else
        {
            Walk(best);
        }
    }

    // Every foe has a share of the step: one that is very near draws its share to itself, the rest go to the best.
    private void Walk(SceneObject best)
    {
        var foes = Scene.FoesOf(Side);
        var (place, nearest) = (Owner.Position, Near);
        foreach (var foe in foes)
        {
            var distance = Vector2.Distance(place, foe.Position);
            (currentTarget, nearest) = distance < nearest ? (foe, distance) : (best, nearest);
            place = Motion.Toward(place, currentTarget.Position, MovementSpedd / foes.Length);
        }

        Owner.Position = place;
        Animator?.SetFlag(SoldierFlags.Moving, true);
        FaceTarget();
    }
}

/// <summary>The mover of the player's swordmen, shieldmen and giants. It always ends a frame on its best foe.</summary>
public sealed class AttackSword : MeleeMover
{
    private const float Arrived = 0.1f;

    public override SubType Side => SubType.Good;

    public override void StopMoving() => HaltIf(static distance => distance <= Arrived);

    protected override void OnStart()
    {
        base.OnStart();
        Owner.Get<Body>()?.Velocity = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        currentTarget = GetClosestEnemy() ?? currentTarget;
    }
}

/// <summary>The mover of the enemy's swordmen, shieldmen and giants.</summary>
public sealed class Appoattacksword : MeleeMover
{
    public override SubType Side => SubType.Bad;

    public void SetCurrentTarget() => currentTarget = GetClosestEnemy();

    public override void StopMoving() => BreakOff();
}
