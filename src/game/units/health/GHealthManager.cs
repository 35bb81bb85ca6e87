/*
 * Supplies the player's side of the shared health logic: stats are read at start and once more
 * after a delay, a placed catapult wears only outside a catapult level, and blows to a tower piece
 * go on to its Gtower.
 */
namespace Inkmarch.Game.Units;

/// <summary>The health of a player's unit: read from the stat sheet at once, and again two seconds later.</summary>
public sealed class GHealthManager : HealthManager
{
    private const float SecondReadDelay = 2;

    public override SubType Side => SubType.Good;

    protected override bool CatapultWears => Owner.GetInParents<Catapult>() is { onPlace: true, inCatapultLevel: false };

    public override void FlyFall(string frontOrBack)
    {
        Owner.Get<PhysicsOptimisation>()?.Set(true);
        base.FlyFall(frontOrBack);
    }

    protected override void HurtTower(float dammage) => parent?.Get<Gtower>()?.SetHealth(dammage);

    protected override void AwaitStats()
    {
        TakeHealth();
        StartRoutine(ReadAgain());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Polled here because hits, throws and catapult wear can all bring health to zero.
        if (health <= 0)
        {
            Owner.Get<Score>()?.Remove();
        }
    }

    private Routine ReadAgain()
    {
        yield return Wait.RealSeconds(SecondReadDelay);
        TakeHealthIfAlive();
    }
}
