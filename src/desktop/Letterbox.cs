namespace Inkmarch.Desktop;

/// <summary>Fits the 16:9 screen into a window of any shape.</summary>
public static class Letterbox
{
    public static SDL_Rect In(Vector2 window)
    {
        Vector2 size = Vector2.Max(Vector2.Round(Screen.Size * Zoom(window)), Vector2.One), corner = (window - size) / 2;
        return new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
    }

    /// <summary>Turns a point counted from a window's top left into screen space. One on a bar lands on the edge.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 window) =>
        Vector2.Clamp((point - window / 2) / Zoom(window) * new Vector2(1, -1), Screen.Bounds.Min, Screen.Bounds.Max);

    private static float Zoom(Vector2 window) => MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
}
