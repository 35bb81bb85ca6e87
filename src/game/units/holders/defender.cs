namespace Inkmarch.Game.Units;

/// <summary>The health of an enemy Conquest soldier, which the dragon's breath can set alight.</summary>
public sealed class defender : HealthHolder, ITouchListener
{
    /// <summary>The flames, off until it is lit.</summary>
    public SceneObject? fire;

    private SpriteView? inner, outer;

    public override SubType Side => SubType.Bad;

    public void OnTouchBegan(Collider other)
    {
        if (other.Owner.Tag == Tags.Fire)
        {
            fire?.Active = true;
        }
    }

    protected override void OnStart()
    {
        (inner, outer) = (Owner.GetInChildren<SpriteView>(), Owner.GetInParents<SpriteView>());
        if (Owner.Get<Destroytower>() is null && Owner.GetInParents<Centralespeed>() is { } soldier)
        {
            Owner.Position = soldier.Owner.Position;
        }
    }

    protected override void OnFrame() => inner?.Order = outer?.Order ?? inner.Order;
}
