/*
 * Takes one decision per call of Act: send the front's army on, buy a miner, or buy the next
 * fighter of Recruiting's mix. The list order of the points matters, since the last owned one is
 * the front and the first one not owned is the target. Buying and sending both work through the
 * flags, which choose the point that the next taps apply to.
 */
namespace Inkmarch.Playtest;

/// <summary>
/// At the capture points: mans the mines, gathers an army at the front, and attacks with good odds; a rusher attacks with
/// whatever it has there.
/// </summary>
public sealed class PointTaking(PlayerKind kind) : ITactic
{
    private const float AttackOdds = 1.5f;
    private const float CameraSeconds = 0.8f;

    /// <summary>A point at the front gets one miner to keep it, and its others once the front has moved on.</summary>
    private const int MinersAtFront = 1;

    private int bought;

    public void Act(Driver driver)
    {
        if (driver.Scene.Find<Crystals_Manager>() is not { } shop)
        {
            return;
        }

        var points = shop.initialPoses;
        var held = points.FindAll(point => point.state == State.owned);
        if (held is not [.., var front])
        {
            return;
        }

        var next = points.Find(point => point.state != State.owned);
        // Find takes the first match, so points earlier in the list are manned before the front.
        var unmanned = held.Find(point => point.miners.Count < (point == front ? MinersAtFront : point.limit));
        // The comparison is strict: against defenders worth 100, an army worth 150 stays and one
        // worth 151 goes. Even an empty target needs a front worth more than 0.
        if (next != null && !CaptainOf(next).IsContested && !CaptainOf(front).IsContested && front.miners.Count > 0
            && Worth(front, SubType.Good) > (kind == PlayerKind.Rush ? 0 : AttackOdds * Worth(next, SubType.Bad)))
        {
            Send(driver, front, next);
        }
        else if (unmanned != null && !CaptainOf(front).IsContested)
        {
            Buy(driver, shop, unmanned, TypeOfCharracter.miner);
        }
        else if (Buy(driver, shop, front, Recruiting.Mix[bought % Recruiting.Mix.Length]))
        {
            bought++;
        }
    }

    private static PointCaptain CaptainOf(Crystal_Legion point) => point.Owner.Require<PointCaptain>();

    private static int Worth(Crystal_Legion point, SubType side) => CaptainOf(point).Of(side)
        .Where(score => score.fighterType != TypeOfCharracter.miner).Sum(score => point.manager.PriceOf(score.fighterType));

    private static bool Choose(Driver driver, Crystal_Legion point) => driver.TryTap($"Flag {point.indexe + 1}");

    /// <summary>
    /// The price is checked first, so no flag is tapped for a unit that cannot be paid for. On
    /// false the caller leaves its count alone, and the same fighter is tried again.
    /// </summary>
    private static bool Buy(Driver driver, Crystals_Manager shop, Crystal_Legion point, TypeOfCharracter kind) =>
        shop.resources.resources >= shop.PriceOf(kind) && (shop.Chosen == point || Choose(driver, point))
        && driver.TryTap(UnitKind.Of(kind).Name);

    private static void Send(Driver driver, Crystal_Legion from, Crystal_Legion to)
    {
        Choose(driver, from);
        driver.Wait(CameraSeconds);
        driver.TryTap($"{from.Owner.Name}/{PointControls.PickButton}");
        Choose(driver, to);
        driver.Wait(CameraSeconds);
        // The target's place on screen is worked out only after the wait, because it depends on
        // where the camera has come to rest.
        driver.Tap(driver.OnScreen(to.Owner.Position));
    }
}
