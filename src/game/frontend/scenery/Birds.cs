namespace Inkmarch.Game.Frontend;

/// <summary>One bird, of a random size and speed, that flies off to the left and is gone.</summary>
public sealed class Birds : Component
{
    private const float GoneAtX = -20;

    public float birdSpeed;
    public float scale;

    protected override void OnStart()
    {
        scale = CosmeticRandom.Range(0.1f, 0.25f);
        Owner.Scale = new Vector2(scale);
        birdSpeed = CosmeticRandom.Range(2f, 5f);
    }

    protected override void OnFrame()
    {
        Owner.Position = Motion.Toward(Owner.Position, Owner.Position with { X = GoneAtX }, birdSpeed * Time.Delta);
        if (Owner.Position.X <= GoneAtX)
        {
            Owner.Destroy();
        }
    }
}
