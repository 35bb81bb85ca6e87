namespace Inkmarch.Game.Progression;

/// <summary>A shop panel that sells for gems, and sends the player on to the gem panel when they run short.</summary>
public abstract class ShopPanel : Component
{
    public bool inGame;
    public SceneObject? coins, energy, gems;

    protected abstract SceneObject? OwnPanel { get; }

    /// <summary>A panel is opened and closed by its canvas, so that it can be found by its tag all the while.</summary>
    public static void Show(SceneObject? panel, bool shown) => panel.IfExists()?.Get<Canvas>()?.Enabled = shown;

    public void OpenGemsIfNotEnough()
    {
        if (Scene.Find<ClesanMap>() is { } switcher)
        {
            switcher.OpenGems();
            CloseThrough(switcher);
        }
    }

    public void NotEnoughGemsC()
    {
        Show(OwnPanel, false);
        Show(gems, true);
    }

    protected abstract void CloseThrough(ClesanMap switcher);

    protected void OfferGems()
    {
        if (inGame)
        {
            NotEnoughGemsC();
        }
        else
        {
            OpenGemsIfNotEnough();
        }
    }

    protected bool HasGems(int count) => Preferences.GetInt(Keys.Gems) >= count;

    protected override void OnStart() => (coins, energy, gems) =
        (Scene.FindTagged(Tags.CoinShop), Scene.FindTagged(Tags.EnergyShop), Scene.FindTagged(Tags.GemShop));
}
