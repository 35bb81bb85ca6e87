namespace Inkmarch.Game.Frontend;

/// <summary>Lets the pointer drag its object about within a rectangle, as seen through a camera.</summary>
public sealed class Camera_Controller : Component
{
    public required Camera perspective;

    /// <summary>How briskly it follows the drag.</summary>
    public float movmentTime;
    public float minX, maxX, minY, maxY;
    public Vector2 newPosition;

    private Vector2 dragStartPos;

    protected override void OnFrame()
    {
        newPosition = Vector2.Clamp(newPosition, new Vector2(minX, minY), new Vector2(maxX, maxY));
        Owner.Position = Motion.Approach(Owner.Position, newPosition, Time.Delta * movmentTime);

        var dragCurrentPos = perspective.ScreenToWorld(Input.Pointer);
        if (Input.PointerPressed)
        {
            dragStartPos = dragCurrentPos;
        }

        if (Input.PointerHeld)
        {
            newPosition = Owner.Position - (dragStartPos - dragCurrentPos);
        }
    }
}
