namespace Inkmarch.Tests.Content;

/// <summary>The castle's own bowmen in a shipped battle.</summary>
public sealed class BowmanTests
{
    private const float Lane = -4.3f;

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
}
