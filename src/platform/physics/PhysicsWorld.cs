namespace Inkmarch.Platform.Physics;

/// <summary>A game's physics: gravity, which layers touch, lines, and the step that moves bodies and reports contacts.</summary>
public sealed class PhysicsWorld
{
    public const int LayerCount = 32;

    private readonly RunningGame game;
    private readonly uint[] touchedLayers = [.. Enumerable.Repeat(uint.MaxValue, LayerCount)];
    private readonly Contacts contacts;

    internal PhysicsWorld(RunningGame game)
    {
        this.game = game;
        contacts = new Contacts(game);
        Solids = new Solids(this);
    }

    public Vector2 Gravity { get; } = new(0, -9.81f);

    internal Solids Solids { get; }

    /// <summary>
    /// Lets a layer touch these layers and no others, both ways. Every layer touches all until then; it holds across loads.
    /// </summary>
    public void TouchOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < LayerCount; other++)
        {
            SetTouching(layer, other, others.Contains(other));
        }
    }

    public void SetTouching(int layer, int other, bool touching)
    {
        touchedLayers[layer] = touching ? touchedLayers[layer] | (1u << other) : touchedLayers[layer] & ~(1u << other);
        touchedLayers[other] = touching ? touchedLayers[other] | (1u << layer) : touchedLayers[other] & ~(1u << layer);
    }

    /// <summary>Lets two solid colliders pass through each other.</summary>
    public void LetPass(Collider a, Collider b) => Solids.Ignore(a, b);

    /// <summary>The first collider of a layer along a line. A line that starts inside a collider hits it.</summary>
    public Collider? FirstAlong(Vector2 from, Vector2 to, int layer)
    {
        var (first, nearest) = ((Collider?)null, float.MaxValue);
        foreach (var collider in game.Scene.Each<Collider>())
        {
            if (collider.IsRunning && collider.Owner.Layer == layer && collider.Entry(from, to) is { } entry && entry < nearest)
            {
                (first, nearest) = (collider, entry);
            }
        }

        return first;
    }

    internal uint LayersTouchedBy(int layer) => touchedLayers[layer];

    internal void Step()
    {
        var seconds = game.Time.Delta;
        if (seconds <= 0)
        {
            return;
        }

        foreach (var body in game.Scene.Each<Body>())
        {
            if (body.IsRunning)
            {
                body.Step(Gravity, seconds);
            }
        }

        Solids.Step(seconds);
        contacts.Step();
    }
}
