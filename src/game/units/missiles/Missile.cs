namespace Inkmarch.Game.Units;

/// <summary>What arrows and fireballs share: a body, an owner, and damage dealt to what they touch.</summary>
public abstract class Missile : Component, ITouchListener
{
    /// <summary>The unit that shot it.</summary>
    public SceneObject? avatar;
    public float dammage;

    /// <summary>The shooter stands to the right of what was last touched.</summary>
    public bool left;
    public Body? rb;

    public abstract void OnTouchBegan(Collider other);

    protected static void PlayArrowHit(SceneObject touched) => touched.GetInParents<SoundEffects>()?.playArrowHitSound();

    protected bool ShooterIsRightOf(SceneObject touched) => avatar.Exists() && avatar.Position.X > touched.Position.X;

    /// <summary>Rocks a unit's body away from the shooter.</summary>
    protected void Rock(SceneObject? unit)
    {
        if (unit is not { Scale.X: not 0 } || unit.GetInChildren<General_Animator_Controller>() is not { } controller)
        {
            return;
        }

        if (unit.Faces(left))
        {
            controller.RightHit();
        }
        else
        {
            controller.LeftHit();
        }
    }

    /// <summary>The name of the throw that carries a victim away from the shooter.</summary>
    protected string ThrowOf(HealthManager victim) => UnitStates.ThrowAwayFrom(victim.parent ?? victim.Owner, left);

    protected void Rotate()
    {
        if (rb.Exists() && rb.Velocity.LengthSquared() >= 1e-10f)
        {
            Owner.Right = rb.Velocity;
        }
    }

    protected void Halt()
    {
        rb?.Velocity = Vector2.Zero;
        rb?.Kinematic = true;
    }
}
