namespace Inkmarch.Content.Weapons;

/// <summary>Sells the hero's volleys for stars, and shows the shots that are left of one.</summary>
public sealed class Volleys
{
    public const string Name = "Hero", StopButton = "End volley";
    public const string LookLeftButton = "Look left", LookRightButton = "Look right";
    public const int Price = 9;

    /// <summary>
    /// The pushes of the held arrows. Against the camera's pull toward the hero, the right one brings the enemy's end into view;
    /// the left one only reaches the edge of the home castle, which stands just behind him.
    /// </summary>
    public const int LookRightPush = 360, LookLeftPush = 40;

    public const float ArrowX = 584;

    private const float ArrowSize = 72;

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
            moveArrows = AddLookArrows(hud),
        });

        // The arrows are there for as long as the hero aims in the close view, which they scroll.
        powers.Owner.Add(new EveryFrame(() =>
            powers.moveArrows!.Active = View(hud.Scene) is { arrowEnabled: true, Enabled: true }));
    }

    /// <summary>The last volley is over, down to its last fireball, and the stars for another are there.</summary>
    public bool IsOnSale =>
        !hero.HasShots && hero.Scene.FindTagged(Tags.Fireball) is null && hero.Scene.Find<StarsDisplay>()?.stars >= Price;

    public void Buy()
    {
        powers.InvokeFireBall();
        hero.Enabled = true;
    }

    private static PanZoom? View(Scene scene) => scene.MainCamera?.Owner.Get<PanZoom>();

    /// <summary>Two arrows at the sides of the screen that push the camera along the field while they are held.</summary>
    private static SceneObject AddLookArrows(SceneObject hud)
    {
        var arrows = hud.Child("Look arrows");
        foreach (var (name, icon, push) in new[]
            { (LookLeftButton, Icons.Left, -LookLeftPush), (LookRightButton, Icons.Right, LookRightPush) })
        {
            var arrow = arrows.RoundButton(name, icon, Math.Sign(push) * ArrowX, 0, ArrowSize);
            arrow.Owner.Add(new EveryFrame(() =>
            {
                if (arrow.IsHeld)
                {
                    View(hud.Scene)?.MoveWithArrows(push);
                }
            }));
        }

        arrows.Active = false;
        return arrows;
    }
}
