namespace Inkmarch.Game.Progression;

/// <summary>Something bought ahead and spent in one Conquest battle.</summary>
/// <param name="Key">The stored count.</param>
/// <param name="NeededInBattle">The balance that the traders on a battlefield want to see, which may exceed the price.</param>
public sealed record Booster(string Key, string Currency, int Price, int NeededInBattle)
{
    /// <summary>In the order of the shop's shelf.</summary>
    public static ImmutableArray<Booster> All { get; } =
    [
        new(Keys.SwordLegion, Keys.Coins, 375, 425),
        new(Keys.BowsLegion, Keys.Gems, 50, 50),
        new(Keys.ShieldsLegion, Keys.Gems, 55, 55),
        new(Keys.MixteLegion, Keys.Coins, 400, 475),
        new(Keys.DoubleResources, Keys.Coins, 500, 500),
        new(Keys.ArrowRain, Keys.Gems, 65, 65),
        new(Keys.DoubleTime, Keys.Coins, 350, 450),
    ];

    public static Booster Of(string key) => All.First(booster => booster.Key == key);

    public void BuyInBattle(Preferences stored)
    {
        if (stored.Balance(Currency) >= NeededInBattle && stored.TryPay(Currency, Price))
        {
            stored.AddInt(Key, 1);
        }
    }
}
