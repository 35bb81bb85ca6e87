namespace Inkmarch.Platform.Drawing;

/// <summary>Shows the world around its object's position on the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height that it shows, in units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    /// <summary>The part of the world that it shows.</summary>
    public Rect Area => Rect.Around(Owner.Position, Screen.Size / PixelsPerUnit);

    /// <summary>From the world to screen space.</summary>
    public Matrix3x2 View => Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WorldToScreen(Vector2.Zero) };

    public Vector2 WorldToScreen(Vector2 point) => (point - Owner.Position) * PixelsPerUnit;

    public Vector2 ScreenToWorld(Vector2 point) => point / PixelsPerUnit + Owner.Position;

    /// <summary>(0, 0) at the bottom left of what it shows, (1, 1) at the top right.</summary>
    public Vector2 ShareOfView(Vector2 point) => (point - Area.Min) / Area.Size;

    internal static Camera? MainOf(Scene scene)
    {
        foreach (var camera in scene.Each<Camera>())
        {
            if (camera.Enabled)
            {
                return camera;
            }
        }
        return null;
    }
}
