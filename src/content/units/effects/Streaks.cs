namespace Inkmarch.Content.Units;

/// <summary>The streak that a flying thing draws behind it.</summary>
public static class Streaks
{
    public static void AddTrail(this SceneObject missile, float seconds, float width, Color color) =>
        missile.Add(new TrailView { Seconds = seconds, Width = width, Color = color, DrawLayer = DrawLayer.Effects });
}
