namespace Inkmarch.Content.Units;

/// <summary>Lets a charging unit veer round its neighbours, who all head for their target's lane too.</summary>
public sealed class ElbowRoom : Component
{
    private const float LookPeriod = 0.1f;

    /// <summary>The share of its speed with which it veers. At 1 it would never line up with its target.</summary>
    private const float Veer = 0.8f;

    private const float Firmness = 3;

    private static readonly Vector2 Room = new(0.7f, 0.36f);

    private float push;

    public required General_Animator_Controller Controller { get; init; }

    /// <summary>The foe that the unit is going for and has not reached yet.</summary>
    public required Func<SceneObject?> Quarry { get; init; }

    private bool IsCharging => Controller is { mooving: true, down: false } && Quarry().Exists();

    public static ElbowRoom For(UnitBehaviour will) => new()
    {
        Controller = will.controller,
        Quarry = () => will is { shouldAttack: true, inRange: false } ? will.runTarget : null,
    };

    protected override void OnStart() => Every(LookPeriod, LookAround, first: Random.Range(0, LookPeriod));

    protected override void OnFrame()
    {
        if (push != 0 && IsCharging)
        {
            var lane = Owner.Position.Y + (push * Veer * Controller.sManager.speed * Time.Delta);
            if (lane is > Field.NearLane and < Field.FarLane)
            {
                Owner.Position = Owner.Position with { Y = lane };
            }
        }
    }

    private void LookAround()
    {
        push = 0;
        if (!IsCharging)
        {
            return;
        }

        var (here, foe, isOlder) = (Owner.Position, Quarry()?.Parent, false);
        foreach (var other in Scene.FindAll<ElbowRoom>())
        {
            isOlder |= other == this;
            if (other != this && other.Owner != foe)
            {
                // Of two on the very same lane, the older goes up the field.
                var away = (here - other.Owner.Position) / Room;
                var way = away.Y != 0 ? MathF.CopySign(1, away.Y) : isOlder ? 1 : -1;
                push += way * Firmness * float.MaxNative(0, 1 - away.Length());
            }
        }

        push = Math.Clamp(push, -1, 1);
    }
}
