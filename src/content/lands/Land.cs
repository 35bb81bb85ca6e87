namespace Inkmarch.Content.Lands;

/// <summary>One land: its light, and what stands in it from back to front.</summary>
public sealed class Land(string name, Light light, params ImmutableArray<Feature> features)
{
    /// <summary>The height in the world at which the ground meets the backdrop. Features count their heights from here.</summary>
    public const float Horizon = -3.25f;

    public string Name => name;
    public Light Light => light;

    public required Sound Ambience { get; init; }

    /// <summary>The cliffs at both ends of the field, with their cover as the accent.</summary>
    public required Paint Cliffs { get; init; }

    /// <summary>The colour of its birds, if it has any.</summary>
    public int? Birds { get; init; } = 0x34304a;

    /// <summary>Where every piece stands. It is the same each time, and laid out once.</summary>
    public Layout Layout => field ??= new Layout(light, seed: name.Sum(letter => letter), features);

    public override string ToString() => name;
}
