namespace Inkmarch.Game.Frontend;

/// <summary>Scrolls a text for as long as the pointer holds it, between two heights.</summary>
public sealed class Arrow : Component, IPointerListener
{
    public const float Lowest = -140, Highest = 134;

    public required SceneObject text;
    public float speed, moove;

    public void OnPointerDragged()
    {
        var ahead = text.LocalPosition.Y + moove;
        if (ahead is <= Lowest or >= Highest)
        {
            return;
        }

        Log.Write($"{ahead}");
        text.Position = Motion.Approach(text.Position, text.Position + new Vector2(0, moove), speed * Time.Delta);
    }
}
