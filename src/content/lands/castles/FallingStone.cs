namespace Inkmarch.Content.Lands;

/// <summary>A stone that tumbles through the air, bounces on its own floor and stays there.</summary>
public sealed class FallingStone : Component
{
    private const float Gravity = 9;
    private const float RestingSpeed = 0.5f;

    public Vector2 Velocity { get; set; }
    public float FloorY { get; init; }

    protected override void OnFrame()
    {
        Velocity -= new Vector2(0, Gravity * Time.Delta);
        Owner.LocalPosition += Velocity * Time.Delta;
        Owner.LocalRotation -= 220 * Velocity.X * Time.Delta;
        if (Owner.LocalPosition.Y > FloorY || Velocity.Y > 0)
        {
            return;
        }

        Velocity *= new Vector2(0.5f, -0.3f);
        Enabled = Velocity.Y > RestingSpeed;
    }
}
