namespace Inkmarch.Content.Menus;

/// <summary>What a unit's first upgrade costs, and how much dearer each further one is.</summary>
public sealed record UpgradePrices(int First, int Step)
{
    /// <summary>
    /// The Armoury and the Barracks share these prices. The whole army costs about 36 500 gold, and the fifteen victories
    /// before the last battle pay about 18 000 into each of the two purses. The levels are balanced for what these buy.
    /// </summary>
    public static UpgradePrices Of(typeOfUpgradble type) => type switch
    {
        typeOfUpgradble.swordman => new(300, 400),
        typeOfUpgradble.miner => new(320, 400),
        typeOfUpgradble.bowman => new(350, 420),
        typeOfUpgradble.shieldman => new(380, 450),
        typeOfUpgradble.defBow => new(400, 460),
        typeOfUpgradble.defence => new(450, 500),
        typeOfUpgradble.wizard => new(500, 520),
        typeOfUpgradble.giant => new(560, 580),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
