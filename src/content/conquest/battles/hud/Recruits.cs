/*
 * Makes one tile for each rank and one for the catapult. Kinds whose battle has not come get a
 * lock and nothing to click; the rest go through Offer, which ties the tile to a Defenderbutton,
 * the star purse and the spawner. When the row is complete, each button is given the highlights of
 * the others. The catapult takes the same path, but has a limit on its number and sets no
 * placeholder.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The row of buttons that buy soldiers with stars. A kind that the map has not opened yet shows a lock.</summary>
public static class Recruits
{
    private const int CatapultsPlace = 3;

    public static void Add(ConquestBattle battle, Siege siege)
    {
        var host = battle.Player;
        List<Offering> row = [.. Rank.All.Select(rank =>
            new Offering(
                rank.Element, battle.Scene.Portrait(rank.Kind.Figure, host.LookOf(rank)), rank.Price, () => host.Of(rank)))];
        // Index 3 is the fourth place; Insert would throw if there were fewer than three ranks.
        row.Insert(CatapultsPlace,
            new(Upgradable.Catapult, CatapultArt.Portrait(host.LevelOf(Upgradable.Catapult)), Siege.Price, () => siege.Template)
            {
                HasRoom = () => !siege.IsFull,
            });
        // The row and the spawner must hold the same template, since Offer tells a catapult from a
        // soldier by comparing the two.
        battle.Economy.Spawner.catapul = siege.Template;

        var tray = battle.Hud.Tray("Recruits", row.Count);
        List<Defenderbutton> buttons = [];
        foreach (var (place, recruit) in row.Index())
        {
            var tile = tray.Tile($"{recruit.Element}", UnitTiles.PlaceOn(tray, place), 0, UnitTiles.Width, UnitTiles.Height);
            var opensAt = ConquestStats.Of(recruit.Element).OpensAt;
            // With OpensAt at 3, battle 2 shows the lock and battle 3 sells the kind. The template
            // function of a locked kind is not called.
            if (battle.Number < opensAt)
            {
                Lock(tile, recruit.Portrait, opensAt);
            }
            else
            {
                buttons.Add(Offer(battle, tile, place, recruit));
            }
        }

        // Runs after the loop because a button needs all the others: of A, B and C, A gets the
        // lines of B and C. Locked tiles take no part.
        buttons.ForEach(button =>
            button.otherElectricLine = [.. buttons.Where(other => other != button).Select(other => other.electricLine!)]);
    }

    private static void Lock(SceneObject tile, Sprite portrait, int opensAt)
    {
        tile.Require<Image>().Tinted(Colors.Muted);
        tile.Picture(portrait, 0, 0, UnitTiles.Width, UnitTiles.Height).Tinted(Colors.Ink, 0.3f);
        tile.Icon(Icons.Lock, 0, 8, 34);
        tile.Heading($"Battle {opensAt}", 0, -28, 17);
    }

    private static Defenderbutton Offer(ConquestBattle battle, SceneObject tile, int place, Offering recruit)
    {
        var (economy, spawner, price, template) = (battle.Economy, battle.Economy.Spawner, recruit.Price, recruit.Template());
        var face = tile.Face(recruit.Portrait, Icons.Star, price);
        var highlight = tile.Outline(0, 0, UnitTiles.Width + 8, UnitTiles.Height + 8).Tinted(Colors.Player);
        var button = tile.Clickable();
        var reach = tile.Add(new ColliderBox { Size = new Vector2(UnitTiles.Width, UnitTiles.Height) });
        tile.Add(new EveryFrame(() =>
        {
            button.Usable = reach.Enabled = recruit.HasRoom();
            face.ShowAffordable(reach.Enabled && economy.Purse.stars >= price);
            // This can only turn the highlight off, as soon as the spawner holds no dummy. The
            // callback never turns it on.
            highlight.Enabled &= spawner.dummy is not null;
        }));
        return tile.Add(new Defenderbutton
        {
            template = template,
            levelIndexe = battle.Number,
            number = place,
            electricLine = highlight,
            cancelButton = spawner.cancelButton,
            Pressed = () =>
            {
                economy.Ask(price);
                if (template != spawner.catapul)
                {
                    spawner.SetDummy(economy.Placeholder);
                }
            },
        });
    }

    private sealed record Offering(Upgradable Element, Sprite Portrait, int Price, Func<SceneObject> Template)
    {
        public Func<bool> HasRoom { get; init; } = () => true;
    }
}
