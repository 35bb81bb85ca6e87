/*
 * Runs two repeating timers that share QuietFront: while it is null, neither buying nor raiding
 * happens. Recruit spends Purse on a unit for that point, and Raid sends the surplus of its
 * garrison to a point that the enemy does not hold. Find takes the first match, so Points must be
 * listed from the player's camp outward.
 */
namespace Inkmarch.Content.Skirmishes;

/// <summary>The enemy at the capture points: buys onto its foremost point, and raids the next one from there.</summary>
public sealed class Warlord : Component
{
    private const float RecruitSeconds = 9;
    private const float FirstRaidSeconds = 30, RaidSeconds = 40;
    private const int SmallestRaid = 3, StayBehind = 3;

    private static readonly UnitKind[] Recruits = [UnitKind.Swordman, UnitKind.Bowman, UnitKind.Swordman, UnitKind.Shieldman];

    private int recruited;

    public required List<Crystal_Legion> Points { get; init; }

    public required EnemyCrystalResources Purse { get; init; }

    public required Army Army { get; init; }

    /// <summary>Its point nearest to the player's camp, unless that is being fought over.</summary>
    private Crystal_Legion? QuietFront =>
        Points.Find(point => point.state == State.enemy) is { } front && front.Garrison.Any()
        && !front.Owner.Require<PointCaptain>().IsContested ? front : null;

    protected override void OnStart()
    {
        Every(RecruitSeconds, Recruit, first: RecruitSeconds);
        Every(RaidSeconds, Raid, first: FirstRaidSeconds);
    }

    private void Recruit()
    {
        // The count grows only after a purchase, so a kind that is too dear is waited for, not
        // skipped. After 6 purchases, 6 % 4 = 2: a Swordman.
        var kind = Recruits[recruited % Recruits.Length];
        var price = kind.Row.Price;
        if (QuietFront is { } front && Purse.resources >= price)
        {
            Purse.resources -= price;
            front.Enlist(Army.Of(kind.Type));
            recruited++;
        }
    }

    private void Raid()
    {
        if (QuietFront is not { } front)
        {
            return;
        }

        // Miners stay and do not count. Of 6 fighters 3 may go; of 5 only 2, too few for a raid.
        var raiders = front.Garrison.Where(unit => unit.Get<Miner>() is null).Skip(StayBehind).ToList();
        // Null once the enemy holds all the points.
        var goal = Points.Where(point => point.state != State.enemy).MinBy(point => Math.Abs(point.indexe - front.indexe));
        if (raiders.Count >= SmallestRaid && goal is not null)
        {
            goal.Receive(raiders.Select(unit => unit.GetInChildren<FighterSelection>()!));
            this.Sound(Sfx.Horn);
        }
    }
}
