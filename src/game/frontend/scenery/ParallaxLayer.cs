namespace Inkmarch.Game.Frontend;

/// <summary>Follows a share of the camera's travel, which makes it seem far away.</summary>
public sealed class ParallaxLayer : Component
{
    public float multiplier;
    public bool horizontalOnly = true;

    /// <summary>The camera position that the layer was laid out for. Unset, it is wherever the camera starts.</summary>
    public Vector2? laidOutFor;

    private SceneObject? cameraTransform;
    private Vector2 startCameraPos;
    private Vector2 startPos;

    protected override void OnStart()
    {
        cameraTransform = Scene.MainCamera?.Owner;
        startCameraPos = laidOutFor ?? cameraTransform?.Position ?? default;
        startPos = Owner.Position;
    }

    protected override void OnLateFrame()
    {
        if (!cameraTransform.Exists())
        {
            return;
        }

        var followed = multiplier * (cameraTransform.Position - startCameraPos);
        Owner.Position = startPos + (horizontalOnly ? followed with { Y = 0 } : followed);
    }
}
