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
        Graphic ruin = Ruin.Build(Owner, SortingLayer.Default, Order);
        Graphic[] walls = [.. Walls.Select(wall => wall.Build(Owner, SortingLayer.Default, Order))];
        for (int frame = 0; frame < SinkingSeconds * GameClock.FramesPerSecond; frame++)
        {
            float done = frame * GameClock.FrameSeconds / SinkingSeconds, sunk = done * done;
            ruin.Alpha = MathF.Min(1, 2 * done);
            foreach (Graphic wall in walls)
            {
                wall.Owner.LocalPosition = new Vector2(0.03f * MathF.Sin(frame * 1.9f), -0.45f * sunk);
                wall.Owner.Scale = new Vector2(1, 1 - (0.45f * sunk));
                wall.Alpha = Math.Clamp(3 * (1 - done), 0, 1);
            }
            if (frame % FramesBetweenBursts == 0)
                Burst();
            yield return Wait.Seconds(0);
        }
        foreach (Graphic wall in walls)
            wall.Owner.Destroy();
    }

    private void Burst()
    {
        RandomStream random = CosmeticRandom;
        Vector2 foot = Footprint.Min + (Footprint.Size * new Vector2(MathF.Sqrt(random.Fraction()), random.Fraction()));
        foot.X -= MathF.Max(0, -foot.Y) * 0.6f;
        (Dust with { At = foot + new Vector2(0, 0.2f), Scale = new Vector2(random.Range(0.9f, 1.5f)) })
            .Build(Owner, SortingLayer.Effects).Owner.Add(new Billow { Velocity = new Vector2(random.Range(0f, 0.7f), 0.5f) });
        (random.Pick(Stones) with { At = foot + new Vector2(0, random.Range(0.8f, 1.6f)), Scale = new Vector2(random.Range(0.45f, 1f)) })
            .Build(Owner, SortingLayer.Default, Order + 1).Owner.Add(new FallingStone
            {
                Velocity = new Vector2(random.Range(-0.3f, 2.2f), random.Range(0.5f, 2.8f)),
                FloorY = foot.Y,
            });
    }
}

/// <summary>On the standing part of a castle: starts the collapse when that is destroyed, unless the whole scene is ending.</summary>
public sealed class Keystone : Component
{
    public required Collapse Collapse { get; init; }

    protected override void OnDestroyed()
    {
        if (Collapse.Exists() && Collapse.IsRunning)
            Collapse.Begin();
    }
}

/// <summary>A cloud of dust that swells, slows and thins to nothing.</summary>
public sealed class Billow : Component
{
    private const float Seconds = 1.8f;

    private Vector2 fullSize;
    private float age;

    public Vector2 Velocity { get; init; }

    protected override void OnStart() => fullSize = Owner.Scale;

    protected override void OnFrame()
    {
        age += Time.Delta / Seconds;
        Owner.LocalPosition += Velocity * (1 - age) * Time.Delta;
        Owner.Scale = fullSize * (0.3f + MathF.Sqrt(age));
        Owner.Require<Graphic>().Alpha = Math.Clamp(MathF.Min(12 * age, 1.4f * (1 - age)), 0, 0.92f);
        if (age >= 1)
            Owner.Destroy();
    }
}

/// <summary>A stone that tumbles through the air, bounces on its own floor and stays there.</summary>
public sealed class FallingStone : Component
{
    private const float Gravity = 9;
    private const float RestingSpeed = 0.5f;

    public Vector2 Velocity { get; set; }
    public float FloorY { get; init; }

    protected override void OnFrame()
    {
        Velocity -= new Vector2(0, Gravity * Time.Delta);
        Owner.LocalPosition += Velocity * Time.Delta;
        Owner.LocalRotation -= 220 * Velocity.X * Time.Delta;
        if (Owner.LocalPosition.Y > FloorY || Velocity.Y > 0)
            return;
        Velocity *= new Vector2(0.5f, -0.3f);
        Enabled = Velocity.Y > RestingSpeed;
    }
}
