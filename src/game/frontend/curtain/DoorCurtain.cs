namespace Inkmarch.Game.Frontend;

/// <summary>A curtain of two doors that slam shut over the screen and slide open slowly.</summary>
public abstract class DoorCurtain : Component
{
    protected const int UpperOpen = 0, UpperClosed = 1, LowerOpen = 2, LowerClosed = 3;

    private const float LowerDoorLag = 0.9f;
    private const float OpeningShare = 0.2f;

    public required SceneObject upDoor, bottomDoor;

    /// <summary>The doors' heights: the upper one open and closed, then the lower one open and closed.</summary>
    public required float[] positions;
    public float closingSpeed;

    /// <summary>The curtain is to be closed.</summary>
    public bool transition;

    protected static void Slide(SceneObject door, float height, float fraction) =>
        door.LocalPosition = door.LocalPosition with { Y = Motion.Approach(door.LocalPosition.Y, height, fraction) };

    protected void MoveDoors()
    {
        var step = closingSpeed * Time.Delta;
        Slide(upDoor, positions[transition ? UpperClosed : UpperOpen], step * (transition ? 1 : OpeningShare));
        Slide(bottomDoor, positions[transition ? LowerClosed : LowerOpen], step * (transition ? LowerDoorLag : OpeningShare));
    }
}
