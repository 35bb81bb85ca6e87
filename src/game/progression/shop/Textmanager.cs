namespace Inkmarch.Game.Progression;

/// <summary>The booster shop: it shows the text of the chosen booster and sells it.</summary>
public sealed class Textmanager : Component
{
    /// <summary>One for each booster, in the order of <see cref="Booster.All"/>.</summary>
    public Label[] texts = [];

    public int textIndexe;
    public string specialItem = Keys.SwordLegion;

    /// <summary>The currency of the chosen booster.</summary>
    public string device = Keys.Coins;

    public int currentPrice;

    public void ChangeTextIndexe(int indexe) => textIndexe = indexe;

    public void SetCurrentPrice(int price) => currentPrice = price;

    public void Buy()
    {
        if (Preferences.TryPay(device, currentPrice))
        {
            IncreaseSpecialAbility();
        }
        else if (device == Keys.Coins)
        {
            Scene.Find<ClesanMap>()?.OpenCoins();
        }
        else
        {
            Scene.Find<ClesanMap>()?.OpenGems();
        }
    }

    public void IncreaseSpecialAbility() => Preferences.AddInt(specialItem, 1);

    protected override void OnFrame()
    {
        if (Booster.All.ElementAtOrDefault(textIndexe) is not { } chosen)
        {
            return;
        }

        (specialItem, device) = (chosen.Key, chosen.Currency);
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i].Owner.Active = i == textIndexe;
        }
    }
}
