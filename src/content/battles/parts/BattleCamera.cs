namespace Inkmarch.Content.Battles;

/// <summary>A battle's camera: it opens on the enemy's end, pans home after the instructions, and is then dragged.</summary>
public static class BattleCamera
{
    public const float CloseY = -3.75f;

    public const float WideY = -2;

    /// <summary>The close view's middle when it shows a castle at its edge.</summary>
    private const float EndX = 4.6f;

    public static Camera Add(Scene scene)
    {
        var rig = scene.Create("Camera", EndX, CloseY);
        rig.Add(new Body { GravityShare = 0, Drag = 4 });
        rig.Add(new PanZoom { minX = -EndX - 1, maxX = EndX + 1, avatarPos = -EndX });
        rig.Add(new ZommInAndOut
        {
            zoommedIn = true,
            zoomInCoord = new Vector2(0.2f - EndX, CloseY),
            zoomOutCoord = new Vector2(0, WideY),
        });
        return rig.Add(new Camera { Size = ZommInAndOut.CloseSize });
    }

    /// <summary>Switches between the close and the wide view.</summary>
    public static Button ZoomButton(this SceneObject hud, Camera camera)
    {
        var zoom = camera.Owner.Require<ZommInAndOut>();
        var button = hud.IconButton("Zoom", Icons.ZoomOut, 598, 258).OnClick(zoom.AdjustZoom);
        var icon = button.Owner.Children[0].Require<Image>();
        var (closer, wider) = (Icons.ZoomIn, Icons.ZoomOut);
        button.Owner.Add(new EveryFrame(() => icon.Sprite = zoom.zoomedOut ? closer : wider));
        return button;
    }
}
