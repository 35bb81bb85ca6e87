namespace Inkmarch.Game.Frontend;

/// <summary>The upgrade window's balances and its menu buttons.</summary>
public sealed class Textswitch : ConquestMenuPart
{
    /// <summary>The cost in points, the points, the coins, and the price in coins, which it only reads.</summary>
    public Label[] texts = [];

    public Canvas? options;
    public SceneObject? credits, soon;

    public void LoadMenu() => Leave(ConquestScreen.Map);

    public void QuitGame() => Game.Quit();

    public void OpenCanvas() => options?.Owner.Active = true;

    public void CloseCanvas() => options?.Owner.Active = false;

    public void OpenCredits() => credits?.Active = true;

    public void CloseCredits() => credits?.Active = false;

    public void SetSoonActive() => soon?.Active = true;

    public void SetSoonInActive() => Owner.Active = false;

    protected override void OnFrame()
    {
        if (texts is not [var pointCost, var points, var coins, var price])
        {
            return;
        }

        pointCost.Text = price.Text == Switchprices.Max ? Switchprices.Max : "1";
        points.Show(Preferences.GetInt(Preferences.OfMode(Keys.UpgradePoints)));
        coins.Show(Preferences.Balance(Keys.Coins));
    }
}
