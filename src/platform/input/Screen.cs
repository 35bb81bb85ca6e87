namespace Inkmarch.Platform.Inputs;

/// <summary>Screen space: 1280 by 720 whatever the window's size, with the origin at the centre and y up.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The screen point of a pixel of a 1280 by 720 picture, counted from its top left.</summary>
    public static Vector2 FromPixel(float x, float y) => new(x - (Width / 2), (Height / 2) - y);

    public static Vector2 ToPixel(Vector2 point) => new(point.X + (Width / 2), (Height / 2) - point.Y);
}
