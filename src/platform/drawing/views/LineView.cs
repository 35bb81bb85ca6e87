namespace Inkmarch.Platform.Drawing;

/// <summary>A straight line between two points.</summary>
public sealed class LineView : StrokeView
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    /// <summary>Whether its points and width are the world's; otherwise they move with its object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public override void Draw(DrawList list)
    {
        if (InWorldSpace)
            list.Place(Matrix3x2.Identity);
        Stroke(list, [From, To]);
    }
}
