namespace Inkmarch.Content.Weapons;

/// <summary>Sells the hero's volleys for stars, and shows the shots that are left of one.</summary>
public sealed class Volleys
{
    public const string Name = "Hero", StopButton = "End volley";
    public const int Price = 9;

    private readonly AvatarBody hero;
    private readonly AvatarAndDragon powers;

    public Volleys(SceneObject hud, AvatarBody hero)
    {
        this.hero = hero;
        var panel = hud.Panel("Volley", 0, 270, 530, 52);
        panel.Icon(Artwork.Get("effects/fireball"), -230, 0, 46);
        panel.Text("Drag up and left, then let go", -30, 0, 19);

        // It gives up shots that have been paid for, so it must not look like the cross that closes a hint.
        panel.Button(StopButton, 192, 0, 128, 36, Tone.Red).OnClick(hero.StandDown);
        (hero.cancelShooting, hero.numberOfShots) = (panel, panel.Heading("", -190, 0, 32).Tinted(Colors.Gold));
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
