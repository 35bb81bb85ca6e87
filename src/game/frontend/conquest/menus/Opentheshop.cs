/*
 * Drives the drawer through two animator flags and a remembered state, which OpenOrClose reverses.
 * OnStart fills the drawer and panel fields by tag, replacing whatever they held. The panels work
 * apart from the drawer: opening one also stops game time and leaves the drawer's state alone.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>Slides the drawer of boosters in and out, and opens the coin and gem panels over a stopped game.</summary>
public sealed class Opentheshop : Component
{
    public const string Opening = "OpenShop", Closing = "CloseShop";

    public SceneObject? shop, coins, energy, gems;
    public Animator? shopAnimator;

    /// <summary>Shown while the drawer is open.</summary>
    public SceneObject? canvas;

    public bool opened;

    public void OpenShop() => SetOpen(true);

    public void CloseShop() => SetOpen(false);

    public void OpenOrClose() => SetOpen(!opened);

    public void SetCanvasActive() => canvas?.Active = true;

    public void SetCanvasInactive() => canvas?.Active = false;

    public void opengems() => OpenPanel(gems);

    public void opencoins() => OpenPanel(coins);

    public void OpenEnergy() => OpenPanel(energy);

    protected override void OnStart()
    {
        shop = Scene.FindTagged(Tags.Shop);
        shopAnimator = shop?.Get<Animator>();
        coins = Scene.FindTagged(Tags.CoinShop);
        energy = Scene.FindTagged(Tags.EnergyShop);
        gems = Scene.FindTagged(Tags.GemShop);
    }

    private void SetOpen(bool open)
    {
        // The two flags are set as opposites, so after both calls just one of them is on.
        shopAnimator?.SetFlag(Opening, open);
        shopAnimator?.SetFlag(Closing, !open);
        opened = open;
        canvas?.Active = open;
    }

    private void OpenPanel(SceneObject? panel)
    {
        ShopPanel.Show(panel, true);
        // Game time stays stopped until other code raises the scale again.
        Time.Scale = 0;
    }
}
