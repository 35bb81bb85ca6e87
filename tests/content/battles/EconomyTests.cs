/*
 * Plays the buying side of two kinds of battle: a queue of units paid with crystals, and a hand of
 * cards paid with stars. The tests set the purse directly, press the same buttons as a player, and
 * then compare the purse with the queue, the mines or the hand. Waits between the steps let the
 * battle run on, so the expected sums hold only for the durations written here.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Buying units with crystals and with stars.</summary>
public sealed class EconomyTests
{
    [Fact]
    public void The_charge_bars_keep_step_with_the_queue_whatever_is_refused_or_cancelled()
    {
        using var driver = Battles.Begin(Battles.Mines);
        // The fixed seed makes the 400 random moves the same on every run.
        var (queue, bars, dice) = (driver.The<Spawner_2_0>(), driver.The<ChargingButton>(), new RandomStream(4));
        for (var move = 0; move < 400; move++)
        {
            // The purse is redrawn before each tap, so the outcome does not depend on what earlier
            // moves spent.
            queue.resources.resources = dice.Range(0, 7);
            var kind = dice.Pick(["Miner", "Miner", "Swordman", "Bowman", "Shieldman"]);
            driver.TryTap(dice.Fraction() < 0.4f ? $"{kind}/Cancel" : kind);
            driver.Wait(0.1f);
            Assert.Equal(queue.objectsToSpawn.Count, bars.speeds.Count);
            // Equal counts are not enough: cancelling a unit in the middle must take away that
            // unit's bar, so the names are compared in queue order.
            Assert.Equal(
                queue.objectsToSpawn.Select(unit => UnitKind.Of(unit.Require<Speed_Manager>().type).Name),
                bars.currentCharging.Select(bar => bar.Owner.Parent!.Name));
        }
    }

    [Fact]
    public void Queued_miners_count_toward_the_limit_and_a_cancelled_one_is_refunded()
    {
        using var driver = Battles.Begin(Battles.Mines);
        var queue = driver.The<Spawner_2_0>();
        queue.resources.resources = 40;
        for (var i = 0; i < 12; i++)
        {
            driver.Tap("Miner");
        }

        // Twelve taps queue only eight miners. At 2 crystals each they cost 16 of the 40, which
        // leaves 24; the cancelled one brings back 2, which makes 26.
        Assert.Equal((8, 24), (queue.objectsToSpawn.Count, queue.resources.resources));
        driver.Tap("Miner/Cancel");
        Assert.Equal((7, 26), (queue.objectsToSpawn.Count, queue.resources.resources));

        // With one mine full and the other bereaved, the newcomers must all go to the second.
        driver.Wait(15);
        // Seven miners came out, so one mine has four. With the second mine's crew dead, four of
        // the six new orders fit under the limit of eight, and the crews end at 4 and 4.
        queue.initialPoses[1].miners.ForEach(miner => miner.Require<Miner>().Die());
        for (var i = 0; i < 6; i++)
        {
            driver.Tap("Miner");
        }

        driver.Wait(9);
        Assert.Equal([4, 4], queue.initialPoses.Select(mine => mine.Crew));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("Haste", 2)]
    [InlineData("Retreat", 0)]
    public void Miners_bring_in_what_the_estimate_says_twice_that_in_haste_and_nothing_in_retreat(string? button, int factor)
    {
        using var driver = Battles.Begin(Battles.Mines);
        driver.The<EnemyFightState>().tutorial = true;
        driver.Tap("Miner");
        driver.Tap("Miner");
        driver.Wait(18);
        var purse = driver.The<ResourcesManager>();
        Assert.Contains("24/min", driver.Texts);

        if (button is not null)
        {
            driver.Tap(button);
        }

        // Emptied after the order is given, so only what comes in during the next 60 seconds is
        // counted.
        purse.resources = 0;
        driver.Wait(60);
        // 18 crystals come in whatever the button; only the other 6 follow the factor. That gives
        // 24 without an order, as the estimate says, 30 in haste and 18 in retreat.
        Assert.Equal(18 + (6 * factor), purse.resources);
    }

    [Fact]
    public void Playing_a_card_pays_its_price_and_replaces_it_exactly_once()
    {
        using var driver = Battles.Begin(Battles.Stars);
        var (hand, purse) = (driver.The<RandomSpawn>(), driver.The<StarsDisplay>());
        HashSet<Button> played = [];
        for (var turn = 0; turn < 60; turn++)
        {
            var place = turn % RandomSpawn.HandSize;
            var (card, price) = (hand.GameButtons[place], hand.PriceAt(place));
            // Worked out before the card is played, since playing it changes the waiting list: the
            // hand stays as it is except that the played place takes the card waiting at
            // randomSpawn. A second replacement would show as a difference.
            var expected = hand.GameButtons.Select(held => held == card ? hand.WaitList[hand.randomSpawn] : held).ToList();
            purse.stars = 50;
            // Clears what an earlier turn may have left running or standing, then lets one frame
            // pass before the next card is tapped.
            driver.TryTap(Volleys.StopButton);
            driver.Scene.FindTagged(Tags.Catapult)?.Destroy();
            driver.Game.Step();
            driver.Tap($"Card {place + 1}");
            // Some cards leave a dummy to be placed and need a second tap inside the zone; the
            // others are done with the first.
            if (driver.The<DefenderSpawner>().dummy is not null)
            {
                driver.Tap(driver.OnScreen(StarEconomy.Zone.Centre));
            }

            driver.Wait(0.2f);
            Assert.Equal(expected, hand.GameButtons);
            Assert.Equal(50 - price, purse.stars);
            played.Add(card);
        }

        // Sixty turns must bring every card into play at least once.
        Assert.Equal(hand.AllButtons.Count, played.Count);
        // As no two cards cost the same, the price check above also tells which card was paid for.
        Assert.Equal(hand.AllPrices.Count, hand.AllPrices.Distinct().Count());
    }

    [Fact]
    public void A_card_that_is_cancelled_refused_or_aimed_outside_the_zone_places_nothing()
    {
        using var driver = Battles.Begin(Battles.Stars);
        var (hand, purse) = (driver.The<RandomSpawn>(), driver.The<StarsDisplay>());
        var byPrice = Enumerable.Range(0, 4).Where(place => hand.PriceAt(place) != Volleys.Price).OrderBy(hand.PriceAt).ToList();
        var (cheap, dear, zone) = ($"Card {byPrice[0] + 1}", $"Card {byPrice[^1] + 1}", driver.OnScreen(StarEconomy.Zone.Centre));
        // The purse holds exactly the price of the cheap card, and its limit is the same, so the
        // dear one stays out of reach.
        purse.stars = purse.starsLimit = hand.PriceAt(byPrice[0]);

        driver.Tap(cheap);
        driver.Tap(driver.OnScreen(new Vector2(-1.5f, Field.MiddleLane)));
        driver.Tap("Cancel");
        driver.Tap(zone);
        driver.Tap(cheap);
        driver.Tap(dear);
        // Refusing the dear card must also let go of the cheap one. The purse is filled before the
        // tap in the zone, so a card still held would be placed and paid for, and the 15 would
        // shrink.
        purse.stars = 15;
        driver.Tap(zone);
        driver.Wait(2.5f);
        Assert.Equal((15, 0), (purse.stars, driver.The<FightOptimisation>().numberOfFighters));
    }

    [Fact]
    public void Neither_side_earns_stars_while_the_instructions_or_the_pause_panel_are_read()
    {
        using var driver = new Driver();
        driver.Load(SceneIndex.OfLevel(Battles.Stars));
        var (own, foes) = (driver.The<StarsDisplay>(), driver.The<EnemyResourceSysteme>());
        var before = (own.stars, foes.stars, foes.resourceSpeed);
        driver.Wait(70);
        driver.Tap("Start");
        driver.Tap("Pause");
        driver.Wait(70);
        Assert.Equal(before, (own.stars, foes.stars, foes.resourceSpeed));

        driver.Tap("Resume");
        // Shows that the earnings were only held back: shortly after resuming, the enemy has one
        // star and is still at level 0, in spite of the 140 seconds waited before.
        driver.Wait(3.8f);
        Assert.Equal((0, 1), (foes.level, foes.stars));
    }
}
