namespace Inkmarch.Game.Frontend;

/// <summary>Turns its object steadily, in game time.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 15;

    protected override void OnFrame() => Owner.LocalRotation = (Owner.LocalRotation + (rotationSpeed * Time.Delta)) % 360;
}
