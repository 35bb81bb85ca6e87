/*
 * Trades gems for energy, a higher limit or unlimited energy. Refill and limit offers go through
 * Offer, which applies the change at once and leaves its result in lastOffer; SpendGems must come
 * next, since it reads that result to decide what to do. Offer_1_Coins is free, and Offer_6_Coins
 * stays outside this sequence.
 */
namespace Inkmarch.Game.Progression;

/// <summary>
/// The energy panel. A button follows its offer with <see cref="SpendGems"/>, which charges if anything changed.
/// </summary>
public sealed class EnergyIap : ShopPanel
{
    public const int FreeRefill = 2, SmallRefill = 6, LargeRefill = 16;

    /// <summary>
    /// Starts as Needless, the enum's first value, so SpendGems without an offer before it charges
    /// nothing.
    /// </summary>
    private Outcome lastOffer;

    private enum Outcome { Needless, TooDear, Granted }

    public int maxEnergy => Preferences.EnergyLimit();

    public int currentEnergy => Preferences.GetInt(Keys.Energy);

    protected override SceneObject? OwnPanel => energy;

    public void Offer_1_Coins() => Preferences.Refill(FreeRefill);

    public void Offer_2_Coins(int gemCost) => OfferRefill(SmallRefill, gemCost);

    public void Offer_3_Coins(int gemCost) => OfferRefill(LargeRefill, gemCost);

    public void Offer_4_Coins(int gemCost) => OfferRefill(maxEnergy, gemCost);

    public void Offer_Max1_Coins(int gemCost) => OfferLimit(32, gemCost);

    public void Offer_Max2_Coins(int gemCost) => OfferLimit(40, gemCost);

    public void Offer_5_Coins(int gemCost) => OfferLimit(48, gemCost);

    public void Offer_Max4_Coins(int gemCost) => OfferLimit(64, gemCost);

    /// <summary>Unlimited energy. This offer takes its own payment.</summary>
    public void Offer_6_Coins(int gemCost)
    {
        if (Preferences.GetInt(Keys.FreeEnergy) != 0)
        {
            return;
        }

        if (Preferences.TryPay(Keys.Gems, gemCost))
        {
            Preferences.SetInt(Keys.FreeEnergy, 1);
        }
        else
        {
            OpenGemsIfNotEnough();
        }
    }

    public void SpendGems(int cost)
    {
        if (lastOffer == Outcome.Granted)
        {
            Preferences.TryPay(Keys.Gems, cost);
        }
        else if (inGame && lastOffer == Outcome.Needless)
        {
            Log.Write("already full");
        }
        else if (!HasGems(cost))
        {
            OfferGems();
        }

        // Clears the result, so that one grant is charged only once even if SpendGems is called
        // again.
        lastOffer = Outcome.Needless;
    }

    public void ChangeBool() => Scene.Find<mapRewards>()?.Setenergy(true);

    protected override void CloseThrough(ClesanMap switcher) => switcher.CloseEnergy();

    /// <summary>
    /// With energy 20 and limit 24, a refill of 6 offers 24, which is a gain; at energy 24 it
    /// offers 24 again and is Needless.
    /// </summary>
    private void OfferRefill(int amount, int gemCost) =>
        Offer(Keys.Energy, currentEnergy, Preferences.EnergyAfter(amount), gemCost);

    private void OfferLimit(int limit, int gemCost) => Offer(Keys.MaxEnergy, maxEnergy, limit, gemCost);

    private void Offer(string key, int now, int offered, int gemCost)
    {
        // Needless is tested first, so an offer never lowers a value: a limit of 32 offered to a
        // player who has 40 changes nothing.
        lastOffer = offered <= now ? Outcome.Needless : HasGems(gemCost) ? Outcome.Granted : Outcome.TooDear;
        if (lastOffer == Outcome.Granted)
        {
            Preferences.SetInt(key, offered);
        }
    }
}
