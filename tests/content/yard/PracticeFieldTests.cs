/*
 * Plays the yard's Field station, where taps muster units for each side, Fight sets them on each
 * other and keys command a soldier directly. Each case gets its own Driver, already in the
 * station, and disposes of it afterwards. The two melee tests share MusterTwoArmies; one steps the
 * game frame by frame to check each stride, the other samples positions over several seeds in
 * drivers of its own. The rest muster a unit or two and read the scene or the animator's state.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The practice yard's field and its keys.</summary>
public sealed class PracticeFieldTests : IDisposable
{
    private readonly Driver driver = new();

    public PracticeFieldTests() => driver.EnterYard("Field");

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Tapped_kinds_fight_at_their_chosen_level_and_the_winner_returns_to_his_post()
    {
        driver.Tap("Red/Kinds/Swordman");
        // With red alone on the field there is nobody to fight, so the button must refuse until
        // blue has a unit too.
        Assert.False(driver.CanTap("Fight"));
        // The level is raised before the kind is tapped, so the shieldman is mustered at level 1;
        // the damage check below relies on that order.
        driver.Tap("Blue/Level/Raise");
        driver.Tap("Blue/Kinds/Shieldman");
        var winner = driver.Scene.Find<SmartShieldman>()!;
        var post = winner.Owner.Position;

        driver.Tap("Fight");

        Assert.True(driver.WaitUntil(() => driver.Scene.Find<SmartOffender>() is null, 30));
        Assert.Equal(UnitStats.Shieldman.Dammage.At(1), winner.dammage);
        Assert.True(driver.WaitUntil(() => Vector2.Distance(winner.Owner.Position, post) < 0.01f, 10));
        driver.Tap("Clear");
        Assert.Empty(driver.Scene.FindAll<UnitBehaviour>());
    }

    [Fact]
    public void In_a_big_melee_a_soldier_walks_straight_at_his_approach_point_at_his_pace_and_stands_while_he_fights()
    {
        MusterTwoArmies(driver);
        var fighters = driver.Scene.FindAll<UnitBehaviour>().Where(will => will is Melee or Giant).ToList();
        // Taken before the first step, so that the first frame already has a position and a range
        // flag to be compared with.
        var last = fighters.ToDictionary(will => will, will => (will.Owner.Position, will.inRange));
        var paces = fighters.ToDictionary(will => will, _ => new List<float>());
        var pace = fighters.ToDictionary(will => will, will => UnitStats.Of(will.Owner.Require<Levels_Sking_Manager>().type).Pace);
        var (walked, stood) = (0, 0);
        // Steps single frames rather than waiting, because each stride is judged against the frame
        // just before it.
        for (var frame = 0; frame < 8 * GameClock.FramesPerSecond; frame++)
        {
            driver.Game.Step();
            // The dead, the thrown and the fallen are passed over, since they do not move by
            // walking.
            foreach (var will in fighters.Where(will => will.Exists() && will is { flyFalling: false, controller.down: false }))
            {
                var ((before, wasInRange), now, goal) = (last[will], will.Owner.Position, will.check.targetPosit);
                last[will] = (now, will.inRange);
                // Standing still is demanded only when he was in range both before and after the
                // frame. On the frame where the flag changes he may still move, and that move is
                // judged as a walk.
                if (wasInRange && will.inRange)
                {
                    Assert.Equal(before, now);
                    stood++;
                }
                else if (now != before)
                {
                    // The ground gained on the goal equals the distance walked only if the step
                    // points straight at it and does not overshoot. From (0, 0) with the goal at
                    // (4, 0), a step to (0, 3) walks 3 but gains 4 - 5 = -1.
                    var gained = Vector2.Distance(before, goal) - Vector2.Distance(now, goal);
                    Assert.Equal(Vector2.Distance(before, now), gained, tolerance: 1e-4f);
                    paces[will].Add(will.speed);
                    walked++;
                }
            }
        }

        // Keeps the loop from passing on an idle field, where neither branch would have checked
        // much.
        Assert.True(walked > 1000 && stood > 1000, $"{walked} steps and {stood} stands");
        // The top speed must equal the kind's pace, so slower steps are allowed but faster ones
        // are not. Max throws on an empty list, so each fighter must also have walked at least
        // once.
        Assert.All(paces, pair => Assert.Equal(pace[pair.Key], pair.Value.Max()));
    }

    [Fact]
    public void In_a_big_melee_the_fighters_stay_spread_over_the_field_and_do_not_crowd_their_foes()
    {
        // ToList finishes all four melees before the assertion, so a failure message can show the
        // figures of each seed.
        var melees = new[] { 1, 2, 3, 4 }.Select(seed =>
        {
            using var game = new Driver(seed);
            game.EnterYard("Field");
            MusterTwoArmies(game);
            game.Wait(4);
            // Each second adds the mean distance to the nearest neighbour and the spread in Y.
            // With the lane step doubled, two soldiers 0.3 apart in X and 0.2 in Y count as 0.5
            // apart.
            var (nearest, depth) = (new List<float>(), new List<float>());
            for (var second = 0; second < 4; second++)
            {
                game.Wait(1);
                var places = game.Scene.FindAll<UnitBehaviour>().Where(will => will is Melee or Giant)
                    .Select(will => will.Owner.Position).ToList();

                // Lanes lie close together on screen, so a step across them counts double.
                nearest.Add(places.Average(place => places.Where(other => other != place)
                    .Min(other => new Vector2(place.X - other.X, 2 * (place.Y - other.Y)).Length())));
                depth.Add(places.Max(place => place.Y) - places.Min(place => place.Y));
            }

            return (seed, apart: nearest.Average(), deep: depth.Average());
        }).ToList();

        Assert.All(melees, melee => Assert.True(melee is { apart: > 0.3f, deep: > 1.45f }, string.Join(", ", melees)));
    }

    [Theory]
    [InlineData("Blue", "Red")]
    [InlineData("Red", "Blue")]
    public void A_wall_bowman_goes_out_to_a_foe_beyond_his_reach_and_comes_home(string own, string other)
    {
        driver.Tap($"{own}/Kinds/Wall bowman");
        driver.Tap($"{other}/Kinds/Wizard");
        var guard = driver.Scene.Find<DefenciveBowman>()!.Owner;
        var post = guard.Position.X;

        driver.Tap("Fight");

        // The wizard's death shows that the foe was reached; the ten seconds after it are the
        // bowman's time to walk home and turn round again.
        Assert.True(driver.WaitUntil(() => driver.Scene.Find<Wizard>() is null, 40));
        driver.Wait(10);
        Assert.Equal(post, guard.Position.X, tolerance: 0.01f);
        Assert.Equal(own == "Blue", guard.FacesRight());
    }

    [Theory]
    [InlineData(Key.W, "Walk animation")]
    [InlineData(Key.J, "Jogging")]
    [InlineData(Key.R, "Running Animation")]
    [InlineData(Key.C, "Slow walk")]
    [InlineData(Key.H, "Attack")]
    [InlineData(Key.S, "Smach")]
    [InlineData(Key.F, "front fall")]
    [InlineData(Key.B, "Back fall")]
    [InlineData(Key.D, "Dying animation")]
    public void A_soldier_at_ease_obeys_the_keys(Key key, string state)
    {
        driver.Tap("Blue/Kinds/Swordman");
        driver.Wait(1);

        driver.PressKey(key);
        // The state is read once, so it must have been entered by now and still be playing 0.55
        // seconds after the key.
        driver.Wait(0.55f);

        Assert.Equal(state, driver.Scene.Find<SmartAttacker>()!.controller.animator!.StateName());
    }

    [Theory]
    [InlineData(Key.Left, UnitLayers.BodyHitBehind)]
    [InlineData(Key.Right, UnitLayers.BodyHitFront)]
    [InlineData(Key.Up, UnitLayers.HeadHitBehind)]
    [InlineData(Key.Down, UnitLayers.HeadHitFront)]
    public void The_arrow_keys_rock_a_soldier(Key key, int layer)
    {
        driver.Tap("Blue/Kinds/Swordman");
        driver.Wait(1);

        driver.PressKey(key);

        var animator = driver.The<SmartAttacker>().controller.animator!;
        // The weight has to pass one half at some moment within half a second; it need not stay
        // there.
        Assert.True(driver.WaitUntil(() => animator.WeightOf(layer) > 0.5f, 0.5f));
    }

    [Theory]
    [InlineData("Bowman")]
    [InlineData("Wall bowman")]
    public void Bowmen_aim_loose_and_hold_their_fire_by_key(string kind)
    {
        driver.Tap($"Blue/Kinds/{kind}");
        driver.Wait(2.5f);
        driver.PressKey(Key.A);
        // Read without a wait, so the aim must already be taken when PressKey returns.
        Assert.Equal(UnitStates.Aiming, driver.The<Archer>().controller.animator!.StateName());

        driver.PressKey(Key.X);
        driver.Wait(0.1f);
        Assert.Single(driver.Scene.FindAll<Missile>());

        // Gives the arrow just loosed time to go. One still in the scene would end the wait for a
        // Missile below at once and fail the check.
        driver.Wait(6);
        driver.Tap("Red/Kinds/Giant");
        driver.Tap("Blue/Kinds/Giant");
        // T works as a switch: after the first press no missile may appear during four seconds of
        // fighting, and after the second one must.
        driver.PressKey(Key.T);
        driver.Tap("Fight");
        Assert.False(driver.WaitUntil(() => driver.Scene.Find<Missile>() is not null, 4));
        driver.PressKey(Key.T);
        Assert.True(driver.WaitUntil(() => driver.Scene.Find<Missile>() is not null, 4));
    }

    /// <summary>Twenty of each side, of every kind that fights, and the order to fight two seconds later.</summary>
    private static void MusterTwoArmies(Driver game)
    {
        foreach (var side in new[] { "Blue", "Red" })
        {
            foreach (var (kind, count) in new[] { ("Swordman", 8), ("Shieldman", 4), ("Bowman", 4), ("Wizard", 2), ("Giant", 2) })
            {
                // One tap musters one unit, so the counts 8 + 4 + 4 + 2 + 2 make up the twenty.
                Enumerable.Range(0, count).ToList().ForEach(_ => game.Tap($"{side}/Kinds/{kind}"));
            }
        }

        game.Wait(2);
        game.Tap("Fight");
    }
}
