namespace Inkmarch.Game.Units;

/// <summary>Slides a unit's body along the ground while it is knocked down.</summary>
public sealed class Physics_Mannager : Component
{
    public float speed;
    public Body rb = null!;

    /// <summary>Sets it sliding the way it faces, or backwards when the direction is -1.</summary>
    public void Fall(int direction, float speedMultiplier)
    {
        var reversed = (direction == -1) == rb.Owner.FacesRight();
        rb.Velocity = Owner.Right * speed * (reversed ? -speedMultiplier : speedMultiplier);
    }

    public void Stop() => rb.Velocity = Vector2.Zero;
}
