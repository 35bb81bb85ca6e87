namespace Inkmarch.Game.Progression;

/// <summary>Opens and closes the shop's three panels, and hands out the gifts for watching an ad.</summary>
public sealed class ClesanMap : Component
{
    public const int GemGift = 15, CoinGift = 180, EnergyGift = 2, MaxEnergyGift = 32;

    /// <summary>On the map the energy gift raises the limit instead of refilling.</summary>
    public bool inMap;

    public SceneObject? Coins, energy, Gems;

    public int currentEnergy => Preferences.GetInt(Keys.Energy);

    public int maxEnergy => Preferences.EnergyLimit();

    public void OpenCoins() => ShopPanel.Show(Coins, true);

    public void CloseCoins() => ShopPanel.Show(Coins, false);

    public void OpenEnergy() => ShopPanel.Show(energy, true);

    public void CloseEnergy() => ShopPanel.Show(energy, false);

    public void OpenGems() => ShopPanel.Show(Gems, true);

    public void CloseGems() => ShopPanel.Show(Gems, false);

    public void RewardedGems() => Preferences.AddInt(Keys.Gems, GemGift);

    /// <summary>These coins go to the normal mode, whichever is being played.</summary>
    public void RewardedCoins() => Preferences.AddInt(Keys.Coins, CoinGift);

    public void RewardedEnergy()
    {
        if (inMap)
        {
            Preferences.SetInt(Keys.MaxEnergy, Math.Max(maxEnergy, MaxEnergyGift));
        }
        else
        {
            Preferences.Refill(EnergyGift);
        }
    }
}
