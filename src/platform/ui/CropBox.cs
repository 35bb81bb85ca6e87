namespace Inkmarch.Platform.Ui;

/// <summary>While enabled, cuts the elements below its object to a box around it, for the eye and for the pointer.</summary>
public sealed class CropBox : Component
{
    public Vector2 Size { get; set; }

    public Rect Bounds => Rect.Around(Vector2.Zero, Size);
}
