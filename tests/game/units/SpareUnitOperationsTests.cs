/*
 * Calls unit operations one at a time and checks what each leaves behind. Tests that use complete
 * units wait 2.1 seconds first, so that the units have settled with the health from their sheets.
 * After that the fields an operation relies on are set by hand, and the outcome is read at once or
 * after a single frame.
 */
using static Inkmarch.Game.Progression.TypeOfCharracter;

namespace Inkmarch.Tests.Game;

/// <summary>What units offer to clips and buttons, although none of today's calls it.</summary>
public sealed class SpareUnitOperationsTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_bowman_can_be_led_toward_a_lane_and_into_a_shot_one_call_at_a_time()
    {
        var archer = arena.Stand(SubType.Good, TypeOfCharracter.bowman, 0).Require<Archer>();
        var foe = arena.Stand(SubType.Bad, swordman, 3, Arena.Lane + 0.1f).GetInChildren<HealthManager>()!;
        arena.Driver.Wait(2.1f);
        (archer.Enabled, archer.runTarget) = (false, foe.Owner);

        archer.WalkSlow();
        Assert.Equal(archer.sManager.bowmanSlowWalk, archer.sManager.desiredSpeed);
        archer.GetCloseToEnemyY();
        // The foe stands 0.1 higher. One call moves the archer by one frame's share of 0.15 a
        // second, not the whole way.
        Assert.Equal(Arena.Lane + (0.15f * GameClock.FrameSeconds), archer.Owner.Position.Y, 1e-5f);

        archer.SetSpeed(0.7f);
        (archer.shouldAttack, archer.inRange) = (true, true);
        // With both flags set, the check hands the run target to the bow and starts the aiming.
        archer.CheckIfInRange();
        Assert.Equal((0.7f, foe.Owner, true), (archer.speed, archer.Bowcontroller.target, archer.Bowcontroller.aiming));
    }

    [Fact]
    public void A_fall_takes_the_arrow_off_the_string_only_of_a_bow_that_is_not_charged()
    {
        var bow = arena.Stand(SubType.Good, TypeOfCharracter.bowman, 0).Require<Bowman_Animator_Controller>();
        bow.falseArrow!.Active = true;
        bow.Allert();
        bow.SetAiming();
        // The bow is charged at this point, so the fall marks the touchdown but leaves the arrow
        // on the string and the aim in place.
        bow.SetBowOnFall();
        Assert.Equal((true, true, true, false), (bow.touchDown, bow.aiming, bow.falseArrow.Active, bow.ChargeAgain()));

        bow.SetUnCharged();
        bow.SetBowOnFall();
        // Once uncharged, the same call hides the arrow, and the bow can be charged again.
        Assert.Equal((false, true), (bow.falseArrow.Active, bow.ChargeAgain()));
    }

    [Fact]
    public void A_thrown_unit_is_put_back_into_the_fight_or_removed()
    {
        var units = Enumerable.Range(0, 3).Select(x => arena.Stand(SubType.Good, swordman, x).Require<UnitBehaviour>()).ToList();
        arena.Driver.Wait(2.1f);
        // Imitates a throw: the unit is falling, and its health part has lost the tag by which
        // foes find it.
        units.ForEach(unit => (unit.flyFalling, unit.healthManager!.Owner.Tag) = (true, SceneObject.Untagged));

        units[0].Reactivate();
        units[0].ReturnToPos();
        // This is the unit's own health, not that of its health manager. At 0, ReturnToPos removes
        // the unit instead of putting it back.
        units[1].health = 0;
        units[1].ReturnToPos();
        units[2].Desroy();
        // The removals are checked after one frame.
        arena.Driver.Game.Step();

        Assert.Equal([true, false, false], units.Select(unit => unit.Exists()));
        Assert.Equal((false, Tags.Soldiers), (units[0].flyFalling, units[0].healthManager!.Owner.Tag));
        Assert.Equal(UnitStats.Swordman.Health.Base, units[0].healthManager!.GetHealth());
    }

    /// <summary>
    /// A giant gets 0, since the stage sets no level for him. A miner keeps the 9 the skin started
    /// with.
    /// </summary>
    [Theory]
    [InlineData(TypeOfFigfhter.Swordman, 1)]
    [InlineData(TypeOfFigfhter.Bowman, 2)]
    [InlineData(TypeOfFigfhter.Shieldman, 3)]
    [InlineData(TypeOfFigfhter.Wizard, 4)]
    [InlineData(TypeOfFigfhter.Giant, 0)]
    [InlineData(TypeOfFigfhter.Miner, 9)]
    public void A_dummy_takes_the_saved_level_of_its_kind(TypeOfFigfhter type, int level)
    {
        var stage = arena.Scene.Create("Stage");
        stage.Add(new ProgressManager { playMoney = true, swordmanLev = 1, bowmanLev = 2, shieldmanLev = 3, wizardLev = 4 });
        // The skin sits on the same object as the manager whose levels it takes.
        var skin = stage.Add(new Skin_Levels { type = type, level = 9 });
        skin.GetDummyLevel();
        Assert.Equal(level, skin.level);
    }

    [Fact]
    public void A_pace_can_be_set_outright_and_a_size_be_asked_for()
    {
        var walker = arena.Scene.Create("Walker");
        var speeds = walker.Add(new Speed_Manager { getToSpeed = 6 });
        speeds.SetSpeed(3);
        arena.Driver.Wait(2);
        // After two seconds the pace is still the 3 that was set, not on its way to the 6 in
        // getToSpeed. A size of 2.1 comes out as 2.5.
        Assert.Equal((3, 2.5f), (speeds.speed, walker.Add(new Scale_Charracters { size = 2.1f }).ChangeScaleOnPos()));
    }

    [Fact]
    public void An_enemy_catapult_takes_over_the_choice_of_a_selector_below_it()
    {
        var catapult = Catapults.Template(arena.Scene, SubType.Bad, level: 0).Owner.Copy().Require<BadCata>();
        // Without a selector there is no choice to take over, and the answer is null.
        Assert.Null(catapult.GetClosestEnemy());

        var foe = catapult.Owner.Add<Ba>().closestEnemy = arena.Scene.Create("Foe");
        // The foe is both returned and kept in the catapult's own closestEnemy. The tuple reads
        // the field after the call, so the order of the two matters.
        Assert.Equal((foe, foe), (catapult.GetClosestEnemy(), catapult.closestEnemy));
    }
}
