/*
 * Gives orders the way a player does, with buttons and drags, and checks who obeys them. Orders
 * may go to the whole army, to fighters picked with the selection box, or to the bowmen on the
 * wall, and the commander's SetFightState is read beside the fighters themselves to tell these
 * apart. The last tests turn to the camera, which shares the drag gesture with the selection, and
 * to the pause. Most waits are long enough for an order to reach the fighters, so shortening them
 * can break a test.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Stances, orders to picked fighters, the camera and the pause.</summary>
public sealed class OrderTests
{
    [Fact]
    public void Picked_fighters_take_an_order_alone_and_keep_it_until_the_army_gets_one()
    {
        using var driver = WithSwordmen(3);
        var army = driver.Scene.FindAll<SmartAttacker>();
        var camera = driver.Scene.MainCamera!.Owner.Position;
        driver.Tap("Select");
        driver.Wait(0.3f);
        driver.Drag(driver.OnScreen(new Vector2(-6.5f, -3.3f)), driver.OnScreen(new Vector2(-5, -4.25f)), 0.3f);
        driver.Wait(0.8f);
        // The drag drew a box, so it must not have panned the camera too.
        Assert.Equal(camera, driver.Scene.MainCamera.Owner.Position);

        driver.Tap("Charge");
        driver.Wait(2);
        // The box ends at y -4.25 and takes in only two of the three swordmen; the third has no
        // order.
        Assert.Equal([true, true, false], army.Select(fighter => fighter.shouldAttack));
        // The commander's own stance is untouched, and the order has used up the selection, so
        // Charge cannot be tapped again.
        Assert.False(driver.The<SetFightState>().attack || driver.CanTap("Charge"));

        driver.Tap("Retreat");
        driver.Wait(1.1f);
        Assert.All(army, fighter => Assert.False(fighter.shouldAttack));
    }

    [Fact]
    public void A_drag_begun_before_the_rectangle_is_ready_leaves_selection_on_for_the_next()
    {
        using var driver = WithSwordmen(2);
        var box = driver.The<SelectionBox>();
        var (from, to) = (driver.OnScreen(new Vector2(-6.5f, -3.3f)), driver.OnScreen(new Vector2(-5, -4.25f)));
        driver.Tap("Select");
        // Too short for the rectangle to be ready; the other tests wait 0.3 seconds.
        driver.Wait(0.1f);
        driver.Press(from);
        driver.MoveTo(to, 0.3f);
        driver.Release();
        Assert.True(box.selecting);
        Assert.Empty(driver.The<SetFightState>().selcMan.selectedFighters);

        // The same drag, now that the rectangle is ready, picks both men and ends the selection.
        driver.Drag(from, to, 0.3f);
        Assert.False(box.selecting);
        Assert.Equal(2, driver.The<SetFightState>().selcMan.selectedFighters.Count);
    }

    [Fact]
    public void Defend_alternates_with_retreat_which_takes_the_army_inside_and_mans_the_wall()
    {
        using var driver = WithSwordmen(1);
        var (commander, swordman) = (driver.The<SetFightState>(), driver.The<SmartAttacker>());
        // The caption names what the next tap of Defend will do. The army starts out defending, so
        // the first tap retreats to -8.35 and the second returns to -5.75. After Attack the
        // caption is Defend again, and the next tap defends rather than retreats.
        foreach (var (button, caption, postX, manned) in new[]
        {
            ("Defend", "Defend", -8.35f, true), ("Defend", "Retreat", -5.75f, false),
            ("Attack", "Defend", -5.75f, false), ("Defend", "Retreat", -5.75f, false),
        })
        {
            driver.Tap(button);
            driver.Wait(1.1f);
            Assert.Equal((caption, postX, button == "Attack"),
                (commander.defenceSate!.Text, swordman.defensePos.X, swordman.shouldAttack));
            // Bowmen on the wall shoot while shouldAttack is set, which here goes with the retreat
            // and not with the attack.
            Assert.All(commander.defenciveBows, bowman => Assert.Equal(manned, bowman.shouldAttack));
        }
    }

    [Fact]
    public void In_the_siege_where_nobody_retreats_the_wall_bowmen_keep_the_post_that_the_commander_gives_them()
    {
        using var driver = Battles.Begin(Battles.Siege);
        driver.Wait(8);
        Assert.All(driver.The<SetFightState>().defenciveBows, bowman =>
        {
            Assert.False(bowman.shouldAttack);
            Assert.Equal(bowman.defensePos.X, bowman.Owner.Position.X, 0.1f);
        });
    }

    [Fact]
    public void Wall_bowmen_kill_a_foe_at_the_foot_of_the_wall()
    {
        using var driver = Battles.Begin(Battles.Waves, reached: 0);
        driver.Tap("Retreat");
        // The foe is fetched once and held, so the wait is for this one to fall and not for the
        // field to be empty.
        var foe = driver.The<SmartOffender>();
        Assert.True(driver.WaitUntil(() => !foe.Exists(), 30));
    }

    [Fact]
    public void A_star_battles_army_defends_itself_unasked()
    {
        using var driver = Battles.Begin(Battles.Stars);
        var own = driver.The<DefenderSpawner>().swordman!.Copy(new Vector2(-5, -4)).Require<SmartAttacker>();
        driver.Wait(1.5f);
        // With no foe near he stays on the defensive; this is the state that the next step must
        // change.
        Assert.False(own.shouldAttack);

        // Set down half a unit to the left of him. No button is tapped afterwards, so only the
        // army itself can have given the order to attack.
        driver.The<EnemySpawnSysteme>().shield!.Copy(new Vector2(-5.5f, -4));
        driver.The<EnemyFightState>().constanteAttack = true;
        Assert.True(driver.WaitUntil(() => own.shouldAttack, 2.1f));
    }

    [Fact]
    public void The_camera_pans_home_follows_a_drag_to_its_limit_and_is_fixed_in_the_wide_view()
    {
        using var driver = Battles.Begin(Battles.Mines);
        var camera = driver.Scene.MainCamera!;
        Assert.InRange(camera.Owner.Position.X, -4.5f, -4.4f);

        // A drag that begins at this spot must leave the camera where it is.
        driver.Drag(new Vector2(549, -303), new Vector2(0, 100), 0.3f);
        Assert.InRange(camera.Owner.Position.X, -4.5f, -4.4f);

        // Three long drags ask for more than the field allows, so the camera ends at its limit.
        for (var i = 0; i < 3; i++)
        {
            driver.Drag(new Vector2(500, 100), new Vector2(-500, 100), 0.4f);
        }

        Assert.InRange(camera.Owner.Position.X, 4.6f, 5.2f);
        // Dragging right moves the camera back to the left, which shows that it was not stuck at
        // the limit.
        driver.Drag(new Vector2(-200, 100), new Vector2(200, 100), 0.4f);
        Assert.True(camera.Owner.Position.X < 4);

        driver.Tap("Zoom");
        driver.Drag(new Vector2(500, 100), new Vector2(-500, 100), 0.4f);
        Assert.Equal((5, new Vector2(0, -2)), (camera.Size, camera.Owner.Position));
    }

    [Fact]
    public void Pausing_holds_the_clock_and_the_sounds_and_leaving_gives_both_back()
    {
        using var driver = Battles.Begin(Battles.Mines);
        driver.Tap("Pause");
        // Read after the tap, so that time passing before the pause takes hold does not count.
        var clock = driver.The<FightTimer>().timer;
        driver.Wait(5);
        Assert.Equal(clock, driver.The<FightTimer>().timer);
        Assert.Empty(driver.Game.Audio.Audible);

        driver.LeaveBy("Leave");
        driver.Wait(0.5f);
        // Leaving must also restore the time scale, or the Barracks would stand still.
        Assert.Equal((SceneIndex.Barracks, 1), (driver.Scene.Number, driver.Game.Time.Scale));
        Assert.NotEmpty(driver.Game.Audio.Audible);
    }

    /// <summary>
    /// Trains the given number of swordmen in a mine battle and waits until they are out: 7 seconds
    /// for one, 11 for three.
    /// </summary>
    private static Driver WithSwordmen(int count)
    {
        var driver = Battles.Begin(Battles.Mines);
        for (var i = 0; i < count; i++)
        {
            driver.Tap("Swordman");
        }

        driver.Wait(5 + (2 * count));
        return driver;
    }
}
