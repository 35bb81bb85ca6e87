namespace Inkmarch.Content.Conquest;

/// <summary>Turns a flier smoothly into its way, and rolls it over so that it is never on its back.</summary>
public sealed class Banking : Component
{
    private const float TurnRate = 14;
    private const float Thinnest = 0.45f, RollSharpness = 2.5f;

    private Vector2? lastPlace;
    private Vector2 heading = Vector2.UnitX;

    protected override void OnLateFrame()
    {
        var moved = Owner.Position - (lastPlace ?? Owner.Position);
        lastPlace = Owner.Position;
        heading = Motion.Approach(heading, moved.Normalized(), TurnRate * Time.Delta).Normalized();
        Owner.Right = heading;
        Owner.Scale = new Vector2(1, MathF.CopySign(Math.Clamp(RollSharpness * MathF.Abs(heading.X), Thinnest, 1), heading.X));
    }
}
