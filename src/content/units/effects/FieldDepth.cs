namespace Inkmarch.Content.Units;

/// <summary>Sorts an effect or a missile in among the units, by the height at which it starts.</summary>
public sealed class FieldDepth : Component
{
    /// <summary>How far above it a unit's hip is when the two are equally far away.</summary>
    public float Lift { get; init; }

    protected override void OnWake()
    {
        foreach (var component in Owner.Components)
        {
            (component as Graphic)?.Order = Layering.OrderAt(Owner.Position.Y + Lift);
        }
    }
}
