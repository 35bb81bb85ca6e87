namespace Inkmarch.Content.Menus;

/// <summary>Who and what the game is made by, as both menus show it.</summary>
public static class Credits
{
    public static ImmutableArray<(string Role, string Who)> Lines { get; } =
    [
        ("Game, art and music", "The Inkmarch team"),
        ("Typeface", "Open Sans, under the SIL Open Font License"),
        ("Made with", ".NET, SDL, SkiaSharp, Svg.Skia and Aether.Physics2D"),
    ];

    /// <summary>Writes each role above its name, the first at the given height.</summary>
    public static void Write(SceneObject parent, IEnumerable<(string Role, string Who)> lines, float top, float pitch)
    {
        foreach (var (row, (role, who)) in lines.Index())
        {
            parent.Title(role, 0, top - (row * pitch), 28);
            parent.Text(who, 0, top - (row * pitch) - 34, 22);
        }
    }
}
