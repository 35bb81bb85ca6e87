namespace Inkmarch.Content.Yard;

/// <summary>Marks the reach of its object's range ray on the sand, in the side's colour: faint until a foe is on it.</summary>
public sealed class SightLine : Component
{
    public required LineView Line { get; init; }

    public required SubType Side { get; init; }

    protected override void OnLateFrame()
    {
        var ray = Owner.Require<ShootingRaycast>();
        var color = (Side == SubType.Good ? Colors.Player : Colors.Enemy) with { A = ray.inRange ? 0.75f : 0.3f };

        // The two marks would hide each other if they were level.
        var y = Owner.Position.Y - Figure.RootHeight - 0.08f + (Side.Forward() * 0.035f);
        (Line.From, Line.To, Line.Order) =
            (ray.From with { Y = y }, ray.To with { Y = y }, Layering.OrderAt(Owner.Position.Y) - 1);
        (Line.Color, Line.EndColor) = (color, color with { A = 0 });
    }
}
