/*
 * Tests the legion, a group of picked fighters that has a button of its own apart from the army's
 * orders. The constructor builds the battle and keeps its army, whose fighters serve as templates
 * for Place. Tests then make members either through the selection box and the join button or by
 * calling Join on the fighter directly. As xUnit creates the class anew for each test, no battle
 * is shared between them.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The legion of Frey.</summary>
public sealed class LegionTests : IDisposable
{
    private const int Frey = 9;

    private readonly Driver driver = new();
    private Army army = null!;

    public LegionTests()
    {
        var level = Campaign.Levels[Frey];
        // The added callback receives the battle and stores the player's army; without it Place
        // would have no templates to copy.
        var plan = level.Battle with { Extras = level.Battle.Extras + (battle => army = battle.Player) };
        driver.Load(scene => CampaignBattle.Build(scene, level with { Battle = plan }, Frey));
        driver.Wait(1.5f);
        driver.Tap("Start");
        driver.The<DifficultyScenario>().Owner.Destroy();
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Picked_fighters_join_the_legion_obey_its_button_alone_and_come_back()
    {
        var members = Place("Swordman", "Bowman", "Shieldman", "Wizard", "Giant");
        Assert.False(driver.CanTap("Legion"));
        PickEverybody();
        driver.Tap("Join legion");
        // Placed after the others have joined, so he stays in the army and shows what its orders
        // do.
        var stays = Place("Swordman")[0];
        Assert.Equal(["SwordmanLegion", "bowmanLegion", "gshieldmanLegion", "WizardLegion", "GiantLegion"],
            members.Select(member => member.Owner.Tag));
        Assert.All(members, member => Assert.True(member.Enabled && member.weapon!.Material != Material.Default));

        // The legion's button toggles, while Attack and Defend reach the army alone. The four
        // steps pass through all four combinations of the two stances.
        foreach (var (button, legionAttacks, armyAttacks) in
            new[] { ("Legion", true, false), ("Attack", true, true), ("Legion", false, true), ("Defend", false, false) })
        {
            driver.Tap(button);
            driver.Wait(1.1f);
            Assert.All(members, member => Assert.Equal(legionAttacks, member.shouldAttack));
            Assert.Equal(armyAttacks, stays.shouldAttack);
        }

        driver.Wait(3);
        PickEverybody();
        driver.Tap("Leave legion");
        driver.Tap("Attack");
        driver.Wait(1.1f);
        Assert.Equal(0, driver.The<SpecialLegion>().Size);
        Assert.All(members, member => Assert.True(member.shouldAttack && member.weapon!.Material == Material.Default));
    }

    [Fact]
    public void The_legion_forms_columns_of_six_before_the_army_with_its_bowmen_behind()
    {
        var units = Place([.. Enumerable.Repeat("Swordman", 14), "Bowman"]);
        // Skips seven swordmen, so the legion gets the other seven, units 7 to 13, and the bowman,
        // unit 14.
        units.Skip(7).ToList().ForEach(unit => unit.Owner.Require<Legionary>().Join());
        driver.Wait(4.2f);

        var legion = driver.The<SpecialLegion>();
        var posts = new[] { units[14], units[7], units[12], units[13] }.Select(unit => unit.defensePos);
        // Six swordmen fill the first column, from y -3.8 down to -5, and the seventh opens the
        // next one 0.39 further on at x -4.37. The bowman stands 0.39 behind the first column, at
        // -5.15. The x of the sixth man shifts back by five steps of 1 / offset.
        Vector2[] expected = [new(-5.15f, -3.8f), new(-4.76f, -3.8f), new(-4.76f - (5 / legion.offset), -5), new(-4.37f, -3.8f)];
        Assert.All(posts.Zip(expected), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.001f, $"{pair}"));
    }

    [Fact]
    public void A_fighter_killed_during_his_oath_dies_at_once()
    {
        var unit = Place("Swordman")[0];
        unit.Owner.Require<Legionary>().Join();
        // Half a second after joining he is still taking the oath, which is the moment under test.
        driver.Wait(0.5f);
        unit.healthManager!.Die();
        driver.Wait(0.1f);
        Assert.False(unit.Exists());
    }

    /// <summary>
    /// Copies one fighter for each name, all to the same point, and returns them in the order of
    /// the names, which callers index by. A name without a template throws. The wait gives them
    /// time to settle before the test goes on.
    /// </summary>
    private List<UnitBehaviour> Place(params string[] kinds)
    {
        var units = kinds.Select(name => army.Fighters.First(template => template.Name == name))
            .Select(template => template.Copy(new Vector2(-5, -4.3f)).Require<UnitBehaviour>()).ToList();
        driver.Wait(4.2f);
        return units;
    }

    private void PickEverybody()
    {
        // The rectangle needs a moment after the button before it takes a drag.
        driver.Tap("Select");
        driver.Wait(0.3f);
        driver.Drag(driver.OnScreen(new Vector2(-7, -3.1f)), driver.OnScreen(new Vector2(-2, -5.2f)), 0.3f);
        driver.Wait(0.9f);
    }
}
