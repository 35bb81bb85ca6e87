namespace Inkmarch.Content.Yard;

/// <summary>Draws the range ray of its object: pale while it meets nothing, green while a foe is on it.</summary>
public sealed class SightLine : Component
{
    private static readonly Color Meeting = Color.Hex(0x2fbf4a);

    public required LineView Line { get; init; }

    protected override void OnLateFrame()
    {
        var ray = Owner.Require<ShootingRaycast>();
        var color = ray.inRange ? Meeting : Color.White;
        (Line.From, Line.To, Line.Order) = (ray.From, ray.To, Layering.OrderAt(Owner.Position.Y) - 1);
        (Line.Color, Line.EndColor) = (color with { A = 0.9f }, color with { A = 0.45f });
    }
}
