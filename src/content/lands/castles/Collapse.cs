/*
 * Plays a castle's fall on the object that outlives its standing part. Keystone, on that part,
 * calls Begin when it is destroyed. Fall then builds the ruin and fresh copies of the walls, sinks
 * the copies while Burst throws dust and stones, and destroys them, leaving the ruin.
 */
namespace Inkmarch.Content.Lands;

/// <summary>Brings a castle down: it shudders and sinks in dust, and leaves a ruin.</summary>
public sealed class Collapse : Component
{
    private const float SinkingSeconds = 1.7f;
    private const int FramesBetweenBursts = 2;

    /// <summary>Where the dust rises, around the gate.</summary>
    private static readonly Rect Footprint = new(-2.6f, -1, 3.2f, 2.1f);

    public required Prop Ruin { get; init; }
    public required Prop[] Walls { get; init; }
    public required Prop[] Stones { get; init; }
    public required Prop Dust { get; init; }
    public int Order { get; init; }

    /// <summary>Takes over from the standing castle in the very frame in which that goes.</summary>
    public void Begin() => StartRoutine(Fall());

    private Routine Fall()
    {
        var ruin = Ruin.Build(Owner, DrawLayer.Default, Order);
        Graphic[] walls = [.. Walls.Select(wall => wall.Build(Owner, DrawLayer.Default, Order))];
        for (var frame = 0; frame < SinkingSeconds * GameClock.FramesPerSecond; frame++)
        {
            // Squaring makes the fall start slowly and gather speed: halfway through, done is 0.5
            // but sunk only 0.25, a drop of about 0.11.
            float done = frame * GameClock.FrameSeconds / SinkingSeconds, sunk = done * done;
            ruin.Alpha = MathF.Min(1, 2 * done);
            foreach (var wall in walls)
            {
                wall.Owner.LocalPosition = new Vector2(0.03f * MathF.Sin(frame * 1.9f), -0.45f * sunk);
                wall.Owner.Scale = new Vector2(1, 1 - (0.45f * sunk));
                // Stays full until two thirds of the way, by when the ruin, opaque from halfway,
                // can take over.
                wall.Alpha = Math.Clamp(3 * (1 - done), 0, 1);
            }
            if (frame % FramesBetweenBursts == 0)
            {
                Burst();
            }

            yield return Wait.Seconds(0);
        }
        foreach (var wall in walls)
        {
            wall.Owner.Destroy();
        }
    }

    private void Burst()
    {
        var random = CosmeticRandom;
        // The square root crowds bursts toward the high-X side.
        var foot = Footprint.Min + (Footprint.Size * new Vector2(MathF.Sqrt(random.Fraction()), random.Fraction()));
        // Points below zero slide left by 0.6 of their depth, so a Y of -1 moves 0.6.
        foot.X -= MathF.Max(0, -foot.Y) * 0.6f;
        (Dust with { At = foot + new Vector2(0, 0.2f), Scale = new Vector2(random.Range(0.9f, 1.5f)) })
            .Build(Owner, DrawLayer.Effects).Owner.Add(new Billow { Velocity = new Vector2(random.Range(0f, 0.7f), 0.5f) });
        // The stone starts above the foot of its burst and takes that foot's height as its floor.
        var breach = foot + new Vector2(0, random.Range(0.8f, 1.6f));
        (random.Pick(Stones) with { At = breach, Scale = new Vector2(random.Range(0.45f, 1f)) })
            .Build(Owner, DrawLayer.Default, Order + 1).Owner.Add(new FallingStone
            {
                Velocity = new Vector2(random.Range(-0.3f, 2.2f), random.Range(0.5f, 2.8f)),
                FloorY = foot.Y,
            });
    }
}

/// <summary>On the standing part of a castle: starts the collapse when that goes, unless the scene is ending.</summary>
public sealed class Keystone : Component
{
    public required Collapse Collapse { get; init; }

    protected override void OnDestroyed()
    {
        // When the scene ends, the collapse may already be gone or stopped, and nothing must be
        // started on it.
        if (Collapse.Exists() && Collapse.IsRunning)
        {
            Collapse.Begin();
        }
    }
}
