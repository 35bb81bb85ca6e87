namespace Inkmarch.Content.Conquest;

/// <summary>Keeps the camera on the map whatever its zoom, and holds it still while the pointer works a panel.</summary>
/// <param name="grip">It follows the pointer, as the map seems to; the camera goes the opposite way.</param>
internal sealed class MapView(Camera_Controller grip, Map_Zoom zoom) : Component
{
    /// <summary>The map's scales. At the farthest the whole picture is in sight.</summary>
    private const float Farthest = 0.5f, Usual = 0.8f, Nearest = 1.2f;

    private const float ButtonStep = 1.25f;

    private float lastScale = Usual;

    public float Scale => zoom.map.Scale.X;

    public static MapView Add(Camera camera, SceneObject map, Vector2 focus)
    {
        var grip = new Camera_Controller { perspective = camera, movmentTime = 22, newPosition = -focus * Usual };
        var zoom = new Map_Zoom { map = map, maxSize = Farthest, minSize = Nearest, zoomModifierSpeed = 0.08f };
        map.Scale = new Vector2(Usual);

        // Before the two, so that they are switched off in the very frame of a press.
        var view = camera.Owner.Add(new MapView(grip, zoom));
        map.Scene.Create("Grip on the map", grip.newPosition).Add(grip);
        camera.Owner.Add(zoom);
        view.KeepOnMap();
        return view;
    }

    public void ZoomIn() => ZoomTo(Scale * ButtonStep);

    public void ZoomOut() => ZoomTo(Scale / ButtonStep);

    protected override void OnFrame()
    {
        zoom.Enabled = Game.Ui.ElementAt(Input.Pointer) is not { } element || element.Owner.Root == zoom.map;
        if (Input.PointerPressed || !Input.PointerHeld)
        {
            grip.Enabled = zoom.Enabled || !Input.PointerHeld;
        }
    }

    protected override void OnLateFrame()
    {
        // The map grows around its own middle; this keeps the place under the wheel, or in the middle of the screen, still.
        var pivot = Input.Touches.Length == 2 ? Input.Pointer : Vector2.Zero;
        var shift = (grip.Owner.Position - pivot) * ((Scale / lastScale) - 1);
        grip.Owner.Position += shift;
        grip.newPosition += shift;
        lastScale = Scale;
        KeepOnMap();
    }

    private void ZoomTo(float scale) => zoom.map.Scale = new Vector2(Math.Clamp(scale, Farthest, Nearest));

    private void KeepOnMap()
    {
        var reach = ((Realm.Size * Scale) - Screen.Size) / 2;
        (grip.minX, grip.maxX, grip.minY, grip.maxY) = (-reach.X, reach.X, -reach.Y, reach.Y);
        grip.Owner.Position = Vector2.Clamp(grip.Owner.Position, -reach, reach);
        Owner.Position = -grip.Owner.Position;
    }
}
