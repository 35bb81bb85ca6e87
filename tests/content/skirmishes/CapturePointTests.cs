/*
 * Plays the capture-point scene by taps and waits, then reads the points' lists, states and the
 * purse to check the outcome. xUnit makes a new instance for each fact, so each one starts from
 * what the constructor leaves: no Warlord, and 60 resources set after the opening wait so that the
 * sums start from a known figure. Buy taps tiles for the chosen point, and Send carries out the
 * whole order from one point to another.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Buying onto points, sending fighters between them, and the fight for one.</summary>
public sealed class CapturePointTests : IDisposable
{
    private readonly Driver driver = new();

    public CapturePointTests()
    {
        driver.Begin(SceneIndex.CapturePoints);
        driver.Wait(2.5f);
        driver.The<Warlord>().Remove();
        Purse.resources = 60;
    }

    private ResourcesManager Purse => driver.The<ResourcesManager>();

    private Crystals_Manager Shop => driver.The<Crystals_Manager>();

    private List<Crystal_Legion> Points => Shop.initialPoses;

    private Crystal_Legion Home => Points[0];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Units_are_bought_onto_the_chosen_point_only_while_it_is_owned_paid_for_and_has_room()
    {
        Buy("Miner", "Miner", "Miner", "Giant");
        // Home starts with a miner, so at most two of the three taps bought one. Those and the
        // giant cost the 12 between 60 and 48.
        Assert.Equal((3, 1, 48), (Home.miners.Count, Home.giant.Count, Purse.resources));

        Purse.resources = 7;
        Buy("Giant");
        driver.Tap("Flag 3");
        Shop.SpawnFighter(Home.swordman[0]);
        Assert.Equal((1, 4, 7), (Home.giant.Count, Points[2].swordman.Count, Purse.resources));
        // Haste costs 6, as the next test shows, so the 7 left would pay for it: the chosen point
        // shuts the button, not the price.
        Assert.False(driver.CanTap(MineEconomy.HasteButton));
    }

    [Fact]
    public void Haste_is_bought_once_and_counts_down_only_while_its_point_is_chosen()
    {
        Buy("Haste", "Haste");
        Assert.Equal((54, 2), (Purse.resources, Home.miners[0].Require<Animator>().Speed));

        driver.Wait(3);
        driver.Tap(driver.OnScreen(Points[1].Owner.GetInChildren<Flag>()!.Owner.Position + new Vector2(0.1f, 0.8f)));
        driver.Wait(3);
        // The first 3 seconds take 60 down to 57. The 3 after another point is chosen take
        // nothing, or this would be 54.
        Assert.Equal(57, Home.timeToAccelerate);
    }

    [Fact]
    public void A_free_point_is_taken_at_once_pays_its_holder_and_is_free_again_when_left()
    {
        Send(Home, Points[1]);
        Assert.Equal((State.owned, 2, 1), (Points[1].state, Points[1].fighters.Count, Home.fighters.Count));
        driver.Wait(5);
        Assert.Equal((Points[1], "15/min"), (Shop.Chosen, Shop.prodTxt!.Text));
        Assert.All(Points[1].fighters, unit => Assert.Equal(unit.Require<UnitBehaviour>().defensePos, unit.Position));

        Home.miners[0].Require<Miner>().Die();
        var before = Purse.resources;
        driver.Wait(20);
        Assert.Equal((State.owned, 4), (Home.state, Purse.resources - before));

        Send(Points[1], Home);
        driver.Wait(2.1f);
        Assert.Equal("Free", Points[1].state_Txt!.Text);
    }

    [Fact]
    public void Contenders_fight_that_points_holders_alone_and_leave_their_old_point_when_they_take_it()
    {
        Buy("Giant", "Giant", "Shieldman", "Shieldman", "Shieldman", "Bowman", "Bowman", "Bowman", "Wizard", "Wizard");
        var (passed, goal) = (Points[2], Points[3]);
        Send(Home, goal);
        // Three fighters who start at Home and ten bought make 13. Twelve go, but they stay in
        // Home's list until the point is taken, when it drops to 1.
        Assert.Equal((State.enemy, 12, 13), (goal.state, goal.contenders.Count, Home.fighters.Count));

        Assert.True(driver.WaitUntil(() => goal.state == State.owned, 90));
        Assert.Equal((1, 0, 7), (Home.fighters.Count, goal.contenders.Count, passed.fighters.Count));

        // One writer of posts: everybody comes to rest, and stays.
        driver.Wait(15);
        var places = goal.fighters.ConvertAll(unit => unit.Position);
        // This passes by timing out: the same places must be seen in the same order for the full 3
        // seconds.
        Assert.False(driver.WaitUntil(() => !places.SequenceEqual(goal.fighters.Select(unit => unit.Position)), 3));
        Assert.Equal(places.Count, places.Distinct().Count());
    }

    [Fact]
    public void A_selection_box_that_starts_on_a_point_picks_and_does_not_send()
    {
        driver.Tap("Select");
        driver.Wait(0.3f);
        // The drag starts on the spot where Send's last tap gives its order. A free point is taken
        // at once, so a box misread as an order would show as owned.
        driver.Drag(driver.OnScreen(Points[1].Owner.Position), driver.OnScreen(new Vector2(-7.5f, -4.9f)), 0.3f);
        driver.Wait(0.6f);
        Assert.Equal((State.free, 2), (Points[1].state, driver.The<Selection_Order_Manager>().selectedFighters.Count));

        driver.Tap("Occupy");
        Assert.Equal(State.owned, Points[1].state);
    }

    [Fact]
    public void Two_who_share_a_favourite_both_get_it_and_its_family_forgets_them()
    {
        var own = Home.swordman.ConvertAll(ScoreOf);
        var (favourite, mate) = (ScoreOf(Points[2].swordman[0]), ScoreOf(Points[2].swordman[1]));
        var bowman = ScoreOf(Points[2].bowmans[0]);
        // Both of own put favourite first and get it. favourite and bowman get the first of their
        // own lists, own[0] and own[1], but mate, a swordman like favourite, ends with null
        // although its list names two.
        own.ForEach(score => score.Addverse = [favourite, mate, bowman]);
        (favourite.Addverse, mate.Addverse, bowman.Addverse, mate.theEnemy) = ([own[0]], [.. own], [own[1], own[0]], null);

        Points[2].Owner.Require<Fighters_Assignment_Tracker>().LegionMode([.. own, favourite, mate, bowman]);

        Assert.Equal([favourite, favourite, own[0], null, own[1]],
            own.Concat([favourite, mate, bowman]).Select(score => score.theEnemy));

        static Score_2_0 ScoreOf(SceneObject unit) => unit.GetInChildren<Score_2_0>()!;
    }

    private void Buy(params string[] tiles) => Array.ForEach(tiles, driver.Tap);

    /// <summary>
    /// Flags count from 1 and indexe from 0, so Points[2] is reached through "Flag 3".
    /// </summary>
    private void Send(Crystal_Legion from, Crystal_Legion to)
    {
        driver.Wait(0.3f);
        driver.Tap($"{from.Owner.Name}/{PointControls.PickButton}");
        driver.Tap($"Flag {to.indexe + 1}");
        driver.Wait(1);
        driver.Tap(driver.OnScreen(to.Owner.Position));
    }
}
