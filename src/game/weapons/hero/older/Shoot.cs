namespace Inkmarch.Game.Weapons;

/// <summary>Makes a fireball at a fixed point, unless there is one already.</summary>
public sealed class Shoot : Component
{
    public Vector2 fireBallPos = new(-5.76f, -3.74f);
    public SceneObject? fireBall;

    public void InstantiatFireBall()
    {
        if (Scene.FindTagged(Tags.Fireball) is null)
        {
            fireBall?.Copy(fireBallPos);
        }
    }
}
