/*
 * Spends stored gold and one upgrade point on a stored level. The selected station supplies the
 * price and the level's key through SetCost and SetcharrToUpg; after a purchase its Set selects it
 * again, which rereads the level and hands back the next price.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>The Barracks' upgrade button: trades gold and an upgrade point for a level of the shown unit.</summary>
public sealed class UpgradeChrrachter : Component
{
    public int cost;
    public string charrToUpg = "";
    public required ResourceSysteme rs;
    public List<SelectionSysteme> systems = [];
    public List<Levels_Sking_Manager> skins = [];
    public Sound? UpgradeSound;

    public void SetCost(int cost) => this.cost = cost;

    public void SetcharrToUpg(string charrToUpg) => this.charrToUpg = charrToUpg;

    public void UpgradeCharrchter()
    {
        // Gold is checked first, so when both are lacking only the gold signals; gold equal to the
        // cost is enough.
        if (Preferences.GetInt(Keys.GoldValue) < cost)
        {
            rs.Clignotongold();
            return;
        }

        if (Preferences.GetInt(Keys.Upgrades) <= 0)
        {
            rs.ClignotonUpg();
            return;
        }

        Preferences.AddInt(Keys.GoldValue, -cost);
        Preferences.AddInt(Keys.Upgrades, -1);
        Preferences.AddInt(charrToUpg, 1);
        rs.SetResources();
        if (Scene.Find<UpgradeMenu_Zoom>() is { } menu)
        {
            menu.LightningEffect();
            // Both lists must follow the menu's station order.
            systems[menu.current].Set();
            skins[menu.current].Set();
        }

        PlayUpgSound();
    }

    public void PlayUpgSound()
    {
        if (Owner.Get<SoundSource>() is { IsPlaying: false } source)
        {
            source.PlayOnce(UpgradeSound);
        }
    }
}
