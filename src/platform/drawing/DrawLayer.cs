namespace Inkmarch.Platform.Drawing;

/// <summary>The coarse order of drawing, from back to front.</summary>
public enum DrawLayer
{
    Sky = -3,
    Background,
    Ground,
    Default,
    Effects,
    Foreground,
    Interface,
    Transition,
}
