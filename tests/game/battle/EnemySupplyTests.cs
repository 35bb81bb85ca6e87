/*
 * Follows the ways in which the enemy's side grows: scripted steps, waves, stars, miners, and a
 * countdown that turns its commander to attack. Each test loads a small scene with only the parts
 * it needs, lets seconds pass and counts what has appeared. Script and Template supply named,
 * tagged templates, and Recruits reads the names of their copies, so a test can tell which kinds
 * came and in what order.
 */
namespace Inkmarch.Tests.Game;

/// <summary>How the enemy gets its units: scripts, waves, stars and the trap's countdown.</summary>
public sealed class EnemySupplyTests
{
    private const string Recruit = "Recruit";

    [Fact]
    public void A_scripted_unit_waits_for_its_second_and_its_price_and_holds_up_the_rest()
    {
        using var driver = new Driver();
        var purse = new EnemyMine { tutoriel = true, resources = 20, disponibleRes = 5 };
        driver.Load(scene =>
        {
            var script = Script(scene, [new(EnemyScript.Brute, 3), new(EnemyScript.Sword, 3), new(EnemyScript.Bow, 20)]);
            script.resourcesManager = script.Owner.Add(purse);
        });
        // Both the brute and the sword are due at second 3, but 5 is too little for the brute. The
        // sword must not overtake him, so the field stays empty.
        driver.Wait(6.5f);
        Assert.Empty(Recruits(driver));

        purse.disponibleRes = 8;
        driver.Wait(1);
        Assert.Equal(["giant"], Recruits(driver));
        // Only 12.5 seconds have passed by the end of this wait, so the bow, due at second 20,
        // must still be missing.
        driver.Wait(5);
        Assert.Equal(["giant", "sword"], Recruits(driver));
        // The two purchases together have taken 10 of the 20.
        Assert.Equal(10, purse.resources);
    }

    [Fact]
    public void A_wave_comes_when_the_last_is_dead_with_swords_for_bows_and_shields_for_wizards()
    {
        using var driver = new Driver();
        var wave = new Spawning_Step(default, 0) { objectsToSpawn = [TypeOfFigfhter.enemyBowman, TypeOfFigfhter.enemyWizard] };
        driver.Load(scene => Script(scene, [wave, wave]).special = true);
        // The first wave is already there once the scene is loaded. Only its first unit, the
        // sword, is removed, so the surviving shield must hold back the second wave through the
        // next three seconds.
        driver.Scene.FindTagged(Recruit)!.Destroy();
        driver.Wait(3);
        Assert.Equal(["shield"], Recruits(driver));

        // With the shield gone the field is empty, and the second wave must arrive whole within
        // 2.1 seconds.
        driver.Scene.FindTagged(Recruit)!.Destroy();
        driver.Wait(2.1f);
        Assert.Equal(["sword", "shield"], Recruits(driver));
    }

    [Theory]
    [InlineData(false, 4, 4)]
    [InlineData(true, 1, 2)]
    public void Stars_buy_at_once_but_a_special_level_waits_for_a_clear_field(bool special, int fewest, int most)
    {
        using var driver = new Driver();
        driver.Load(scene =>
        {
            var post = scene.Create("Enemy");
            post.Add(new EnemyResourceSysteme { starsLimit = 20, SpecialLevel = special });
            post.Add(new EnemySpawnSysteme { sword = Template(scene, "sword", Tags.Enemy), inSpecialLevel = special });
        });
        driver.Wait(31);
        // Nothing here kills the recruits, so on a special level the first arrivals keep the field
        // from clearing and hold the count to two at most, against exactly four otherwise.
        Assert.InRange(driver.Scene.FindAllTagged(Tags.Enemy).Length, fewest, most);
    }

    [Fact]
    public void The_enemy_keeps_less_for_miners_with_each_one_and_stops_at_five()
    {
        using var driver = new Driver();
        var purse = new EnemyMine { resources = 60, resourcesLimit = 60 };
        driver.Load(scene =>
        {
            var miner = new Army(scene, SubType.Bad).Miner;
            // Each call makes a separate mine, already in enemy hands, and all of them share one
            // miner template.
            Mine NewMine() => scene.Create("Mine").Add(new Mine { state = State.enemy, enemyMiner = miner });
            purse.mines = [NewMine(), NewMine()];
            scene.Create("Economy").Add(purse);
        });
        // Loading alone buys nobody, and the share free to spend is still 0 until the purse first
        // works it out.
        Assert.Equal((0, 0), (driver.Scene.FindAll<Miner>().Length, purse.disponibleRes));

        // The count that sets the share is taken before the purchase, so one more gets through.
        driver.Wait(6);
        // The six miners are spread evenly over the two mines, not crowded into the first.
        Assert.Equal([3, 3], purse.mines.Select(mine => mine.Crew));
        Assert.Equal((48, 72), (purse.resources, purse.disponibleRes));
    }

    [Fact]
    public void The_countdown_springs_the_trap_and_its_banner_goes_after_five_seconds()
    {
        using var driver = new Driver();
        var (commander, text) = (new EnemyFightState { tutorial = true }, new Label());
        driver.Load(scene =>
        {
            var post = scene.Create("Trap");
            post.Add(new TrapLevel { efs = post.Add(commander) });
            post.Add(new Time_Manager { time = 12, time_text = post.Add(text), extraTime = post.Child("Banner") });
        });
        // The countdown has already begun by the time Load returns, so 12 shows as 11. The
        // expected text ends in a space, which is part of the label.
        Assert.Equal("00 : 11 ", text.Text);
        driver.Wait(10.2f);
        // One second before the end the text is red, but the commander must not have moved yet.
        Assert.Equal(("00 : 01 ", Color.Red, false), (text.Text, text.Color, commander.attack));
        driver.Wait(1);
        Assert.True(commander.attack && commander.constanteAttack);
        driver.Wait(5);
        Assert.False(driver.Scene.Find<Time_Manager>()!.extraTime.Exists());
    }

    private static IEnumerable<string> Recruits(Driver driver) => driver.Scene.FindAllTagged(Recruit).Select(unit => unit.Name);

    /// <summary>
    /// Templates carry the same tag as their copies. The empty field expected in the script test
    /// therefore depends on the tag search passing over templates, and the name checks on copies
    /// keeping the template's name.
    /// </summary>
    private static SceneObject Template(Scene scene, string name, string tag = Recruit)
    {
        var template = scene.Template(name);
        template.Tag = tag;
        return template;
    }

    /// <summary>
    /// The order of the names is the order of AllTypes, from which the script takes its units; a
    /// brute comes out as the last of them, the giant. The timer sits on the same object as the
    /// script.
    /// </summary>
    private static DifficultyScenario Script(Scene scene, List<Spawning_Step> steps)
    {
        string[] names = ["sword", "bow", "shield", "wizard", "giant"];
        var post = scene.Create("Script").Add<FightTimer>().Owner;
        return post.Add(new DifficultyScenario { steps = steps, AllTypes = [.. names.Select(name => Template(scene, name))] });
    }
}
