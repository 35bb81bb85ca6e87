namespace Inkmarch.Content.Weapons;

/// <summary>Sells the hero's volleys for stars, and shows the shots that are left of one.</summary>
public sealed class Volleys
{
    public const string Name = "Hero", StopButton = "Stop aiming";
    public const int Price = 9;

    private readonly AvatarBody hero;
    private readonly AvatarAndDragon powers;

    public Volleys(SceneObject hud, AvatarBody hero)
    {
        this.hero = hero;
        var panel = hud.Panel("Volley", 0, 272, 430, 48);
        panel.Icon(Artwork.Get("effects/fireball"), -180, 0, 46);
        panel.Text("Drag up and left, then let go", 20, 0, 19);
        panel.RoundButton(StopButton, Icons.Close, 208, 0, 46, Tone.Red).OnClick(hero.StandDown);
        (hero.cancelShooting, hero.numberOfShots) = (panel, panel.Heading("", -140, 0, 32).Tinted(Colors.Gold));
        panel.Active = false;
        powers = hero.Scene.Create("Powers").Add(new AvatarAndDragon
        {
            cancelShooting = panel,
            numberOfShots = hero.numberOfShots,
            charger = hero.charger,
            fireBallCost = Price,
            currentEnergy = Price,
        });
    }

    /// <summary>The last volley is over, down to its last fireball, and the stars for another are there.</summary>
    public bool IsOnSale =>
        !hero.HasShots && hero.Scene.FindTagged(Tags.Fireball) is null && hero.Scene.Find<StarsDisplay>()?.stars >= Price;

    public void Buy()
    {
        powers.InvokeFireBall();
        hero.Enabled = true;
    }
}
