namespace Inkmarch.Platform.Drawing;

/// <summary>Vector art that the window turns into pixels at whatever size it is drawn.</summary>
public abstract class Picture(Rect bounds)
{
    /// <summary>The picture's box in its own pixels, y up, with the pivot at (0, 0).</summary>
    public Rect Bounds { get; } = bounds;
}
