namespace Inkmarch.Game.Weapons;

/// <summary>Sells Conquest's powers for stored energy, each at twice its last price.</summary>
public sealed class Specialpowermanager : Component
{
    /// <summary>The energy shop.</summary>
    public SceneObject? energy;
    public bool freeEnergy;

    /// <summary>The controls of a fireball that has been paid for.</summary>
    public SceneObject? shootCanvas;

    /// <summary>The two price tags.</summary>
    public Label? txt, txt1;
    public int fireBallCost, dragonCost;

    public void InvokeFireBall()
    {
        if (Scene.FindTagged(Tags.Fireball) is null && Pay(ref fireBallCost))
        {
            shootCanvas?.Active = true;
        }
    }

    /// <summary>Only takes the price; the summons is the button's own business.</summary>
    public bool InvokeDragon() => Pay(ref dragonCost);

    /// <summary>The fire button's call. The shot itself comes from the hero's clip.</summary>
    public void Shoot() { }

    protected override void OnStart()
    {
        freeEnergy = Preferences.GetInt(Keys.FreeEnergy) == 1;
        energy = Scene.FindTagged(Tags.EnergyShop);
        txt = Scene.FindTagged(Tags.FireballPrice)?.Get<Label>();
        txt1 = Scene.FindTagged(Tags.DragonPrice)?.Get<Label>();
    }

    protected override void OnFrame()
    {
        txt?.Show(fireBallCost);
        txt1?.Show(dragonCost);
    }

    private bool Pay(ref int cost)
    {
        if (freeEnergy)
        {
            return true;
        }

        if (Preferences.GetInt(Keys.Energy) < cost)
        {
            AvatarAndDragon.OpenShop(energy);
            return false;
        }

        Preferences.AddInt(Keys.Energy, -cost);
        cost *= 2;
        return true;
    }
}
