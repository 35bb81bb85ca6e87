/*
 * Works the upgrade cards, the skin sets and the practice armourer by pointer, then compares three
 * views of the result: the text on screen, the saved record and the preference keys. Enter, from
 * the base class, writes the starting purse before the menu opens, so each test knows its gold and
 * points exactly. A worn set is held apart from the upgrade levels, and several tests check that
 * neither overwrites the other.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Upgrade cards and skin sets, worked by pointer.</summary>
public sealed class ArmouryTests : MenuPlay
{
    [Fact]
    public void Every_card_rises_to_its_limit_and_raises_its_key()
    {
        // Each upgrade costs one point and each card takes four, so 33 points with 1 left at the
        // end mean eight cards.
        Enter(MenuPage.Armoury, gold: 50_000, points: 33);
        var carousel = The<UpgradePannel>();
        Tap("Previous card", "Previous card");
        Assert.False(Driver.CanTap("Previous card"));
        foreach (var card in carousel.pannels.Select(holder => holder.Require<UpgradeCharracter>()))
        {
            var (first, step) = UpgradePrices.Of(card.type);
            for (var level = 0; level < 4; level++)
            {
                var gold = Progress.gold;
                // The multiplication comes before the integer division, so fractions are cut off
                // last. With a first price of 300 and a step of 100, level 3 would cost 300 + 3300
                // / 10 = 630.
                Assert.Equal($"{first + (step * level * 11 / 10)}", carousel.costText.Text);
                Driver.Tap("Upgrade");
                Assert.Equal(gold - first - (step * level * 11 / 10), Saved.targetGoldVal);
                Assert.Equal(level + 1, Stored.GetInt(Keys.LevelOf(card.type)));
            }

            Assert.All(card.capacitiesInc, gain => Assert.Equal("max", gain.Text));
            Assert.Equal(("", false), (carousel.costHeadUp.Text, carousel.costHolder.Active));
            // A press at the limit leaves the level at 4 and turns its label red; moving to
            // another card must restore the colour.
            Driver.Tap("Upgrade");
            Assert.Equal((4, Color.Red), (card.level, card.lv!.Color));
            Tap(Driver.CanTap("Next card") ? "Next card" : "Armoury");
            Assert.Equal(card.levelsColor, card.lv.Color);
        }

        Restart();
        Return(MenuPage.Armoury);
        // Levels count from 0 in the code and from 1 on the card, so level 4 reads "Level 5".
        Assert.All(Driver.Scene.FindAll<UpgradeCharracter>(), card => Assert.Equal("Level 5", card.lv!.Text));
        Assert.Equal("1", Progress.upg!.Text);
    }

    [Theory]
    [InlineData(299, 1, true)]
    [InlineData(300, 0, false)]
    public void What_is_short_shows_before_the_press_and_the_refusal_blinks_it_and_spends_nothing(
        int gold, int points, bool goldIsShort)
    {
        Enter(MenuPage.Armoury, gold, points);
        var before = Saved;
        Assert.Equal((true, Colors.Lack), (Affordable.LooksShort(Driver, "Upgrade"), The<UpgradePannel>().costText.Color));
        Driver.Tap("Upgrade");
        // The first upgrade costs 300 gold and one point, so 299 gold blinks the coins and 0
        // points blinks the points. Both are white again a second later.
        Assert.Equal((goldIsShort, !goldIsShort), (Progress.coins!.Color == Color.Red, Progress.upg!.Color == Color.Red));

        Driver.Wait(1);
        Assert.Equal((before, 0), (Saved, Stored.GetInt(Keys.SwordmanLevel)));
        Assert.Equal((Color.White, Color.White), (Progress.coins.Color, Progress.upg.Color));
    }

    [Fact]
    public void An_upgrade_that_can_be_paid_for_looks_so_until_the_purse_runs_short()
    {
        Enter(MenuPage.Armoury, gold: 300, points: 1);
        Assert.Equal((false, Colors.Gold), (Affordable.LooksShort(Driver, "Upgrade"), The<UpgradePannel>().costText.Color));
        Driver.Tap("Upgrade");
        Assert.True(Affordable.LooksShort(Driver, "Upgrade"));
    }

    [Theory]
    [InlineData("Swordman", Keys.SwordmanLevel)]
    [InlineData("Wall bowman", Keys.DefBowLevel)]
    [InlineData("Castle", Keys.DefenceLevel)]
    public void A_card_starts_from_its_key_but_earns_nothing_from_a_Barracks_set(string name, string key)
    {
        Stored.SetInt(key, 2);
        Enter(MenuPage.Armoury, gold: 9000, points: 3);
        Assert.Equal(2, Card().level);

        // 7 is the level a worn Royal set has, beyond a card's limit of 4. The card must go from 2
        // to 3 by its own count and leave the 7 in the key.
        Stored.SetInt(key, 7);
        Return(MenuPage.Armoury);
        Tap($"{name} portrait", "Upgrade");
        Return(MenuPage.Armoury);
        Assert.Equal((3, 7), (Card().level, Stored.GetInt(key)));

        UpgradeCharracter Card() => Driver.Scene.FindAll<UpgradeCharracter>().Single(card => card.Owner.Name == name);
    }

    [Fact]
    public void A_set_is_swapped_in_one_tap_kept_across_visits_and_taken_off()
    {
        Enter(MenuPage.Offers, gold: 9000, points: 3);
        var plain = Shown(Progress.swordman);
        // A favourite skin of 3 together with a special level of 0 means that no set is worn.
        Assert.Equal((3, 0), (Stored.GetInt(Keys.FavouriteSkin), Progress.specialLevel));
        Tap("Spartiate/Wear", "Royal/Wear");
        Assert.Equal((2, 7), (Stored.GetInt(Keys.FavouriteSkin), Saved.specialLevel));

        Return(MenuPage.Armoury);
        Tap("Upgrade", "Miner portrait", "Upgrade");
        var (health, damage, _) = UnitStats.Swordman;
        Assert.Equal(["royal", $"{health.At(7)}", $"{damage.At(7)}"], Shown(Progress.swordman));
        // The swordman's upgrade did nothing while the set was worn; the miner's took one of the
        // three points.
        Assert.Equal((0, 1, 2), (Saved.swordmanLev, Saved.minerLev, Saved.upgrades));

        Tap("Offers", "Royal/In use/Take off");
        Assert.Equal((3, 0), (Stored.GetInt(Keys.FavouriteSkin), Saved.specialLevel));
        Assert.Equal(plain, Shown(Progress.swordman));
        Assert.Equal(0, Progress.swordman!.lsm!.skinLev!.level);

        Tap("Epic/Wear");
        Assert.Equal((6, 6), (Saved.specialLevel, Progress.giant!.lsm!.skinLev!.level));
    }

    [Fact]
    public void The_practice_armourer_stops_at_its_last_sprite_and_keeps_nothing()
    {
        Enter(MenuPage.More, gold: 77);
        var (saved, lastSeen) = (Saved, Stored.GetInt(Keys.LastSeenGoldValue));
        Driver.Load(scene => PracticeArmourer.Build(scene.Screen("Yard")).Open());
        while (Driver.CanTap("Upgrade") && Driver.Scene.Age < 1000)
        {
            Tap("Upgrade");
        }

        (Progress.gold, Progress.targetGoldVal) = (9000, 9000);
        // Called directly, with gold in plenty, to show that the last sprite itself stops the
        // upgrade and that nothing is charged.
        The<FighterUpgSystem>().Upgrade();
        Assert.Equal((Wardrobe.Looks - 1, 9000), (The<SkinsManager>().level, Progress.targetGoldVal));
        Assert.Equal((saved, lastSeen, 0), (Saved, Stored.GetInt(Keys.LastSeenGoldValue), Stored.GetInt(Keys.SwordmanLevel)));
    }
}
