namespace Inkmarch.Game.Weapons;

/// <summary>An arrow that points at the swinging mark.</summary>
public sealed class Aimingbow : Component
{
    public SceneObject? aimer;

    protected override void OnStart() => aimer = Scene.FindTagged(Tags.Aimer);

    protected override void OnFrame()
    {
        if (aimer.Exists())
        {
            Owner.Right = aimer.Position - Owner.Position;
        }
    }
}
