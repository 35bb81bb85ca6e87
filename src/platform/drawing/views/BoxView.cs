namespace Inkmarch.Platform.Drawing;

/// <summary>A box centred on its object, of one colour or shading upward into another.</summary>
public sealed class BoxView : Graphic
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Color? TopColor { get; set; }

    public override void Draw(DrawList list) => list.Gradient(Rect.Around(default, Size), Color, TopColor ?? Color);
}
