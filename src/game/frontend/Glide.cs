namespace Inkmarch.Game.Frontend;

/// <summary>How menu pieces move: each frame they cover the share rate × frame time of the way to their goal.</summary>
public static class Glide
{
    public static void GlideX(this SceneObject item, float localX, float rate) =>
        item.GlideTo(item.LocalPosition with { X = localX }, rate);

    public static void GlideY(this SceneObject item, float localY, float rate) =>
        item.GlideTo(item.LocalPosition with { Y = localY }, rate);

    public static void GlideTo(this SceneObject item, Vector2 localGoal, float rate)
    {
        if (item.LocalPosition != localGoal)
        {
            item.LocalPosition = Motion.Approach(item.LocalPosition, localGoal, rate * item.Scene.Game.Time.Delta);
        }
    }
}
