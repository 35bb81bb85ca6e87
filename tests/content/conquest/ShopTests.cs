/*
 * Buys Conquest's offers by pressing the buttons a player would press, then compares the stored
 * currencies and goods with exact amounts. The tests set the balances, open the shop, map or
 * battle scene, and name buttons by their label or by the end of their path. They cover refusal
 * just below a price, energy offers that would change nothing, gifts for watching an ad, and a
 * chain from a gift to a booster. The last test leaves the buttons aside and works out whether gem
 * gifts can pay for the upgrades of the usual progress.
 */
namespace Inkmarch.Tests.Content;

/// <summary>What Conquest's offers cost and give, through their own buttons.</summary>
public sealed class ShopTests : ConquestMenuPlay
{
    private const int Shop = SceneIndex.ConquestShop, Map = SceneIndex.ConquestMap, Battle = SceneIndex.FirstConquestLevel;
    private const string Coins = Keys.Coins, Gems = Keys.Gems;

    // Each starts with 3 energy, and no limit stored.
    [Theory]
    [InlineData(Shop, "Coins", "180 coins/Get", Gems, 6, 6, Coins, 180)]
    [InlineData(Shop, "Coins", "1100 coins/Get", Gems, 35, 35, Coins, 1100)]
    [InlineData(Shop, "Coins", "2600 coins/Get", Gems, 70, 70, Coins, 2600)]
    [InlineData(Shop, "Coins", "12000 coins/Get", Gems, 280, 280, Coins, 12_000)]
    [InlineData(Shop, "Coins", "36000 coins/Get", Gems, 1000, 1000, Coins, 36_000)]
    [InlineData(Shop, "Coins", "144000 coins/Get", Gems, 3500, 3500, Coins, 144_000)]
    [InlineData(Shop, "Energy", "6 energy/Get", Gems, 5, 5, Keys.Energy, 9)]
    [InlineData(Shop, "Energy", "16 energy/Get", Gems, 12, 12, Keys.Energy, 19)]
    [InlineData(Shop, "Energy", "Full energy/Get", Gems, 20, 20, Keys.Energy, 24)]
    [InlineData(Shop, "Energy", "Limit 32/Get", Gems, 30, 30, Keys.MaxEnergy, 32)]
    [InlineData(Shop, "Energy", "Limit 40/Get", Gems, 60, 60, Keys.MaxEnergy, 40)]
    [InlineData(Shop, "Energy", "Limit 48/Get", Gems, 100, 100, Keys.MaxEnergy, 48)]
    [InlineData(Shop, "Energy", "Limit 64/Get", Gems, 200, 200, Keys.MaxEnergy, 64)]
    [InlineData(Shop, "Energy", "Unlimited/Get", Gems, 600, 600, Keys.FreeEnergy, 1)]
    [InlineData(Shop, "Sword legion", "Buy", Coins, 375, 375, Keys.SwordLegion, 1)]
    [InlineData(Shop, "Bow legion", "Buy", Gems, 50, 50, Keys.BowsLegion, 1)]
    [InlineData(Shop, "Shield legion", "Buy", Gems, 55, 55, Keys.ShieldsLegion, 1)]
    [InlineData(Shop, "Mixed legion", "Buy", Coins, 400, 400, Keys.MixteLegion, 1)]
    [InlineData(Shop, "Double stars", "Buy", Coins, 500, 500, Keys.DoubleResources, 1)]
    [InlineData(Shop, "Arrow rain", "Buy", Gems, 65, 65, Keys.ArrowRain, 1)]
    [InlineData(Shop, "Extra time", "Buy", Coins, 350, 350, Keys.DoubleTime, 1)]
    [InlineData(Battle, Keys.SwordLegion, "Sword legion/Get", Coins, 425, 375, Keys.SwordLegion, 1)]
    [InlineData(Battle, Keys.BowsLegion, "Bow legion/Get", Gems, 50, 50, Keys.BowsLegion, 1)]
    [InlineData(Battle, Keys.ShieldsLegion, "Shield legion/Get", Gems, 55, 55, Keys.ShieldsLegion, 1)]
    [InlineData(Battle, Keys.MixteLegion, "Mixed legion/Get", Coins, 475, 400, Keys.MixteLegion, 1)]
    [InlineData(Battle, Keys.DoubleResources, "Double stars/Get", Coins, 500, 500, Keys.DoubleResources, 1)]
    [InlineData(Battle, Keys.ArrowRain, "Arrow rain/Get", Gems, 65, 65, Keys.ArrowRain, 1)]
    [InlineData(Battle, Keys.DoubleTime, "Extra time/Get", Coins, 450, 350, Keys.DoubleTime, 1)]
    [InlineData(Battle, Keys.SwordLegion, "1100 coins/Get", Gems, 35, 35, Coins, 1100)]
    [InlineData(Battle, "Energy", "6 energy/Get", Gems, 5, 5, Keys.Energy, 9)]
    [InlineData(Battle, "Energy", "Limit 40/Get", Gems, 60, 60, Keys.MaxEnergy, 40)]
    public void An_offer_is_refused_just_under_its_price_and_costs_its_label_at_it(
        int scene, string opener, string offer, string currency, int needed, int price, string key, int after)
    {
        // One unit short of what is needed, so the first click has to fail on the balance alone.
        // Energy starts at 3, which is why 6 energy must end at 9.
        Open(scene, (currency, needed - 1), (Keys.Energy, 3));
        if (scene == Battle)
        {
            StartBattle();
        }

        // Read from the store rather than assumed, because the key may hold 3 energy or nothing at
        // all.
        var before = Stored.GetInt(key);
        Tap(opener);
        // Past the pointer, since a button that is greyed out must refuse by its own rule too.
        var button = Driver.Scene.FindAll<Button>()
            .Single(each => $"{each.Owner}".EndsWith($"/{offer}") && Driver.Game.Ui.PointOf(each) is not null);
        Assert.Contains($"{price}", button.Owner.GetAllInChildren<Label>().Select(label => label.Text));
        button.Click();
        // A refusal must leave both sides as they were, the currency as well as the good.
        Assert.Equal((needed - 1, before), (Stored.GetInt(currency), Stored.GetInt(key)));

        Stored.SetInt(currency, needed);
        // Closing and opening again presses the offer in a newly opened panel, after the balance
        // has been raised.
        Tap("Close", opener, offer);
        // The needed balance and the price are separate columns. In battle a sword legion is
        // granted only from 425 coins but takes 375, so 50 remain; in the shop both are 375 and
        // nothing remains.
        Assert.Equal((needed - price, after), (Stored.GetInt(currency), Stored.GetInt(key)));
    }

    [Fact]
    public void An_energy_offer_that_would_change_nothing_looks_so_takes_nothing_and_says_why_a_refill_is_refused()
    {
        // Energy of 70 already exceeds the limit of 64, and free energy is set, so neither a
        // refill nor a higher limit up to 64 has anything to add. The 5000 gems rule out poverty
        // as the reason for a refusal.
        Open(Shop, (Gems, 5000), (Keys.Energy, 70), (Keys.MaxEnergy, 64), (Keys.FreeEnergy, 1));
        Tap("Energy");
        var offers = Driver.Scene.FindTagged(Tags.EnergyShop)!.GetAllInChildren<Button>()
            .FindAll(each => each.Owner.Name == "Get");
        // A button may show its state in either of two ways: by not being usable, or by wearing
        // the grey sprite while it can still be pressed, as the first one must in order to explain
        // itself.
        Assert.All(offers, offer => Assert.True(!offer.Usable || offer.Image.Sprite == Artwork.Get("kit/button-grey")));
        Assert.DoesNotContain(Driver.Texts, text => text.StartsWith("Your energy is already full"));

        Tap("6 energy/Get");
        Assert.Contains(Driver.Texts, text => text.StartsWith("Your energy is already full"));
        // The first offer was tapped above. The others are clicked directly, and the handlers
        // behind an offer and the ad reward are called without any button, so the rule must hold
        // in the handlers too. The reward is tried again with inMap set.
        offers.Skip(1).ToList().ForEach(offer => offer.Click());
        The<EnergyIap>().Offer_1_Coins();
        The<ClesanMap>().RewardedEnergy();
        The<ClesanMap>().inMap = true;
        The<ClesanMap>().RewardedEnergy();
        Assert.Equal((5000, 70, 64), (Stored.GetInt(Gems), Stored.GetInt(Keys.Energy), Stored.GetInt(Keys.MaxEnergy)));
    }

    [Theory]
    [InlineData(Shop, "15 gems", Gems, 0, 15)]
    [InlineData(Shop, "180 coins", Coins, 0, 180)]
    [InlineData(Shop, "2 energy", Keys.Energy, 3, 5)]
    [InlineData(Map, "Energy limit 32", Keys.MaxEnergy, 24, 32)]
    public void A_gift_comes_only_with_consent_and_after_the_whole_ad(int scene, string gift, string key, int before, int after)
    {
        Open(scene, (key, before));
        // Two ways out are tried in one go: declining consent, then accepting but skipping the ad.
        // Neither may change the stored value.
        Tap("More gems", $"{gift}/Get", "Not now", $"{gift}/Get", "Accept", "Skip");
        Assert.Equal(before, Stored.GetInt(key));

        Watch(gift);
        // Only the watched ad pays, so 2 energy turns 3 into 5. GoldValue must be back at 0
        // afterwards.
        Assert.Equal((after, 0), (Stored.GetInt(key), Stored.GetInt(Keys.GoldValue)));
    }

    [Fact]
    public void A_penniless_player_is_led_from_a_booster_to_the_gift_that_pays_for_it()
    {
        Stored.SetString(Keys.GameMode, GameMode.Insane);
        Open(Shop);
        // Without coins the purchase leads on to the coin offers, and without gems the coin offer
        // leads on to the gifts, so the path needs no detour through a menu.
        Tap("Extra time", "Buy", "180 coins/Get");
        Watch("15 gems");
        Tap("More coins", "180 coins/Get", "180 coins/Get", "Close", "Buy");

        // The gift gives 15 gems, two packs at 6 gems each leave 3, and their 360 coins less the
        // price of 350 leave 10. Coins are kept under the key of the insane mode, so the plain key
        // stays at 0, whereas gems and the booster have no such suffix.
        Assert.Equal([1, 10, 0, 3], ((string[])[Keys.DoubleTime, "Coinsinsane", Coins, Gems]).Select(Stored.GetInt));
        Assert.Equal(1, Driver.Game.Time.Scale);
    }

    [Fact]
    public void One_gift_of_gems_for_each_win_pays_for_the_usual_upgrades()
    {
        // Sorted from dearest to cheapest, so the last three entries are the three smallest packs
        // and the purse below tries the largest of them first.
        var packs = new CoinsIap().Offers.OrderByDescending(pack => pack.Gems).ToArray();
        for (var wins = 0; wins < ConquestLevels.Count; wins++)
        {
            UsualProgress.Reach(Driver, SceneIndex.OfConquestLevel(wins + 1));
            // An upgrade at level n has been paid for step by step, each step costing its level
            // times the factor. Level 3 thus costs 1 + 2 + 3 = 6 factors and yields three entries.
            var bought = Enum.GetValues<Upgradable>().Select(ConquestStats.Of)
                .SelectMany(row => Enumerable.Range(1, row.LevelIn(Stored))
                    .Select(level => (row.OpensAt, Price: level * row.PriceFactor)))
                .ToArray();
            // Without saving up for more than the third pack.
            var purse = packs[^3..].Aggregate(
                (Gems: LooseProgressOnce.FirstGems + (wins * ClesanMap.GemGift), Coins: 0),
                (held, pack) => (held.Gems % pack.Gems, held.Coins + (held.Gems / pack.Gems * pack.Coins)));

            Assert.InRange(bought.Sum(step => step.Price), 0, purse.Coins);
            // At most one step is bought for each win, and the next line requires that it was
            // already open at the level about to be played. Before the first win nothing may have
            // been bought.
            Assert.InRange(bought.Length, 0, wins);
            Assert.All(bought, step => Assert.InRange(step.OpensAt, 1, wins + 1));
        }
    }
}
