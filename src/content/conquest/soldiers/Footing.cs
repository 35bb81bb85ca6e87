namespace Inkmarch.Content.Conquest;

/// <summary>
/// Carries a soldier's figure: sized by its root's scale but never squashed, sorted by its lane, and a pace behind its root,
/// since the rules bring two foes so close that their figures would stand inside each other.
/// </summary>
public sealed class Footing : Component
{
    /// <summary>A figure's size at the foot of the field.</summary>
    public const float Stature = 1.72f;

    private const float Easing = 9;
    private const float Scatter = 0.08f;

    private List<SpriteView> parts = [];
    private Vector2 own, offset;
    private float size;

    /// <summary>The root's scale at the foot of the field.</summary>
    public required Vector2 FullSize { get; init; }

    /// <summary>How far it stands back, at its natural size.</summary>
    public required float StepBack { get; init; }

    public required SubType Side { get; init; }

    private SceneObject Soldier => Owner.Parent!;

    // It grows out of nothing, which also hides whatever scale its spawner gave the root.
    protected override void OnWake() => Owner.Scale = Vector2.Zero;

    protected override void OnStart()
    {
        parts = Owner.GetAllInChildren<SpriteView>(inactiveToo: true);
        own = new Vector2(CosmeticRandom.Range(-Scatter / 2, 2 * Scatter), CosmeticRandom.Range(-Scatter, Scatter));
        Soldier.TurnInDepth(FullSize, right: Side == SubType.Good);
    }

    protected override void OnLateFrame()
    {
        var (scale, share) = (Soldier.Scale, Easing * GameClock.FrameSeconds);
        size = Motion.Approach(size, Stature * scale.Y / FullSize.Y, share);
        offset = Motion.Approach(offset, size * new Vector2(-MathF.Sign(scale.X) * (StepBack + own.X), own.Y), share);
        Owner.Scale = new Vector2(size) / Vector2.Abs(scale);
        Owner.LocalPosition = offset / scale;
        var order = Layering.OrderAt(Owner.Position.Y);
        foreach (var part in parts)
        {
            part.Order = order;
        }
    }
}
