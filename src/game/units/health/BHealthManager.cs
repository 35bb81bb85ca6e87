namespace Inkmarch.Game.Units;

/// <summary>The health of an enemy unit: read from the stat sheet once, a second after it starts.</summary>
public sealed class BHealthManager : HealthManager
{
    private const float ReadDelay = 1;

    public override SubType Side => SubType.Bad;

    protected override bool CatapultWears => Owner.GetInParents<BadCata>() is { onPlace: true };

    protected override void HurtTower(float dammage) => parent?.Get<Destroytower>()?.SetHealth(dammage);

    protected override void AwaitStats() => After(ReadDelay, TakeHealthIfAlive);
}
