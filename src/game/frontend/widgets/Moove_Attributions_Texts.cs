namespace Inkmarch.Game.Frontend;

/// <summary>Rolls the credits up to a height, and starts them again from below.</summary>
public sealed class Moove_Attributions_Texts : Component
{
    public float targetY, resetY, speed;
    public float x;

    protected override void OnStart() => x = Owner.LocalPosition.X;

    protected override void OnFrame() => Owner.LocalPosition = Owner.LocalPosition.Y == targetY
        ? new Vector2(x, resetY)
        : Motion.Toward(Owner.LocalPosition, new Vector2(x, targetY), speed * Time.Delta);
}
