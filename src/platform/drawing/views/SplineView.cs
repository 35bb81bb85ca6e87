using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Drawing;

/// <summary>A cord through points in its object's coordinates, which may be moved at run time.</summary>
public sealed class SplineView : StrokeView
{
    public List<Vector2> Points { get; set; } = [];

    public override void Draw(DrawList list) => Stroke(list, CollectionsMarshal.AsSpan(Points));
}
