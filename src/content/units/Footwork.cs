namespace Inkmarch.Content.Units;

/// <summary>Lets a fighter in a throng step toward free ground, but never out of anybody's reach.</summary>
public abstract class Footwork : Component
{
    public const string StepIn = "Step in";
    public const string StepBack = "Step back";
    public const float StepSeconds = 0.4f;
    public const float Stride = 0.2f;
    public const float GiantBulk = 1.4f;

    private const float LookPeriod = 0.15f;

    /// <summary>A throng does not spread beyond this x, where the castles begin.</summary>
    private const float FieldEnd = 6.5f;

    /// <summary>A step must gain this much, or fighters would shuffle to and fro.</summary>
    private const float WorthAStep = 0.02f;

    /// <summary>Whoever has less play than this closes in on a crowded opponent, who then has room to give way.</summary>
    private const float EasyPlay = 0.2f;
    private const float LeastPlay = 0.01f;
    private const float Pull = 1.5f;

    private static readonly Vector2 Room = new(0.6f, 0.42f);
    private static readonly Vector2 LongestStep = new(Stride, 0.7f * Stride);
    private static readonly Vector2[] Steps = [.. Enumerable.Range(0, 8).Select(way => Motion.Direction(45 * way) * LongestStep)];

    private readonly List<(Vector2 Place, Vector2 Room)> neighbours = [];
    private List<Footwork>? attackers;
    private Footwork? opponent;
    private Vector2? goal;
    private bool crowded;

    /// <summary>How much room it takes beside a soldier.</summary>
    public float Bulk { get; init; } = 1;

    protected abstract Allignement_Check Check { get; }

    /// <summary>The health object of the foe that it is fighting.</summary>
    protected abstract SceneObject? Foe { get; }

    protected abstract bool IsFighting { get; }

    protected abstract bool FightsHandToHand { get; }

    protected abstract bool MayStep { get; }

    /// <summary>The speed of the step that it is taking; 0 gives the step up.</summary>
    protected abstract float Pace { get; }

    /// <summary>It fights only a foe who is near its own lane.</summary>
    protected virtual bool LinesUp => true;

    private Vector2 Place => goal ?? Owner.Position;

    protected virtual void BeginStep(bool forward)
    {
    }

    protected override void OnStart() => Every(LookPeriod, LookAround);

    protected override void OnFrame()
    {
        if (goal is { } place && Pace > 0)
        {
            Owner.MoveToward(place, Pace * Time.Delta);
        }
        else
        {
            goal = null;
        }
    }

    private void LookAround()
    {
        if (!IsFighting || !MayStep)
        {
            return;
        }

        Survey();
        var here = Owner.Position;
        crowded = Crush(here) > WorthAStep;
        var least = Discomfort(here) - WorthAStep;
        foreach (var step in Steps)
        {
            var spot = here + step;
            if (MayGoTo(spot) && Discomfort(spot) is var there && there < least && StaysInReach(spot))
            {
                (least, goal) = (there, spot);
            }
        }

        if (goal is { } place)
        {
            BeginStep(forward: Owner.Faces(place.X > here.X));
        }
    }

    private void Survey()
    {
        neighbours.Clear();
        (opponent, attackers) = (Foe?.Parent?.Get<Footwork>(), null);
        var here = Owner.Position;
        foreach (var other in Scene.FindAll<Footwork>())
        {
            var (there, room) = (other.Place, Room * other.Bulk);
            var mayPress = Vector2.LessThanAll(Vector2.Abs(there - here), room + LongestStep);
            if (mayPress && other != this && Vector2.DistanceSquared(here, there) < 1)
            {
                neighbours.Add((there, room));
            }
        }
    }

    private bool MayGoTo(Vector2 place) => place.Y is > Field.NearLane and < Field.FarLane
        && MathF.Abs(place.X) <= MathF.Max(FieldEnd, MathF.Abs(Owner.Position.X)) && OwnPlay(place) >= LeastPlay;

    private bool StaysInReach(Vector2 place)
    {
        attackers ??= [.. Scene.FindAll<Footwork>().Where(other => other.Foe?.Parent == Owner && other.IsFighting)];
        return attackers.TrueForAll(attacker => attacker.Play(place - attacker.Place) >= LeastPlay);
    }

    private float Discomfort(Vector2 place) =>
        Crush(place) + (opponent is { crowded: true } && FightsHandToHand ? Pull * MathF.Max(0, EasyPlay - OwnPlay(place)) : 0);

    private float Crush(Vector2 place)
    {
        var crush = 0f;
        foreach (var other in neighbours)
        {
            var overlap = MathF.Max(0, 1 - ((place - other.Place) / other.Room).Length());
            crush += overlap * overlap;
        }

        return crush;
    }

    private float OwnPlay(Vector2 place) => Play((opponent?.Place ?? Foe!.Position) - place);

    /// <summary>How far a target that lies this way can move before it is out of reach or out of line.</summary>
    private float Play(Vector2 way)
    {
        var leeway = LinesUp ? Check.Leeway(way) : float.MaxValue;
        return MathF.Min(Check.distance - way.Length(), leeway);
    }
}
