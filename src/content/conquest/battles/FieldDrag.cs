namespace Inkmarch.Content.Conquest;

/// <summary>Lets the player drag the close view along the field and up into the dragon's sky.</summary>
/// <param name="grip">It follows the pointer, as the field seems to; the camera goes the opposite way.</param>
public sealed class FieldDrag(Camera_Controller grip, ZommInAndOut zoom) : Component
{
    private const float EndX = 4.6f, SkyY = -2.2f;

    /// <summary>The battle's camera. It opens wide, since the dragon and the rain need the sky.</summary>
    public static Camera AddCamera(Scene scene)
    {
        var (rig, home) = (scene.Create("Camera"), new Vector2(-EndX, BattleCamera.CloseY));
        var camera = rig.Add<Camera>();
        var zoom = rig.Add(new ZommInAndOut { zoomInCoord = home, zoomOutCoord = new Vector2(0, BattleCamera.WideY) });
        zoom.ZoomOut();

        var grip = new Camera_Controller
        {
            perspective = camera,
            movmentTime = 14,
            minX = -EndX,
            maxX = EndX,
            minY = -SkyY,
            maxY = -home.Y,
            newPosition = -home,
        };
        rig.Add(new FieldDrag(grip, zoom));
        scene.Create("Grip on the field", -home).Add(grip);
        return camera;
    }

    protected override void OnFrame()
    {
        // A press that began on a button is no drag when it slides off.
        if (Input.PointerPressed || !Input.PointerHeld)
        {
            grip.Enabled = zoom.zoommedIn && !(Input.PointerPressed && Helper_Methods.IsOverUI(Game));
        }
    }

    protected override void OnLateFrame()
    {
        if (zoom.zoommedIn)
        {
            Owner.Position = -grip.Owner.Position;
        }
    }
}
