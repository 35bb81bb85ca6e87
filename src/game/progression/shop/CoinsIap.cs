/*
 * Sells coins for gems in two steps: Offer adds the coins if the gems suffice, and SpendGems then
 * takes the gems or turns to the gem panel. The booster methods instead leave both check and
 * payment to BuyInBattle. ChangeBool marks the coin gift as asked for.
 */
namespace Inkmarch.Game.Progression;

/// <summary>The coin panel. An offer only hands out its coins: its button follows it with <see cref="SpendGems"/>.</summary>
public sealed class CoinsIap : ShopPanel
{
    /// <summary>The price of the first offer.</summary>
    public int cost = 6;

    public IReadOnlyList<(int Coins, int Gems)> Offers =>
        [(180, cost), (1100, 35), (2600, 70), (12_000, 280), (36_000, 1000), (144_000, 3500)];

    protected override SceneObject? OwnPanel => coins;

    public void OfferCoins1() => Offer(0);

    public void OfferCoins2() => Offer(1);

    public void OfferCoins3() => Offer(2);

    public void OfferCoins4() => Offer(3);

    public void OfferCoins5() => Offer(4);

    public void OfferCoins6() => Offer(5);

    /// <summary>
    /// The parameter hides the field of the same name, so the price charged is the one the caller
    /// passes.
    /// </summary>
    public void SpendGems(int cost)
    {
        if (!Preferences.TryPay(Keys.Gems, cost))
        {
            OfferGems();
        }
    }

    public void SwordLegInGame() => Booster.Of(Keys.SwordLegion).BuyInBattle(Preferences);

    public void DoubleTime() => Booster.Of(Keys.DoubleTime).BuyInBattle(Preferences);

    public void DoubleResources() => Booster.Of(Keys.DoubleResources).BuyInBattle(Preferences);

    public void MixteLegion() => Booster.Of(Keys.MixteLegion).BuyInBattle(Preferences);

    public void ChangeBool() => Scene.Find<mapRewards>()?.Setcoins(true);

    protected override void CloseThrough(ClesanMap switcher) => switcher.CloseCoins();

    private void Offer(int index)
    {
        // With 35 gems, index 1 adds 1100 coins; with 34 it adds nothing, and SpendGems(35) then
        // turns to the gem panel.
        if (HasGems(Offers[index].Gems))
        {
            Preferences.AddInt(Preferences.OfMode(Keys.Coins), Offers[index].Coins);
        }
    }
}
