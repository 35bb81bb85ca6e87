namespace Inkmarch.Tests.Content;

/// <summary>Bowmen in a shipped battle: whom they keep aiming at, when they take orders, and the castle's own bowmen.</summary>
public sealed class BowmanTests
{
    private const float Lane = -4.3f;

    /// <summary>Out here a foe is too far from the castles for their bowmen to claim him in the pairing.</summary>
    private const float Afield = 1.5f;

    [Theory]
    [InlineData(SubType.Good, true)]
    [InlineData(SubType.Bad, false)]
    public void Only_the_players_bowman_keeps_aiming_at_a_foe_that_has_left_his_reach(SubType side, bool keepsHim)
    {
        using var driver = Alone(Battles.Quiet(Battles.Mines));
        var forward = side.Forward();
        var archer = Place(driver, side, TypeOfCharracter.bowman, -Afield * forward).Require<Archer>();
        var spot = new Vector2(Afield * forward, Lane);
        var foe = Dummy(driver, side.Opposite(), () => spot);

        // The pairing gives him the foe before he is sent out; else he would set off for the castle.
        driver.Wait(2);
        Order(driver, side, attack: true);
        Assert.True(driver.WaitUntil(() => archer.Bowcontroller.target == foe, 10));

        // Well beyond his reach: he needs a few seconds to close in again.
        spot = archer.Owner.Position + new Vector2(2.2f * archer.reech * forward, 0);
        driver.Wait(0.1f);

        Assert.False(driver.WaitUntil(() => archer.Bowcontroller.target == foe != keepsHim, 3.5f));
        Assert.False(archer.inRange);
    }

    [Fact]
    public void A_bowman_ordered_home_with_his_bow_drawn_still_marches_out_with_the_army()
    {
        using var driver = Alone(Battles.Quiet(Battles.Mines));
        var template = new Army(driver.Scene, SubType.Good).Bowman;
        FighterPicking.MakePickable(template);
        var archer = template.Copy(new Vector2(-Afield, Lane)).Require<Archer>();
        Dummy(driver, SubType.Bad, () => new Vector2(Afield, Lane));
        driver.Wait(1.5f);
        Pick(driver, archer.Owner);
        driver.Tap("Attack");
        Pick(driver, archer.Owner);
        var bow = archer.Bowcontroller;
        Assert.True(driver.WaitUntil(() => bow is { charged: true, chargingCoefficient: 1 }, 10));

        // An order to picked fighters reaches him whatever his bow is doing; the army's waits for it to be slack.
        driver.Tap("Defend");
        Assert.False(archer.shouldAttack);
        driver.Wait(3);
        driver.Tap("Attack");

        Assert.True(driver.WaitUntil(() => archer.shouldAttack, 3));
    }

    [Theory]
    [InlineData(SubType.Good)]
    [InlineData(SubType.Bad)]
    public void Wall_bowmen_wait_on_their_tower_and_step_forward_to_shoot_while_the_army_retreats(SubType side)
    {
        using var driver = Battles.Quiet(Battles.Mines);
        var enemy = driver.The<EnemyFightState>();
        enemy.tutorial = true;
        Commander commander = side == SubType.Good ? driver.The<SetFightState>() : enemy;
        var bowmen = commander.defenciveBows;
        var heights = bowmen.Select(bowman => bowman.Owner.Position.Y).ToArray();
        Assert.Equal(2, heights.Distinct().Count());

        foreach (var retreating in new[] { true, false, true })
        {
            if (side == SubType.Good)
            {
                driver.Tap("Defend");
            }
            else if (retreating)
            {
                enemy.Retreat();
            }
            else
            {
                enemy.SetAttack(false);
            }

            driver.Wait(3);
            foreach (var bowman in bowmen)
            {
                var post = retreating ? bowman.AttackPos.X : commander.defBowD.X;
                Assert.Equal(retreating, bowman.shouldAttack);
                Assert.InRange(bowman.Owner.Position.X - post, -0.1f, 0.1f);
            }

            Assert.Equal(heights, bowmen.Select(bowman => bowman.Owner.Position.Y));
            Assert.True(!retreating || bowmen.All(bowman => MathF.Sign(bowman.Owner.Scale.X) == side.Forward()));
        }

        Assert.True(MathF.Abs(bowmen[0].AttackPos.X - bowmen[1].AttackPos.X) > 0.3f);
    }

    [Fact]
    public void A_wall_bowman_keeps_to_his_tower_when_his_foe_steps_out_of_reach_on_a_far_lane()
    {
        using var driver = Alone(Battles.Quiet(Battles.Mines));
        var spot = new Vector2(-5.5f, Field.FarLane);
        var foe = Dummy(driver, SubType.Bad, () => spot);
        var bowmen = driver.The<SetFightState>().defenciveBows;
        var heights = bowmen.Select(bowman => bowman.Owner.Position.Y).ToArray();
        driver.Tap("Defend");
        Assert.True(driver.WaitUntil(() => bowmen.Any(bowman => bowman.runTarget == foe), 10));

        // He keeps the foe until his next look round, and until then the foe is out of his reach.
        var archer = bowmen.First(bowman => bowman.runTarget == foe);
        spot = new Vector2(archer.Owner.Position.X + archer.reech + 0.3f, Field.FarLane);
        driver.Wait(1);

        Assert.Equal(heights, bowmen.Select(bowman => bowman.Owner.Position.Y));
    }

    [Fact]
    public void A_wall_bowman_fleeing_his_fallen_castle_goes_on_shooting()
    {
        using var driver = Alone(Battles.Quiet(Battles.Mines));
        var foe = Dummy(driver, SubType.Bad, () => new Vector2(-5.8f, Lane));
        var bowmen = driver.The<SetFightState>().defenciveBows;
        driver.Tap("Defend");
        Assert.True(driver.WaitUntil(() => bowmen.All(bowman => bowman.Bowcontroller.target == foe), 10));

        driver.Scene.FindTagged(Tags.Tower(SubType.Good))!.Require<TowerSystem>().Hit(100_000);
        Assert.True(driver.WaitUntil(() => bowmen.All(bowman => bowman.castleDestroyed), 1));
        var (start, seen, loosed) = (bowmen[0].Owner.Position.X, new HashSet<StraightArrow>(), 0);
        driver.WaitUntil(
            () =>
            {
                foreach (var arrow in driver.Scene.FindAll<StraightArrow>().Where(seen.Add))
                {
                    loosed += bowmen.Count(bowman => arrow.avatar == bowman.Owner);
                }

                return false;
            },
            4);

        Assert.True(loosed >= 2, $"{loosed} arrows while fleeing");
        Assert.True(bowmen[0].Owner.Position.X < start - 1);

        // With the wall gone he comes down to the foot of it, rather than running on at the height of its top.
        Assert.All(bowmen, bowman =>
        {
            var post = bowman.Owner.Require<WallPost>();
            Assert.Equal(post.GroundY + Field.HipHeight, bowman.Owner.Position.Y, 0.01f);
        });
    }

    /// <summary>A battle without mines or miners, whose enemy waits for orders from the test.</summary>
    private static Driver Alone(Driver driver)
    {
        Array.ForEach([.. driver.Scene.FindAll<Mine>()], mine => mine.Owner.Destroy());
        Array.ForEach([.. driver.Scene.FindAll<Miner>()], miner => miner.Owner.Destroy());
        driver.The<EnemyFightState>().tutorial = true;
        return driver;
    }

    private static SceneObject Place(Driver driver, SubType side, TypeOfCharracter kind, float x) =>
        new Army(driver.Scene, side).Of(kind).Copy(new Vector2(x, Lane));

    /// <summary>A shieldman who cannot be killed and stands wherever he is told. Returns his health object.</summary>
    private static SceneObject Dummy(Driver driver, SubType side, Func<Vector2> spot)
    {
        var dummy = Place(driver, side, TypeOfCharracter.shieldman, spot().X);
        dummy.Require<UnitBehaviour>().Enabled = false;
        dummy.Add(new EveryFrame(() => dummy.Position = spot()));
        var body = dummy.GetInChildren<HealthManager>()!;
        body.health = 100_000;
        return body.Owner;
    }

    private static void Order(Driver driver, SubType side, bool attack)
    {
        if (side == SubType.Good)
        {
            driver.Tap(attack ? "Attack" : "Defend");
        }
        else
        {
            driver.The<EnemyFightState>().constanteAttack = attack;
        }
    }

    /// <summary>Draws the selection box round one fighter.</summary>
    private static void Pick(Driver driver, SceneObject fighter)
    {
        driver.Tap("Select");
        driver.Wait(0.3f);
        var at = fighter.Position;
        driver.Drag(driver.OnScreen(at + new Vector2(-0.4f, 0.6f)), driver.OnScreen(at + new Vector2(0.4f, -0.4f)), 0.3f);
        driver.Wait(0.5f);
    }
}
