/*
 * Checks where commanders post their units and how the enemy chooses between attack, defence and
 * retreat. Commanders puts both sides' commanders and the battle clock on one scene object, and
 * each test then adds real units or bare tagged recruits. After the scene has run for a moment,
 * the tests read each unit's defensePos or the commander's attack and defx.
 */
namespace Inkmarch.Tests.Game;

/// <summary>Formation posts and the enemy's choice of stance.</summary>
public sealed class CommanderTests
{
    [Theory]
    [InlineData(SubType.Good, 1)]
    [InlineData(SubType.Bad, -1)]
    public void Each_kind_starts_its_own_column_and_the_enemy_mirrors_the_player(SubType side, int mirror)
    {
        using var driver = new Driver();
        List<UnitBehaviour> units = [];
        driver.Load(scene =>
        {
            var (player, enemy) = Commanders(scene);
            Commander commander = side == SubType.Good ? player : enemy;
            (commander.x, commander.y, commander.offset, enemy.tutorial) = (1, 0.5f, 2, true);
            var army = new Army(scene, side);
            // The order counts: the expected posts and indexers below are listed in this same
            // order of muster.
            SceneObject[] muster = [army.Swordman, .. Enumerable.Repeat(army.Bowman, 5), army.Wizard, army.Wizard];
            units.AddRange(muster.Select(template => template.Copy().Require<UnitBehaviour>()));
        });
        driver.Wait(1.1f);

        (float, float)[] posts =
        [
            (6.25f, -3.8f),
            (-1.75f, -3.8f), (-2.25f, -3.3f), (-2.75f, -2.8f), (-3.25f, -2.3f), (2.25f, -3.8f),
            (-5.75f, -3.8f), (-6.25f, -3.3f),
        ];
        // Columns stand 4 apart, and each man in a column is 0.5 further back and 0.5 higher. The
        // fifth bowman finds his column of four full and opens the one in front, at -1.75 + 4 =
        // 2.25. Multiplying X by the mirror lets one table serve both sides.
        Assert.Equal(posts, units.Select(unit => (mirror * unit.defensePos.X, unit.defensePos.Y)));
        // The numbers run on through the whole army and do not start again with each kind.
        Assert.Equal(Enumerable.Range(0, 8), units.Select(unit => unit.Owner.GetInChildren<TargetSelector>()!.indexer));
    }

    // The player's power is 10; the enemy is strong above 15 and weak at 5 or below.
    [Theory]
    [InlineData(8, 0, false, false, "defend")]
    [InlineData(8, 150, false, false, "attack")]
    [InlineData(8, 0, true, false, "attack")]
    [InlineData(8, 150, false, true, "defend")]
    [InlineData(7, 150, false, false, "defend")]
    [InlineData(3, 0, true, false, "attack")]
    [InlineData(2, 0, true, false, "retreat")]
    [InlineData(2, 150, false, false, "defend")]
    public void The_enemy_weighs_the_armies(int swordmen, int clock, bool tooClose, bool trap, string stance)
    {
        using var driver = new Driver();
        driver.Load(scene =>
        {
            var (_, enemy) = Commanders(scene, clock);
            (enemy.fear, enemy.retreatFear, enemy.maxDefX, enemy.trap) = (1.5f, 0.5f, 2, trap);
            // The scout's side of x = 0 is what separates a foe too close from one at a distance.
            scene.Create("Scout", tooClose ? 1 : -1, 0).Tag = Tags.Soldiers;
            // A swordman counts 2, so five make the player's 10. The fear factors turn that into
            // 10 * 1.5 = 15 and 10 * 0.5 = 5: eight enemies (16) are strong, seven (14) are not,
            // three (6) stand above the lower mark and two (4) are weak.
            Enlist(scene, Tags.Swordman, 5);
            Enlist(scene, Tags.EnemySwordman, swordmen);
        });
        driver.Wait(1.1f);

        var commander = driver.Scene.Find<EnemyFightState>()!;
        // Attack is asked first, so defx tells retreat from defence only for an enemy that is not
        // attacking.
        Assert.Equal(stance, commander.attack ? "attack" : commander.defx > 0 ? "retreat" : "defend");
    }

    [Fact]
    public void The_enemys_census_skips_those_who_have_died_since()
    {
        using var driver = new Driver();
        driver.Load(scene =>
        {
            Commanders(scene).Enemy.y = 1;
            var template = new Army(scene, SubType.Bad).Swordman;
            template.Copy();
            template.Copy();
        });
        var (commander, army) = (driver.Scene.Find<EnemyFightState>()!, driver.Scene.FindAll<SmartOffender>());
        // The frame stepped after this lets the death take effect before the army is counted
        // again.
        army[0].Owner.Destroy();
        driver.Game.Step();

        // One living swordman is worth 2; counting the dead one too would give 4.
        Assert.Equal(2, commander.power());
        commander.SetState();
        Assert.Equal(new Vector2(5.75f, -3.8f), army[1].defensePos);
    }

    /// <summary>
    /// The clock parameter is the time at which the battle timer starts, which lets a test begin
    /// late in the battle without waiting for it.
    /// </summary>
    private static (SetFightState Player, EnemyFightState Enemy) Commanders(Scene scene, int clock = 0)
    {
        var post = scene.Create("Commanders");
        post.Add(new FightTimer { timer = clock });
        return (post.Add(new SetFightState { selcMan = post.Add<Selection_Order_Manager>() }), post.Add<EnemyFightState>());
    }

    /// <summary>
    /// Recruits are empty objects with nothing but a tag, which is enough because the armies are
    /// weighed by tag.
    /// </summary>
    private static void Enlist(Scene scene, string tag, int count)
    {
        for (var i = 0; i < count; i++)
        {
            scene.Create("Recruit").Tag = tag;
        }
    }
}
