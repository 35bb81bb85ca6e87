namespace Inkmarch.Game.Frontend;

/// <summary>Scales a map with a pinch of two fingers, or with the wheel.</summary>
public sealed class Map_Zoom : Component
{
    public required SceneObject map;
    public float zoomModifierSpeed = 0.1f;

    /// <summary>Mind the names: maxSize is the smallest scale and minSize the largest.</summary>
    public float maxSize, minSize;

    protected override void OnFrame()
    {
        if (Input.Touches is [var first, var second])
        {
            var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            var now = Vector2.Distance(first.Position, second.Position);
            var zoomModifier = (first.Delta - second.Delta).Length() * zoomModifierSpeed;
            map.Scale += new Vector2(MathF.Sign(now - before) * zoomModifier * Time.Delta);
        }

        map.Scale = new Vector2(Limited(map.Scale.X), Limited(map.Scale.Y));
    }

    private float Limited(float scale) => scale < maxSize ? maxSize : MathF.Min(scale, minSize);
}
