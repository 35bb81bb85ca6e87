namespace Inkmarch.Content.Menus;

/// <summary>What a unit's first upgrade costs, and how much dearer each further one is.</summary>
public sealed record UpgradePrices(int First, int Step)
{
    /// <summary>
    /// The Armoury and the Barracks share these prices. The whole army costs about 36 500 gold, and the fifteen victories
    /// before the last battle pay about 18 000 into each of the two purses. The levels are balanced for what these buy.
    /// </summary>
    private static readonly Dictionary<KindRow, UpgradePrices> ByKind = new(ReferenceEqualityComparer.Instance)
    {
        [Kinds.Swordman] = new(300, 400),
        [Kinds.Miner] = new(320, 400),
        [Kinds.Bowman] = new(350, 420),
        [Kinds.Shieldman] = new(380, 450),
        [Kinds.WallBowman] = new(400, 460),
        [Kinds.Catapult] = new(450, 500),
        [Kinds.Wizard] = new(500, 520),
        [Kinds.Giant] = new(560, 580),
    };

    /// <summary>The prices of the kind that this station raises; a kind without a station has none.</summary>
    public static UpgradePrices Of(typeOfUpgradble type) => ByKind[Kinds.OfUpgrade(type)];
}
