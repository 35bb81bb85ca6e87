namespace Inkmarch.Content.Conquest;

/// <summary>The row of buttons that buy soldiers with stars. A kind that the map has not opened yet shows a lock.</summary>
public static class Recruits
{
    public static void Add(ConquestBattle battle)
    {
        var ranks = Rank.All;
        var tray = battle.Hud.Tray("Recruits", ranks.Length);
        List<Defenderbutton> buttons = [];
        foreach (var (place, rank) in ranks.Index())
        {
            var tile = tray.Tile(rank.Kind.Name, UnitTiles.PlaceOn(tray, place), 0, UnitTiles.Width, UnitTiles.Height);
            var portrait = battle.Scene.Portrait(rank.Kind.Figure, battle.Player.LookOf(rank));
            if (battle.Number < rank.Stats.OpensAt)
            {
                Lock(tile, portrait, rank.Stats.OpensAt);
            }
            else
            {
                buttons.Add(Offer(battle, tile, place, portrait, rank.Price, battle.Player.Of(rank)));
            }
        }

        buttons.ForEach(button => button.otherElectricLine = [.. buttons.Where(other => other != button).Select(other => other.electricLine!)]);
    }

    private static void Lock(SceneObject tile, Sprite portrait, int opensAt)
    {
        tile.Require<Image>().Tinted(Colors.Muted);
        tile.Picture(portrait, 0, 0, UnitTiles.Width, UnitTiles.Height).Tinted(Colors.Ink, 0.3f);
        tile.Icon(Icons.Lock, 0, 8, 34);
        tile.Heading($"Level {opensAt}", 0, -28, 18);
    }

    private static Defenderbutton Offer(ConquestBattle battle, SceneObject tile, int place, Sprite portrait, int price, SceneObject template)
    {
        var (economy, spawner) = (battle.Economy, battle.Economy.Spawner);
        var face = tile.Face(portrait, Icons.Star, price);
        var highlight = tile.Outline(0, 0, UnitTiles.Width + 8, UnitTiles.Height + 8).Tinted(Colors.Player);
        tile.Clickable();
        tile.Add(new ColliderBox { Size = new Vector2(UnitTiles.Width, UnitTiles.Height) });
        tile.Add(new EveryFrame(() =>
        {
            face.ShowAffordable(economy.Purse.stars >= price);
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
                spawner.DeactiveElectricLines();
                spawner.SetCost(price);
                if (template != spawner.catapul)
                {
                    spawner.SetDummy(economy.Placeholder);
                }
            },
        });
    }
}
