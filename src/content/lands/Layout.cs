namespace Inkmarch.Content.Lands;

/// <summary>The props of a land in planes from back to front, with heights counted from the horizon.</summary>
public sealed class Layout
{
    /// <summary>The depth of what stands between the camera and the armies.</summary>
    public const float Front = -0.15f;

    private const float FieldReach = 12.5f;
    private const float SkyReach = 6;

    private readonly List<Plane> planes = [];

    public Layout(Light light, int seed, IEnumerable<Feature> features)
    {
        (Light, Random) = (light, new RandomStream(seed));
        foreach (var feature in features)
        {
            feature.Lay(this);
        }
    }

    public IReadOnlyList<Plane> Planes => planes;

    internal Light Light { get; }
    internal RandomStream Random { get; }

    /// <summary>How far to either side a plane must be filled. The deeper it is, the less of it a camera passes over.</summary>
    internal static float Reach(float depth) => float.Lerp(FieldReach, SkyReach, depth);

    internal static Sprite Plain(string art) => Artwork.Get($"lands/{art}");

    internal void Add(float depth, Prop prop) => PlaneAt(depth).Props.Add(prop);

    /// <summary>Adds what only a scene can show, not a still picture.</summary>
    internal void AddLive(float depth, Action<SceneObject> build) => PlaneAt(depth).Live.Add(build);

    /// <summary>A gradient across the whole plane, through colours at rising heights.</summary>
    internal void Band(float depth, params ReadOnlySpan<(float Y, Color Color)> stops)
    {
        const float Overlap = 0.01f;
        for (var index = 1; index < stops.Length; index++)
        {
            var (low, high) = (stops[index - 1], stops[index]);
            var overlap = low.Color.A < 1 ? 0 : Overlap;
            var size = new Vector2(2 * Reach(depth), high.Y - low.Y + overlap);
            Add(depth, new Prop(null, new Vector2(0, high.Y - (size.Y / 2)), size) { Color = low.Color, TopColor = high.Color });
        }
    }

    /// <summary>Repeats a piece along the ground. Tiles are drawn a little wider than they repeat, so no seam opens.</summary>
    internal void Tile(Sprite tile, float y)
    {
        const float Overlap = 4 / Sprite.StandardPixelsPerUnit;
        foreach (var x in Across(0, tile.Size.X - Overlap, disorder: 0))
        {
            Add(0, new Prop(tile, x, y));
        }
    }

    /// <summary>Places across a plane about a gap apart, each off its mark by up to a share of the gap.</summary>
    internal IEnumerable<float> Across(float depth, float gap, float disorder = 0.35f)
    {
        var count = (int)MathF.Ceiling(Reach(depth) / gap);
        var shift = gap * Random.Range(-disorder, disorder);
        for (var index = -count; index <= count; index++)
        {
            yield return shift + (gap * (index + Random.Range(-disorder, disorder)));
        }
    }

    /// <summary>One of a few sizes around a size, since each further size of a sprite must be painted anew.</summary>
    internal float Around(float size) => size * Random.Pick([0.8f, 1, 1, 1.18f]);

    private Plane PlaneAt(float depth)
    {
        if (planes.Count == 0 || planes[^1].Depth != depth)
        {
            planes.Add(new Plane(depth, [], []));
        }

        return planes[^1];
    }
}

/// <summary>Props that move together. A depth of 0 is the field, and 1 is so far that it goes along with the camera.</summary>
public sealed record Plane(float Depth, List<Prop> Props, List<Action<SceneObject>> Live);
