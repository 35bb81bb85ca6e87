namespace Inkmarch.Content.Lands;

/// <summary>The two doors of the curtain. Each has its position on the edge where they meet.</summary>
public static class CurtainDoors
{
    /// <summary>The upper door's height when open; the lower door's is the negative. Both close at 0.</summary>
    /// <remarks>A curtain counts as open 100 short of this, so by then the doors are already off the screen.</remarks>
    public const float OpenHeight = 470;

    public static SceneObject Upper(SceneObject canvas, float y = 0) =>
        Door(canvas, "upper-door", y, pivotY: 0).Add<DoorSounds>().Owner;

    public static SceneObject Lower(SceneObject canvas, float y = 0) => Door(canvas, "lower-door", y, pivotY: 1);

    private static SceneObject Door(SceneObject canvas, string art, float y, float pivotY)
    {
        var sprite = Artwork.Get($"curtain/{art}");
        var door = canvas.Child(art, 0, y);
        door.Add(new Image { Sprite = sprite, Size = sprite.Bounds.Size, Pivot = new(0.5f, pivotY), BlocksPointer = true });
        return door;
    }
}
