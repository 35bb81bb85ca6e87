namespace Inkmarch.Content.Conquest;

/// <summary>Keeps the camera on the map whatever its zoom, and keeps drags and the wheel from it while they are meant for a panel.</summary>
internal sealed class MapView(Camera_Controller grip, Map_Zoom zoom) : Component
{
    /// <summary>The scale at which the whole picture is in sight, and the one that the map opens with.</summary>
    public const float Farthest = 0.5f, Usual = 0.8f;

    private const float Nearest = 1.2f;
    private const float ButtonStep = 1.25f;

    private float lastScale = Usual;

    public float Scale => zoom.map.Scale.X;

    public static MapView Add(Camera camera, SceneObject map, Vector2 focus)
    {
        var grip = new Camera_Controller { perspective = camera, movmentTime = 22, newPosition = focus * Usual };
        var zoom = new Map_Zoom { map = map, maxSize = Farthest, minSize = Nearest, zoomModifierSpeed = 0.08f };
        map.Scale = new Vector2(Usual);
        camera.Owner.Position = grip.newPosition;

        // Before the two, so that they are switched off in the very frame of a press.
        var view = camera.Owner.Add(new MapView(grip, zoom));
        camera.Owner.Add(grip);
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
            grip.Enabled = zoom.Enabled || !Input.PointerHeld;
    }

    protected override void OnLateFrame()
    {
        // The map grows around its own middle; this keeps the place under the wheel, or in the middle of the screen, still.
        var pivot = Input.Touches.Length == 2 ? Input.Pointer : Vector2.Zero;
        var shift = (Owner.Position + pivot) * ((Scale / lastScale) - 1);
        Owner.Position += shift;
        grip.newPosition += shift;
        lastScale = Scale;
        KeepOnMap();
    }

    private void ZoomTo(float scale) => zoom.map.Scale = new Vector2(Math.Clamp(scale, Farthest, Nearest));

    private void KeepOnMap()
    {
        var reach = ((Realm.Size * Scale) - Screen.Size) / 2;
        (grip.minX, grip.maxX, grip.minY, grip.maxY) = (-reach.X, reach.X, -reach.Y, reach.Y);
        Owner.Position = Vector2.Clamp(Owner.Position, -reach, reach);
    }
}
