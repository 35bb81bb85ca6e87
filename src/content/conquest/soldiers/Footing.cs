namespace Inkmarch.Content.Conquest;

/// <summary>
/// Carries a soldier's figure: sized by its root's scale but never squashed, sorted by its lane, and a pace behind its root,
/// since the rules bring two foes so close that their figures would stand inside each other.
/// </summary>
/// <remarks>Shots start from the figure, so its place must not depend on the numbers of sounds and scenery.</remarks>
public sealed class Footing : Component
{
    /// <summary>A figure's size at the foot of the field.</summary>
    public const float Stature = 1.72f;

    private const float Easing = 9;

    /// <summary>Room for a weapon, beyond the step back.</summary>
    private const float Clearance = 0.06f;

    /// <summary>Comrades this near each other are a throng, which is shown as files of five.</summary>
    private const float Throng = 0.22f, FileGap = 0.24f, Spreading = 3;

    /// <summary>
    /// Those who shoot keep their lane and stand one behind another: the figure carries the point their shots start from.
    /// </summary>
    private const float ShooterGap = 0.17f;

    private static readonly float[] FileHeights = [0, -0.2f, 0.2f, -0.4f, 0.4f];

    private List<SpriteView> parts = [];
    private Vector2 offset, place;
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
        Soldier.TurnInDepth(FullSize, right: Side == SubType.Good);
    }

    protected override void OnLateFrame()
    {
        var (scale, share) = (Soldier.Scale, Easing * GameClock.FrameSeconds);
        size = Motion.Approach(size, Stature * scale.Y / FullSize.Y, share);
        place = Motion.Approach(place, PlaceInThrong(), Spreading * Time.Delta);
        offset = Motion.Approach(
            offset, size * (place + new Vector2(StepBack + Clearance, 0)) * new Vector2(-MathF.Sign(scale.X), 1), share);
        Owner.Scale = new Vector2(size) / Vector2.Abs(scale);
        Owner.LocalPosition = offset / scale;
        var order = Layering.OrderAt(Owner.Position.Y);
        foreach (var part in parts)
        {
            part.Order = order;
        }
    }

    private Vector2 PlaceInThrong()
    {
        var shoots = Soldier.Get<RangedMover>() is not null;
        var (file, row) = Math.DivRem(shoots ? ComradesAhead<RangedMover>() : ComradesAhead<MeleeMover>(), FileHeights.Length);
        if (shoots)
        {
            return new Vector2(row * ShooterGap, 0);
        }

        var height = Math.Clamp(Soldier.Position.Y + FileHeights[row], Field.NearLane, Field.FarLane) - Soldier.Position.Y;
        return new Vector2((file * FileGap) + (MathF.Abs(FileHeights[row]) / 4), height);
    }

    private int ComradesAhead<TMover>()
        where TMover : Mover
    {
        var ahead = 0;
        foreach (var other in Scene.FindAll<TMover>())
        {
            if (other.Owner == Soldier)
            {
                break;
            }

            ahead += other.Side == Side && other.Owner.DistanceTo(Soldier) < Throng ? 1 : 0;
        }

        return ahead;
    }
}
