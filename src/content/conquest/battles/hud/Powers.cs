/*
 * Lays out the tray with the two powers and joins each tile to the code that charges for it.
 * Specialpowermanager holds the prices and takes the energy; the hero aims and looses the
 * fireball, and AvatarAndDragon brings the dragon. A callback reads the stored energy and the
 * hero's state each frame, and from them sets the tally, the affordable marks and which buttons
 * can be used.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The two powers that energy buys: the hero's fireball and the dragon.</summary>
public static class Powers
{
    public const string FireballButton = "Fireball", LooseButton = "Fire", DragonButton = "Dragon";

    private const int FirstFireballPrice = 2, FirstDragonPrice = 3;
    private const float TrayX = 116;

    public static void Add(ConquestBattle battle, TowerHero hero)
    {
        var (scene, hud, stored) = (battle.Scene, battle.Hud, battle.Stored);
        var energy = hud.Tally("Energy", Icons.Energy, place: 1);
        energy.Owner.Parent!.Clickable().OnClick(battle.Shops.OpenEnergy);
        var tray = hud.Tray("Powers", 2);
        // Only X is replaced; the tray keeps the height it was given.
        tray.LocalPosition = tray.LocalPosition with { X = TrayX };
        var prices = tray.Add(
            new Specialpowermanager { fireBallCost = FirstFireballPrice, dragonCost = FirstDragonPrice, shootCanvas = hero.Aim });
        var (fireball, fireballFace) = Tile(tray, 0, FireballButton, Tags.FireballPrice);
        var (dragon, dragonFace) = Tile(tray, 1, DragonButton, Tags.DragonPrice);
        fireballFace.picture.Sprite = scene.Portrait(FigureKind.Hero, battle.Player.LevelOf(Upgradable.Hero));
        dragonFace.picture.Sprite = DragonFigure.Portrait(battle.Player.LevelOf(Upgradable.Dragon));
        fireball.OnClick(prices.InvokeFireBall);

        // It covers the hero's tile, so that a shot is two clicks on one spot.
        var loose = tray.Button(LooseButton, UnitTiles.PlaceOn(tray, 0), 0, UnitTiles.Width + 4, UnitTiles.Height + 4, Tone.Red)
            .OnClick(prices.Shoot).OnClick(hero.Loose);
        loose.Caption().FontSize = 28;

        // The one controller pays from the stored energy and the other summons, so the summons itself is free.
        var summons = tray.Add(new AvatarAndDragon { dragons = Dragons.Templates(scene) });
        dragon.OnClick(() =>
        {
            // The search for a dragon comes first, so that a click while one is out takes no
            // energy. The summons then follows only if prices.InvokeDragon answers true.
            if (scene.FindTagged(Tags.Dragon) is null && prices.InvokeDragon())
            {
                summons.InvokeDragon();
            }
        });

        tray.Add(new EveryFrame(() =>
        {
            var left = stored.GetInt(Keys.Energy);
            energy.Show(left);
            // Prices are read from the manager each frame, since they can rise during the battle.
            // Exactly enough will do: 2 energy meets a price of 2, and freeEnergy meets any price.
            fireballFace.ShowAffordable(prices.freeEnergy || left >= prices.fireBallCost);
            dragonFace.ShowAffordable(prices.freeEnergy || left >= prices.dragonCost);
            (fireball.Usable, loose.Owner.Active) = (hero.IsReady, hero.IsAiming);
            dragon.Usable = scene.FindTagged(Tags.Dragon) is null;
        }));
    }

    private static (Button Button, CardFace Face) Tile(SceneObject tray, int place, string name, string priceTag)
    {
        var tile = tray.Tile(name, UnitTiles.PlaceOn(tray, place), 0, UnitTiles.Width, UnitTiles.Height);
        // The picture is null here because the caller sets the portrait that fits the upgrade
        // level.
        var face = tile.Face(null, Icons.Energy, 0);
        face.price.Owner.Tag = priceTag;
        return (tile.Clickable(), face);
    }
}
