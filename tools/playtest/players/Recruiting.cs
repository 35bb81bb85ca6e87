/*
 * Makes at most one purchase per call of Act, and none while the queue is full. In safety the
 * miners come first, then the haste, then the mix; under threat, or for a rusher, only the mix is
 * left.
 */
namespace Inkmarch.Playtest;

/// <summary>
/// In a battle with mines: fills the mines while it is safe, and otherwise trains a mixed army. A rusher trains only fighters,
/// each as soon as it can pay.
/// </summary>
public sealed class Recruiting(PlayerKind kind) : ITactic
{
    private const int LongestQueue = 3;

    internal static readonly TypeOfCharracter[] Mix =
    [
        TypeOfCharracter.swordman, TypeOfCharracter.swordman, TypeOfCharracter.bowman, TypeOfCharracter.shieldman,
        TypeOfCharracter.bowman, TypeOfCharracter.giant, TypeOfCharracter.swordman, TypeOfCharracter.wizard,
    ];

    private int trained;

    public void Act(Driver driver)
    {
        if (driver.Scene.Find<Spawner_2_0>() is not { objectsToSpawn.Count: < LongestQueue } queue)
        {
            return;
        }

        var crystals = queue.resources.resources;
        // Queued miners count too, or the limit would be overshot. With a limit of 6, 5 miners out
        // and 1 queued, neither a miner nor the haste is due, so a fighter is trained.
        var miners = queue.GetNumberOfMiners() + queue.objectsToSpawn.Count(unit => unit.Get<Miner>() != null);
        var isSafe = kind != PlayerKind.Rush && !Commanding.IsThreatened(driver.Scene);
        if (isSafe && miners < queue.MinerLimit)
        {
            Buy(driver, queue, TypeOfCharracter.miner);
        }
        else if (isSafe && queue.timeToAccelerate == 0 && queue.GetNumberOfMiners() == queue.MinerLimit)
        {
            // When crystals are short nothing else is bought, so they add up for the haste.
            if (crystals >= MineEconomy.HastePrice)
            {
                driver.TryTap(MineEconomy.HasteButton);
            }
        }
        else
        {
            var kind = Mix[trained % Mix.Length];
            // A unit whose button cannot be tapped loses its turn, so it does not block the mix.
            // One that is merely too dear keeps it.
            if (Buy(driver, queue, kind) || !driver.CanTap(UnitKind.Of(kind).Name))
            {
                trained++;
            }
        }
    }

    private static bool Buy(Driver driver, Spawner_2_0 queue, TypeOfCharracter kind) =>
        queue.resources.resources >= queue.PriceOf(kind) && driver.TryTap(UnitKind.Of(kind).Name);
}
