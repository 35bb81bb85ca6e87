namespace Inkmarch.Platform.Drawing;

/// <summary>Shows the world around its object's position on the screen, or on a part of it.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height that it shows, in units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Cameras draw from the lowest depth to the highest. The lowest is the scene's main camera.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each object layer that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Its part of the screen, from (0, 0) at the bottom left to (1, 1).</summary>
    public Rect Viewport { get; set; } = DrawList.Whole;

    /// <summary>Its part of the screen in screen space.</summary>
    public Rect ScreenArea => new(Screen.Bounds.Min + Viewport.Min * Screen.Size, Screen.Bounds.Min + Viewport.Max * Screen.Size);

    public float PixelsPerUnit => ScreenArea.Height / (2 * Size);

    /// <summary>The part of the world that it shows.</summary>
    public Rect Area => Rect.Around(Owner.Position, ScreenArea.Size / PixelsPerUnit);

    /// <summary>From the world to screen space.</summary>
    public Matrix3x2 View => Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WorldToScreen(Vector2.Zero) };

    public Vector2 WorldToScreen(Vector2 point) => (point - Owner.Position) * PixelsPerUnit + ScreenArea.Centre;

    public Vector2 ScreenToWorld(Vector2 point) => (point - ScreenArea.Centre) / PixelsPerUnit + Owner.Position;

    /// <summary>(0, 0) at the bottom left of what it shows, (1, 1) at the top right.</summary>
    public Vector2 ShareOfView(Vector2 point) => (point - Area.Min) / Area.Size;

    public bool Sees(SceneObject thing) => (Layers & (1 << thing.Layer)) != 0;

    internal static Camera? MainOf(Scene scene)
    {
        Camera? main = null;
        foreach (Camera camera in scene.Each<Camera>())
        {
            if (camera.Enabled && (main == null || camera.Depth < main.Depth))
                main = camera;
        }
        return main;
    }
}
