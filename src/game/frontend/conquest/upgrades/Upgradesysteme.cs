namespace Inkmarch.Game.Frontend;

/// <summary>The upgrade window's choice, and the purchase of its next level for one point and the price on show.</summary>
public sealed class Upgradesysteme : ConquestMenuPart
{
    /// <summary>An <see cref="Upgradable"/>.</summary>
    public int upgradableElement;

    /// <summary>The level key of the chosen element, without the mode.</summary>
    public string elementToUpgrade = ConquestStats.Of(Upgradable.Swordman).Key;

    public int price;
    public required Label txt;

    /// <summary>The chosen element's row; none while the number is no element's.</summary>
    public ConquestStats? Chosen =>
        Enum.IsDefined((Upgradable)upgradableElement) ? ConquestStats.Of((Upgradable)upgradableElement) : null;

    public bool IsAtTop => Preferences.GetInt(Preferences.OfMode(elementToUpgrade)) >= ConquestStats.TopLevel;

    public bool HasPoint => Preferences.GetInt(Preferences.OfMode(Keys.UpgradePoints)) > 0;

    public void SwitchElement(int upgradableElement) => this.upgradableElement = upgradableElement;

    public int GetUpgradbleElement() => upgradableElement;

    public void Upgrade()
    {
        if (IsAtTop)
        {
            return;
        }

        if (Preferences.Balance(Keys.Coins) < price)
        {
            Scene.Find<ClesanMap>()?.OpenCoins();
        }
        else if (HasPoint && Preferences.TryPay(Keys.Coins, price))
        {
            Preferences.AddInt(Preferences.OfMode(elementToUpgrade), 1);
            Preferences.AddInt(Preferences.OfMode(Keys.UpgradePoints), -1);
        }
    }

    // Late, so that the price is this frame's whichever component was placed first.
    protected override void OnLateFrame()
    {
        elementToUpgrade = Chosen?.Key ?? elementToUpgrade;
        if (int.TryParse(txt.Text, out var shown))
        {
            price = shown;
        }
    }
}
