namespace Inkmarch.Game.Battle;

/// <summary>A piece of debris: flies off with a random push, lands on its own floor and passes through all else.</summary>
public sealed class BreakApart : Component, ITouchListener
{
    private const float BoneSeconds = 8;
    private const float DebrisSeconds = 3;
    private const float HardestPush = 0.9f;

    /// <summary>A bone picks its own push and lies longer.</summary>
    public bool bones;
    public Vector2 forceDirection;
    public float torque;

    /// <summary>The floor that it lands on.</summary>
    public SceneObject? properLimits;

    public void OnTouchBegan(Collider other)
    {
        if (other.Solid && other.Owner != properLimits && Owner.Get<Collider>() is { Solid: true } own)
        {
            Game.Physics.LetPass(own, other);
        }
    }

    protected override void OnStart()
    {
        if (bones)
        {
            torque = CosmeticRandom.Range(20, 40);
            forceDirection = new Vector2(CosmeticRandom.Range(20, 40), CosmeticRandom.Range(20, 60));
        }

        var randomMagic = CosmeticRandom.Range(-HardestPush, HardestPush);
        var rb2d = Owner.Require<Body>();
        rb2d.Push(randomMagic * forceDirection);
        rb2d.SpinUp(randomMagic * torque);
        Owner.Destroy(bones ? BoneSeconds : DebrisSeconds);
    }
}
