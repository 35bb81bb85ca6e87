/*
 * Turns the coin, gem and energy panels into wares for a ShopWindow. Coins, Gems and Energy each
 * add the component that carries out the purchases to the window's screen, wrap its methods in
 * Ware records and pass these in rows to Stock, which lays them out. Drawing happens at once, but
 * the calls and the IsOffered tests run later, against the stored preferences at that moment. Gems
 * also needs switcher.Coins to be set and to carry a CoinsIap before it is called.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>What the three panels sell, and for how much.</summary>
internal sealed class ShopStock(ClesanMap switcher, Gifts gifts, bool inBattle)
{
    private const string EnergyIsFull = "Your energy is already full. Battles spend it, and then it can be refilled.";

    private readonly Preferences stored = switcher.Preferences;

    public void Coins(ShopWindow window)
    {
        var panel = window.Screen.Add(new CoinsIap { inGame = inBattle });
        // Paired by position with panel.Offers: entry 0 is bought by OfferCoins1. A seventh entry
        // there would run past the end of this array and throw.
        Action[] offers =
            [panel.OfferCoins1, panel.OfferCoins2, panel.OfferCoins3, panel.OfferCoins4, panel.OfferCoins5, panel.OfferCoins6];
        // A click runs the offer first and SpendGems second. Price only labels the button and
        // takes nothing.
        Ware[] heaps =
        [
            .. panel.Offers.Select((offer, size) =>
                new Ware($"{offer.Coins} coins", art => Treasure(art, size), offers[size], () => panel.SpendGems(offer.Gems))
                {
                    Price = (Keys.Gems, offer.Gems),
                }),
        ];
        Ware[] boosters =
        [
            Sold(Keys.SwordLegion, panel.SwordLegInGame), Sold(Keys.MixteLegion, panel.MixteLegion),
            Sold(Keys.DoubleResources, panel.DoubleResources), Sold(Keys.DoubleTime, panel.DoubleTime),
        ];
        // In battle all heaps share the upper row, above the boosters. Elsewhere the boosters are
        // left out and the heaps fill two rows, the first three above the rest.
        window.Stock(
            "Coins pay for upgrades and boosters. Each mode has a purse of its own.",
            inBattle ? [heaps, boosters] : [heaps[..3], heaps[3..]]);
    }

    public void Gems(ShopWindow window)
    {
        var panel = window.Screen.Add<PurchaseManager>();
        // The coin gift marks its click on the coin window's panel, not on this one. The scene is
        // kept so that the energy panel can be looked up at the click; without one, that mark does
        // nothing.
        var (coinPanel, scene) = (switcher.Coins!.Require<CoinsIap>(), window.Screen.Scene);
        // The energy gift's name is chosen once, while its test asks again where the player is. On
        // the map it is offered while the limit is below MaxEnergyGift, elsewhere while energy is
        // short of the limit.
        Ware[] free =
        [
            Gift($"{ClesanMap.GemGift} gems", Icons.Gem, switcher.RewardedGems, panel.ChangeBool),
            Gift($"{ClesanMap.CoinGift} coins", Icons.Coin, switcher.RewardedCoins, coinPanel.ChangeBool) with
            {
                Note = stored.InNormalMode() ? "" : "Paid into the normal mode",
            },
            Gift(
                switcher.inMap ? $"Energy limit {ClesanMap.MaxEnergyGift}" : $"{ClesanMap.EnergyGift} energy", Icons.Energy,
                switcher.RewardedEnergy, () => scene.Find<EnergyIap>()?.ChangeBool()) with
            {
                IsOffered = () => switcher.inMap ? stored.EnergyLimit() < ClesanMap.MaxEnergyGift : LacksEnergy(),
            },
        ];
        Ware[] boosters =
        [
            Sold(Keys.BowsLegion, panel.BuyBowLegInGame), Sold(Keys.ShieldsLegion, panel.BuyShieldLegInGame),
            Sold(Keys.ArrowRain, panel.BuyArrowRainInGame),
        ];
        window.Stock(
            "Gems are never sold for money. Watch a trader's short poster to its end, as often as you like.",
            inBattle ? [free, boosters] : [free]);
    }

    public void Energy(ShopWindow window)
    {
        // One constant for the label and for the offer, so that the price shown and the price
        // passed on cannot differ.
        const int UnlimitedPrice = 600;
        var panel = window.Screen.Add(new EnergyIap { inGame = inBattle });
        // The upper row fills energy and refuses with a message when it is full. The lower row
        // raises the limit and has no message, so its buttons are disabled instead.
        window.Stock(
            "Energy calls the hero's fireballs and the dragon. It is filled to its limit at the start of every battle.",
            [
                Gift($"{EnergyIap.FreeRefill} energy", Icons.Energy, panel.Offer_1_Coins, panel.ChangeBool) with
                {
                    IsOffered = LacksEnergy,
                    Refusal = EnergyIsFull,
                },
                Refill($"{EnergyIap.SmallRefill} energy", 2, 5, panel.Offer_2_Coins),
                Refill($"{EnergyIap.LargeRefill} energy", 3, 12, panel.Offer_3_Coins),
                Refill("Full energy", 5, 20, panel.Offer_4_Coins),
            ],
            [
                Limit(32, 30, panel.Offer_Max1_Coins), Limit(40, 60, panel.Offer_Max2_Coins),
                Limit(48, 100, panel.Offer_5_Coins), Limit(64, 200, panel.Offer_Max4_Coins),
                new Ware("Unlimited", art => Flask(art, 1, endless: true), () => panel.Offer_6_Coins(UnlimitedPrice))
                {
                    Price = (Keys.Gems, UnlimitedPrice),
                    IsOffered = () => stored.GetInt(Keys.FreeEnergy) == 0,
                },
            ]);

        Ware Refill(string name, int bolts, int price, Action<int> offer) =>
            Paid(name, art => Fan(art, Icons.Energy, bolts), price, offer) with
            {
                IsOffered = LacksEnergy,
                Refusal = EnergyIsFull,
            };

        // The flask grows with the limit: 32 gives 0.75 and an icon of 78, 64 gives 1 and 104. At
        // a stored limit of 48, the tiles for 32, 40 and 48 are off and 64 is still offered.
        Ware Limit(int limit, int price, Action<int> offer) =>
            Paid($"Limit {limit}", art => Flask(art, 0.5f + (limit / 128f)), price, offer) with
            {
                IsOffered = () => stored.EnergyLimit() < limit,
            };

        // Both calls capture the same price: the offer gets it first, then SpendGems takes it.
        Ware Paid(string name, Action<SceneObject> draw, int price, Action<int> offer) =>
            new(name, draw, () => offer(price), () => panel.SpendGems(price)) { Price = (Keys.Gems, price) };
    }

    /// <summary>
    /// Sizes count from 0 and pictures from 1, so size 0 shows coins-1.
    /// </summary>
    private static void Treasure(SceneObject art, int size) =>
        art.Icon(Artwork.Get($"conquest/shop/coins-{size + 1}"), 0, 0, 124);

    private static void Flask(SceneObject art, float size, bool endless = false)
    {
        if (endless)
        {
            art.Sunburst(0, 0, 90, spin: 20).Tinted(Colors.Gold);
        }

        art.Icon(Artwork.Get("conquest/shop/flask"), 0, 0, 104 * size);
    }

    /// <summary>
    /// Places are centred on 0 and added from the outside in, so the middle icon comes last, over
    /// its neighbours. Three icons stand at -1, 1 and 0: the outer ones are 24 to the side, 6
    /// lower, 62 instead of 76 in size and turned by 12 degrees either way.
    /// </summary>
    private static void Fan(SceneObject art, Sprite icon, int count)
    {
        foreach (var place in Enumerable.Range(0, count).Select(i => i - ((count - 1) / 2f)).OrderByDescending(MathF.Abs))
        {
            art.Icon(icon, place * 24, -MathF.Abs(place) * 6, 76 - (MathF.Abs(place) * 14)).Owner.LocalRotation = place * -12;
        }
    }

    private bool LacksEnergy() => stored.GetInt(Keys.Energy) < stored.EnergyLimit();

    /// <summary>
    /// The mark runs before the gift is asked for. With no Price set, the window gives it a Watch
    /// button.
    /// </summary>
    private Ware Gift(string name, Sprite icon, Action give, Action mark) =>
        new(name, art => Fan(art, icon, icon.Equals(Icons.Energy) ? 1 : 3), mark, gifts.For(name, give));

    /// <summary>
    /// The purse must hold NeededInBattle, which can be more than the price. At a price of 20 and a
    /// need of 50, the note names 50 and the button stays off at 49.
    /// </summary>
    private Ware Sold(string key, Action buy)
    {
        var booster = Booster.Of(key);
        return new Ware(BoosterIcons.NameOf(key), Draw, buy)
        {
            Price = (booster.Currency, booster.Price),
            Note = booster.NeededInBattle > booster.Price ? $"With {booster.NeededInBattle} in your purse" : "",
            IsOffered = () => stored.Balance(booster.Currency) >= booster.NeededInBattle,
        };

        void Draw(SceneObject art)
        {
            art.Icon(BoosterIcons.Of(key), 0, 0, 108);
            var owned = art.Badge("", 46, -32, 38);
            // Read anew each frame, so the badge follows a purchase while the window is open.
            art.Add(new EveryFrame(() => owned.Show(stored.GetInt(key))));
        }
    }
}
