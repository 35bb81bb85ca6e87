namespace Inkmarch.Platform.Drawing;

/// <summary>Anything that is drawn: by draw layer, then by order, then in order of creation.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;
    public DrawLayer DrawLayer { get; set; }
    public int Order { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether it ignores the camera. It is still sorted among what the main camera sees.</summary>
    public virtual bool InScreenSpace => false;

    /// <summary>Adds its shapes in its object's own coordinates.</summary>
    public abstract void Draw(DrawList list);
}
