namespace Inkmarch.Game.Frontend;

/// <summary>Moves the privacy text at a given speed for one frame.</summary>
public sealed class Privacy_Policy : Component
{
    public required SceneObject text;

    public void Moove(float moovement) => text.Position += new Vector2(0, moovement * Math.Clamp(Time.Delta, 0, 1));

    /// <summary>Controls are let go of together with the pointer, so no selection is left to clear.</summary>
    public void Unselect() { }
}
