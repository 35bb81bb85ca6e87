namespace Inkmarch.Game.Frontend;

/// <summary>Switches the battle camera between the close view, which the player drags, and the fixed wide one.</summary>
public sealed class ZommInAndOut : Component
{
    public const float CloseSize = 2.5f;
    public const float WideSize = 5;

    public bool zoommedIn, zoomedOut;
    public Vector2 zoomInCoord, zoomOutCoord;

    public void AdjustZoom()
    {
        if (zoommedIn)
        {
            ZoomOut();
        }
        else if (zoomedOut)
        {
            ZoomIn();
        }
    }

    public void ZoomIn() => Look(close: true);

    public void ZoomOut() => Look(close: false);

    // Late, so that no drag has the last word.
    protected override void OnLateFrame()
    {
        if (zoomedOut)
        {
            Place(zoomOutCoord);
        }
    }

    private void Look(bool close)
    {
        (zoommedIn, zoomedOut) = (close, !close);
        Owner.Require<Camera>().Size = close ? CloseSize : WideSize;
        Owner.Get<PanZoom>()?.Enabled = close;
        Place(close ? zoomInCoord : zoomOutCoord);
    }

    private void Place(Vector2 position)
    {
        Owner.Position = position;
        Owner.Get<Body>()?.Velocity = Vector2.Zero;
    }
}
