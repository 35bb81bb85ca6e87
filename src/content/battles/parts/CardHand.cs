namespace Inkmarch.Content.Battles;

/// <summary>A card of a star battle's deck. No two cards of a deck cost the same.</summary>
/// <param name="Play">Runs with the price set. It either chooses a unit to place, or pays and has the card replaced.</param>
public sealed record Card(string Name, Sprite Picture, int Price, Action Play)
{
    /// <summary>While this does not hold, the card cannot be pressed.</summary>
    public Func<bool> IsReady { get; init; } = () => true;
}

/// <summary>Deals a deck of six or more cards into a tray of four, with the next card beside them.</summary>
public static class CardHand
{
    private const float NextCardRoom = 0.75f, NextCardScale = 0.62f;

    public static RandomSpawn Add(SceneObject hud, StarEconomy economy, IReadOnlyList<Card> deck)
    {
        var tray = hud.Tray("Hand", RandomSpawn.HandSize + NextCardRoom);
        var nextX = UnitTiles.PlaceOn(tray, (NextCardRoom - 1) / 2);
        tray.Heading("Next", nextX, 31, 18).Tinted(Colors.Muted);
        var next = Place(tray, "Next card", nextX);
        next.Scale *= NextCardScale;
        next.LocalPosition -= new Vector2(0, 12);
        next.Require<Button>().Enabled = false;
        var price = next.Require<CardFace>().price;
        price.Enabled = price.Owner.Parent!.Active = false;

        var hand = tray.Add(new RandomSpawn
        {
            nextSpawn = next,
            randoms = [.. Enumerable.Range(0, deck.Count)],
            AllImages = [.. deck.Select(card => card.Picture)],
            AllPrices = [.. deck.Select(card => card.Price)],
        });

        var pile = tray.Child("Deck");
        pile.Active = false;
        hand.AllButtons = [.. deck.Select(card => Bind(pile.Child(card.Name).Add<Button>(), card, hand, economy))];
        for (var i = 0; i < RandomSpawn.HandSize; i++)
        {
            var index = i;
            var place = Place(tray, $"Card {i + 1}", UnitTiles.PlaceOn(tray, i + NextCardRoom));
            place.Add(new EveryFrame(() =>
            {
                var card = deck[hand.AllButtons.IndexOf(hand.GameButtons[index])];
                place.Require<Button>().Usable = card.IsReady();
                place.Require<CardFace>().ShowAffordable(card.IsReady() && economy.Purse.stars >= card.Price);
            }));
            hand.playButtons.Add(place);
        }

        return hand;
    }

    private static Button Bind(Button button, Card card, RandomSpawn hand, StarEconomy economy) => button.OnClick(() =>
    {
        economy.Ask(card.Price);
        card.Play();

        // A card that needs no placing has asked for its own replacement. At its price the hand would replace it a second time.
        if (economy.Spawner.dummy is null)
        {
            economy.Spawner.SetCost(int.MaxValue);
        }

        hand.SetSelctedButton(hand.PlaceOf(button));
    });

    /// <summary>The hand scales its places down, so each is built large around a tile of the usual size.</summary>
    private static SceneObject Place(SceneObject tray, string name, float x)
    {
        const float Enlargement = 1 / RandomSpawn.RestingScale;
        var place = tray.Picture(null, x, 0, UnitTiles.Width * Enlargement, UnitTiles.Height * Enlargement, name)
            .Tinted(Color.Clear).Owner;
        place.Scale = new Vector2(RandomSpawn.RestingScale);
        var tile = place.Tile("Tile", 0, 0, UnitTiles.Width, UnitTiles.Height);
        tile.Scale = new Vector2(Enlargement);
        place.Add(tile.Face(null, Icons.Star, 0));
        return place.Clickable().Owner;
    }
}
