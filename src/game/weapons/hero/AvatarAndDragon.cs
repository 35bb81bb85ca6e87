using System.Globalization;

namespace Inkmarch.Game.Weapons;

/// <summary>The buttons of the player's powers: a volley of the hero's fireballs for stars, and the dragon for energy.</summary>
public sealed class AvatarAndDragon : Component
{
    public const int VolleyShots = 6;

    private const float HeroReadySeconds = 2;

    private static readonly Vector2 DragonStart = new(-15, 10);

    /// <summary>The energy shop.</summary>
    public SceneObject? energy;
    public SceneObject? cancelShooting, moveArrows, charger;
    public Label? numberOfShots;

    /// <summary>The volley's price tag, which is where its price comes from.</summary>
    public Label? fireBalltxt;
    public bool freeEnergy;

    /// <summary>A template for each level of the dragon.</summary>
    public SceneObject[] dragons = [];
    public int dragonLevel;
    public int fireBallCost, dragonCost;

    /// <summary>What it may spend in this battle. A volley must be within it too, but takes none of it.</summary>
    public int currentEnergy;

    private PanZoom? View => Scene.MainCamera?.Owner.Get<PanZoom>();

    /// <summary>Shows the shop of a currency that is short, and stops the game for it.</summary>
    public static void OpenShop(SceneObject? shop)
    {
        if (shop.Exists())
        {
            shop.Get<Canvas>()?.Enabled = true;
            shop.Scene.Game.Time.Scale = 0;
        }
    }

    public void InvokeFireBall()
    {
        if (Scene.FindTagged(Tags.Fireball) is not null)
        {
            return;
        }

        if (fireBallCost > currentEnergy)
        {
            OpenShop(energy);
            return;
        }

        cancelShooting?.Active = true;
        View?.arrowEnabled = true;
        View?.shouldZoom = true;
        Scene.Find<StarsDisplay>()?.SpendStars(fireBallCost);
        Scene.Find<AvatarBody>()?.availableShots = VolleyShots;
        numberOfShots?.Show(VolleyShots);
        numberOfShots?.Owner.Active = true;
        charger?.Get<Image>()?.Enabled = true;
    }

    public void InvokeDragon()
    {
        if (Scene.FindTagged(Tags.Dragon) is not null)
        {
            return;
        }

        if (currentEnergy < dragonCost && !freeEnergy)
        {
            OpenShop(energy);
        }
        else if (dragons.ElementAtOrDefault(dragonLevel)?.Copy(DragonStart) is not null && !freeEnergy)
        {
            currentEnergy -= dragonCost;
            dragonCost *= 2;
        }
    }

    public void Shoot()
    {
        moveArrows?.Active = false;
        View?.arrowEnabled = false;
    }

    public void InvokeFireBallInSpecialLevel()
    {
        StartRoutine(ReadyHero());
        charger?.Get<Image>()?.Enabled = true;
        Scene.Find<AvatarBody>()?.isInSpecialLevel = true;
    }

    protected override void OnStart()
    {
        if (int.TryParse(fireBalltxt?.Text, CultureInfo.InvariantCulture, out var price))
        {
            fireBallCost = price;
        }

        freeEnergy = Preferences.GetInt(Keys.FreeEnergy) == 1;
        dragonLevel = Preferences.ConquestUpgrade(Preferences.OfMode(Keys.DragonLevel));
    }

    private Routine ReadyHero()
    {
        yield return Wait.RealSeconds(HeroReadySeconds);
        Scene.Find<AvatarBody>()?.Enabled = true;
    }
}
