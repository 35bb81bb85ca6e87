/*
 * Lays out the shop's screen and ties it to one Textmanager, the seller, which holds the current
 * choice. Clicking a tile in Stall tells the seller the booster's index and price; Counter and the
 * tiles' outlines read the seller every frame, so they need no notice of a change. Buying goes
 * through the seller as well. The three doors and the balances lead to the panels of ConquestShops
 * instead.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>Conquest's shop: a stall of boosters, and the doors to the coin, gem and energy panels.</summary>
public static class ShopScene
{
    private const float StallX = -200, StallWidth = 820;

    public static void Build(Scene scene) => MenuStage.Build(scene, _ =>
    {
        MenuStage.Backdrop(scene, "Odolis", Color.Hex(0x8f8cb0));
        var screen = scene.Screen("Shop");
        var (way, shops) = (screen.Add<Backandmoney>(), ConquestShops.AddToMenu(scene));
        screen.Add<GameShop>();
        screen.BackButton("Map").OnClick(way.LoadMap);
        screen.Title("Shop", StallX, MenuStage.TopY - 2);
        shops.Balances(screen, 330, MenuStage.TopY);

        // No tile has been clicked when the shop opens, so the first booster's price is set here.
        // Booster.All must not be empty.
        var seller = screen.Add(new Textmanager { currentPrice = Booster.All[0].Price });
        Stall(screen.Panel("Stall", StallX, 4, StallWidth, 480), seller);
        Counter(screen.Card("Counter", 424, 16, 380, 504), seller);
        Door(screen, "Coins", "Bought with gems", Artwork.Get("conquest/shop/coins-3"), -414, Tone.Gold).OnClick(shops.OpenCoins);
        Door(screen, "Gems and gifts", "Free, for a short ad", Icons.Gift, 2, Tone.Green).OnClick(shops.OpenGems);
        Door(screen, "Energy", "Refills and a higher limit", Artwork.Get("conquest/shop/flask"), 418, Tone.Blue)
            .OnClick(shops.OpenEnergy);
        return way;
    });

    private static void Stall(SceneObject stall, Textmanager seller)
    {
        const int Columns = 4;
        Dictionary<string, SceneObject> counts = [];
        foreach (var (index, booster) in Booster.All.Index())
        {
            var at = PlaceOf(index);
            var tile = stall.Tile(BoosterIcons.NameOf(booster.Key), at.X, at.Y, 184, 190);
            // Both calls are needed: the first changes the choice, the second its price. The loop
            // variables are new in each round, so each tile keeps its own booster.
            tile.Clickable().OnClick(() => seller.ChangeTextIndexe(index)).OnClick(() => seller.SetCurrentPrice(booster.Price));
            tile.Heading(tile.Name, 0, 72, 25).OnPaper().Within(168);
            tile.Icon(BoosterIcons.Of(booster.Key), 0, 3, 104);
            tile.PriceTag(BoosterIcons.OfCurrency(booster.Currency), booster.Price, 0, -70, 66)
                .Owner.Parent!.Scale = new Vector2(1.25f);
            counts[booster.Key] = tile.Badge("", 56, -28, 38).Owner;
            var mark = tile.Outline(0, 0, 196, 202).Tinted(Colors.Player);
            tile.Add(new EveryFrame(() => mark.Enabled = seller.textIndexe == index));
        }

        // Texts gets the count labels in the order of Texts.Order, which need not be the tiles'
        // order. A key there without a tile would throw.
        stall.Add(new Texts { texts = [.. Texts.Order.Select(key => counts[key])] });
        // The trader takes the cell after the last booster.
        var nook = stall.Well("Trader", PlaceOf(Booster.All.Length).X, PlaceOf(Booster.All.Length).Y, 184, 190);
        nook.Icon(Shapes.Glow, 0, 0, 230).Tinted(Colors.Gold, 0.8f);
        // Multiplying by -1 mirrors the figure and keeps the size it already has.
        nook.LivingFigure(FigureKind.Miner, 16, -78, 150, level: 3).Ground.Scale *= new Vector2(-1, 1);
        nook.Icon(Artwork.Get("conquest/shop/coins-4"), -48, -58, 78);
        stall.Picture(Artwork.Get("conquest/shop/awning"), 0, 226);

        // Four columns centred on 0, with rows 204 apart: index 5 lands at (-98.5, -124). Index 8
        // would land at y -328, outside a stall 480 high, so there is room for seven boosters and
        // the trader.
        static Vector2 PlaceOf(int index) => new(((index % Columns) - 1.5f) * 197, 80 - (index / Columns * 204));
    }

    private static void Counter(SceneObject card, Textmanager seller)
    {
        var name = card.Heading("", 0, 208, 42).OnPaper().Within(340);
        card.Sunburst(0, 76, 260, spin: 12).Tinted(Colors.Gold, 0.8f);
        var picture = card.Icon(null, 0, 76, 190);
        // The paragraphs lie on one spot, in the order of Booster.All, so they match the indices
        // that the tiles pass to the seller.
        seller.texts =
            [.. Booster.All.Select(booster => card.Paragraph(BoosterIcons.UseOf(booster.Key), 0, -76, 330, 90, 21).OnPaper())];
        var owned = card.Heading("", 0, -140, 24).OnPaper();
        var (buy, price) = card.PriceButton("Buy", Icons.Coin, 0, 0, -198, 300, 68, Tone.Green);
        // This only plays the sound and does not stop the call to Buy. It is added before Buy so
        // that it sees the balance from before the purchase: with 100 in hand and a price of 60, a
        // check on the 40 left over would sound a refusal.
        buy.OnClick(() =>
        {
            if (seller.Preferences.Balance(seller.device) < seller.currentPrice)
            {
                seller.ConquestSound(Sfx.Refusal);
            }
        });
        // The button is made with a coin; its icon is looked up by name so that it can follow the
        // chosen booster's currency.
        var currency = buy.OnClick(seller.Buy).Owner.FindChild("Icon")!.Require<Image>();
        // Polling keeps the card in step with both the choice and the number owned. The seller's
        // specialItem must be a key that BoosterIcons knows, or this throws.
        card.Add(new EveryFrame(() =>
        {
            (name.Text, picture.Sprite) = (BoosterIcons.NameOf(seller.specialItem), BoosterIcons.Of(seller.specialItem));
            owned.Text = $"In your baggage: {seller.Preferences.GetInt(seller.specialItem)}";
            currency.Sprite = BoosterIcons.OfCurrency(seller.device);
            price.Show(seller.currentPrice);
        }));
    }

    /// <summary>
    /// The button comes back without an action, so the caller has to attach one.
    /// </summary>
    private static Button Door(SceneObject screen, string name, string line, Sprite icon, float x, Tone tone)
    {
        var button = screen.BlankButton(name, x, -298, 392, 84, tone);
        button.Owner.Icon(Shapes.Disc, -146, 0, 68).Tinted(Colors.Night, 0.85f);
        button.Owner.Icon(icon, -146, 0, 52);
        button.Owner.Heading(name, -98, 15, 32).Left();
        button.Owner.Heading(line, -98, -18, 20).Left();
        return button;
    }
}
