namespace Inkmarch.Platform.Ui;

/// <summary>An element whose shapes come from outside the toolkit.</summary>
public abstract class PaintedElement : Element
{
    internal sealed override void Draw(DrawList list, Color tint) => Paint(list, Color * tint);

    /// <summary>Adds its shapes in its object's own coordinates.</summary>
    protected abstract void Paint(DrawList list, Color tint);
}
