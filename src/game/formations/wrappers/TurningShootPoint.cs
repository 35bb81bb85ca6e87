namespace Inkmarch.Game.Formations;

/// <summary>Where a soldier's shots start: a wizard's points at its target, a bowman's a little above the level.</summary>
public abstract class TurningShootPoint<TMover> : Component
    where TMover : RangedMover
{
    private const float FacingRight = 5.72f, FacingLeft = 173.97f;

    public bool isWizard;

    /// <summary>The mover's target as it was a frame ago.</summary>
    public SceneObject? attckackTarg;

    protected override void OnFrame()
    {
        if (!isWizard)
        {
            Owner.Rotation = Owner.GetInParents<Centralespeed>()?.Owner.Scale.X < 0 ? FacingLeft : FacingRight;
        }
        else if (attckackTarg.Exists())
        {
            Owner.Right = attckackTarg.Position - Owner.Position;
        }

        attckackTarg = Owner.GetInParents<TMover>()?.attackTarget;
    }
}

/// <summary>The shoot point of the player's bowmen and wizards.</summary>
public sealed class Gshootpoint : TurningShootPoint<Attacker>;

/// <summary>The shoot point of the enemy's bowmen and wizards.</summary>
public sealed class Shotpoint : TurningShootPoint<appattacker>;
