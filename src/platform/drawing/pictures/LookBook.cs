using System.Collections;

namespace Inkmarch.Platform.Drawing;

/// <summary>Sprites filed by category (a body part) and label (a look).</summary>
public sealed class LookBook : IEnumerable<Sprite>
{
    private readonly Dictionary<(string Category, string Label), Sprite> sprites = [];
    private readonly HashSet<string> labels = [];

    /// <summary>The label that stands in for any that the book lacks.</summary>
    public string? FallbackLabel { get; init; }

    public void Add(string category, string label, Sprite sprite)
    {
        sprites[(category, label)] = sprite;
        labels.Add(label);
    }

    public Sprite? Find(string category, string label) => sprites.GetValueOrDefault((category, label));

    public bool HasLabel(string label) => labels.Contains(label);

    public IEnumerable<Sprite> InCategory(string category) =>
        sprites.Where(entry => entry.Key.Category == category).Select(entry => entry.Value);

    public IEnumerator<Sprite> GetEnumerator() => sprites.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
