namespace Inkmarch.Content.Lands;

/// <summary>Keeps a far plane large when the camera zooms out, as if the viewer had stepped back from the field.</summary>
public sealed class Remoteness : Component
{
    private const float CloseCameraSize = 2.5f;

    public float Depth { get; init; }

    protected override void OnLateFrame()
    {
        if (Scene.MainCamera is { } camera)
        {
            Owner.Scale = new Vector2(float.Lerp(1, camera.Size / CloseCameraSize, Depth));
        }
    }
}
