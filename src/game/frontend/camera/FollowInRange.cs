namespace Inkmarch.Game.Frontend;

/// <summary>The camera's focus point: follows an object within a range, and can take the camera from the player.</summary>
public sealed class FollowInRange : Component
{
    public SceneObject? follow;
    public float min, max;

    /// <summary>The pointer rests on a flag.</summary>
    public bool hovering;

    public void OverrideCamPos(float targetX)
    {
        if (Scene.MainCamera?.Owner.Get<Lerp_Pos>() is { } camera)
        {
            (camera.overide, camera.targetPos) = (true, targetX);
        }
    }

    /// <summary>Asked at every press on the field; true keeps the camera here.</summary>
    public bool StopFollowing() => hovering;

    protected override void OnLateFrame()
    {
        if (follow.Exists() && follow.Position.X >= min && follow.Position.X <= max)
        {
            Owner.Position = follow.Position;
        }
    }
}
