namespace Inkmarch.Game.Battle;

/// <summary>One stake of a row: swaps itself for its splinters and a puff of dust.</summary>
public sealed class Spike_Destruction : Component
{
    private const float DustScale = 0.4f;
    private const float DustSeconds = 4;

    public required SceneObject normalSpike;
    public required SceneObject DestroyedSpike;
    public SceneObject[] Dusts = [];

    /// <summary>The dust blows to the left.</summary>
    public bool left;

    public void Break()
    {
        normalSpike.Active = false;
        DestroyedSpike.Copy(normalSpike.Position, parent: Owner).Scale = normalSpike.Scale;
        if (Dusts.Length > 0)
        {
            var dust = CosmeticRandom.Pick(Dusts).Copy(Owner.Position);
            dust.Scale *= new Vector2(left ? DustScale : -DustScale, DustScale);
            dust.Destroy(DustSeconds);
        }
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Space))
        {
            Break();
        }
    }
}
