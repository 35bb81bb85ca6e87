namespace Inkmarch.Platform.Drawing;

/// <summary>A straight line between two points of the world.</summary>
public sealed class LineView : StrokeView
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    public override void Draw(DrawList list)
    {
        list.Place(Matrix3x2.Identity);
        Stroke(list, [From, To]);
    }
}
