using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Drawing;

/// <summary>A cord through points in its object's coordinates, which may be moved at run time.</summary>
public sealed class SplineView : StrokeView
{
    private const int StepsPerSpan = 12;

    public List<Vector2> Points { get; set; } = [];

    /// <summary>Whether it curves through its points; otherwise it runs straight between them.</summary>
    public bool Smooth { get; set; }

    public override void Draw(DrawList list)
    {
        if (!Smooth || Points.Count < 3)
        {
            Stroke(list, CollectionsMarshal.AsSpan(Points));
            return;
        }

        Span<Vector2> curve = stackalloc Vector2[(Points.Count - 1) * StepsPerSpan + 1];
        for (int i = 0; i < curve.Length; i++)
            curve[i] = Between(i / StepsPerSpan, i % StepsPerSpan / (float)StepsPerSpan);
        Stroke(list, curve);
    }

    /// <summary>The Catmull-Rom curve from a point to the next.</summary>
    private Vector2 Between(int index, float t)
    {
        Vector2 a = At(index - 1), b = At(index), c = At(index + 1), d = At(index + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 At(int index) => Points[Math.Clamp(index, 0, Points.Count - 1)];
}
