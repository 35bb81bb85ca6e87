/*
 * Plays battles in a driven game and checks both what happens on the field and what gets stored.
 * Most tests start from Conquests.Begin, which stores the mode and keys, loads the level and
 * closes the instructions, so the fight is on when the test takes over. From there they tap
 * buttons by name, advance the game with Wait or WaitUntil, and set health or positions directly
 * to reach a situation quickly. Destroytower is the enemy's tower and Gtower the player's. Many
 * expected distances and times depend on the waits before them, so change the two together.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Conquest's battles from the instructions to the result, with their orders and twists.</summary>
public sealed class ConquestBattleTests
{
    /// <summary>
    /// A level number counted from one, as Begin and MedalKey take it.
    /// </summary>
    private const int Plain = 4;

    /// <summary>
    /// The cases pair up: level 25 is won by the steady player but lost without upgrades, and level
    /// 1 is won by steady play but lost by idling. A change of balance that blurs one of these
    /// differences fails here.
    /// </summary>
    [Theory]
    [InlineData(1, GameMode.Normal, PlayerKind.Steady, BattleResult.Won)]
    [InlineData(13, GameMode.Normal, PlayerKind.Steady, BattleResult.Won)]
    [InlineData(25, GameMode.Normal, PlayerKind.Steady, BattleResult.Won)]
    [InlineData(1, GameMode.Insane, PlayerKind.Steady, BattleResult.Won)]
    [InlineData(25, GameMode.Normal, PlayerKind.Unupgraded, BattleResult.Lost)]
    [InlineData(1, GameMode.Normal, PlayerKind.Idle, BattleResult.Lost)]
    [InlineData(3, GameMode.Normal, PlayerKind.Idle, BattleResult.Lost)]
    public void A_battle_goes_by_how_it_is_played(int level, string mode, PlayerKind player, BattleResult result)
    {
        using var driver = new Driver();
        driver.Preferences.SetString(Keys.GameMode, mode);
        var report = BattleReport.Fight(driver, SceneIndex.OfConquestLevel(level), player);
        Assert.Equal(result, report.Result);
        // A win needs a castle share above zero, hence float.Epsilon as the lower bound, and at
        // most 1. A loss needs exactly 0. A missing share becomes -1 and fails both ranges.
        Assert.InRange(report.Castle ?? -1, result == BattleResult.Won ? float.Epsilon : 0, result == BattleResult.Won ? 1 : 0);

        // The medal is the one that the victory panel records.
        var medal = result == BattleResult.Won ? driver.Preferences.GetString(driver.Preferences.MedalKey(level)) : "none";
        Assert.Equal(medal.ToLowerInvariant(), report.Medal);
        // The two booleans must differ: a win without a medal fails, and so does a loss with one.
        Assert.NotEqual(result == BattleResult.Won, report.Medal == BattleReport.NoMedal);
    }

    /// <summary>
    /// The enemy's tower falls half a second before the player's, so the later fall must not turn
    /// the win into a loss or a draw.
    /// </summary>
    [Fact]
    public void The_first_tower_to_give_way_decides_and_the_win_is_recorded_although_time_stands()
    {
        using var driver = Conquests.Begin(Plain);
        driver.Wait(5);
        driver.The<Destroytower>().health = 0;
        driver.Wait(0.5f);
        driver.The<Gtower>().health = 0;
        Assert.Empty(driver.Soldiers(SubType.Bad));
        // The result is still open half a second after the first fall, although the enemy's
        // soldiers are already gone. It is settled during the next four seconds.
        Assert.Equal(BattleResult.Open, Player.ResultOf(driver.Scene));

        driver.Wait(4);
        // The time scale is 0 once the panel is up, so the tap on Continue and the change of scene
        // below have to work without running game time.
        Assert.Equal((BattleResult.Won, 0), (Player.ResultOf(driver.Scene), driver.Game.Time.Scale));
        Assert.Contains(Sfx.Victory, driver.Game.Audio.Audible);
        driver.Tap(ResultPanels.ContinueButton);
        Assert.True(driver.WaitUntil(() => driver.Scene.Number == SceneIndex.ConquestMap, 2));
        driver.Wait(1);
        var stored = driver.Preferences;
        Assert.Equal((ConquestRecord.Gold, 1), (stored.GetString(stored.MedalKey(Plain)), driver.Game.Time.Scale));
        // The tower fell after 5 seconds, but about 9.5 have passed by the time Continue is
        // tapped. The upper bound of 6 therefore proves that the clock stops near the fall and not
        // at the tap.
        Assert.InRange(stored.GetFloat(Keys.ThisLevelTime(Plain)), 4, 6);
    }

    [Fact]
    public void The_difficulty_chosen_in_the_menu_leaves_the_battle_as_it_is()
    {
        // Two separate games differ in nothing but the stored difficulty and run through the same
        // 40 seconds.
        var battles = Array.ConvertAll([ConquestDifficulty.Normal, ConquestDifficulty.Insane], difficulty =>
        {
            using var driver = new Driver();
            driver.Preferences.SetFloat(Keys.Difficulty, difficulty);
            driver.Load(SceneIndex.OfConquestLevel(Plain));
            driver.Wait(0.5f);
            driver.Tap(InstructionPanel.StartButton);
            driver.Wait(40);
            var enemy = driver.The<EnemyResourceSysteme>();
            return (enemy.resourceSpeed, enemy.stars, driver.Soldiers(SubType.Bad).Count, driver.The<Gtower>().health);
        });
        // The tuples are compared exactly, floats included, so this also relies on a battle
        // running the same way twice.
        Assert.Equal(battles[0], battles[1]);
    }

    [Fact]
    public void Closing_the_window_on_the_victory_keeps_the_medal_the_time_and_the_point()
    {
        using var driver = Conquests.Begin(2, GameMode.Insane);
        driver.Wait(5);
        driver.The<Destroytower>().health = 0;
        driver.Wait(4);
        // The button is ready but is left untapped, so whatever is kept must have been stored
        // without it.
        Assert.True(driver.CanTap(ResultPanels.ContinueButton));

        driver.Game.Quit();
        driver.Game.Services.Dispose();
        // Fresh Preferences on the same folder read what was really written, not what the closed
        // game still held in memory.
        var kept = new Preferences(driver.Game.Services.Folder);
        // The keys are spelled out to pin the stored format. The medal of level 2 lies under
        // "level1insane", one number lower than the level, while its time below goes by the
        // level's own number.
        Assert.Equal((ConquestRecord.Gold, 1, ConquestRecord.Open), (kept.GetString("level1insane"),
            kept.GetInt(kept.OfMode(Keys.UpgradePoints)), kept.GetString("lv2insane")));
        Assert.InRange(kept.GetFloat(kept.OfMode(Keys.ThisLevelTime(2))), 4, 7);
    }

    /// <summary>
    /// The lost battle leaves a used power, a fallen tower and a result behind, and none of them
    /// may reach the second attempt.
    /// </summary>
    [Fact]
    public void A_retry_starts_afresh_with_full_energy_and_running_time()
    {
        using var driver = Conquests.Begin(Plain);
        driver.Tap(Powers.DragonButton);
        driver.The<Gtower>().health = 0;
        driver.Wait(5);
        driver.Tap(ConquestResults.RetryButton);
        driver.Wait(1);
        // The retry shows the instructions again, so the new battle needs its own start.
        driver.Tap(InstructionPanel.StartButton);
        driver.Wait(1);
        Assert.Equal((1, Purse.FirstMaxEnergy), (driver.Game.Time.Scale, driver.Preferences.GetInt(Keys.Energy)));
        Assert.Equal(BattleResult.Open, Player.ResultOf(driver.Scene));
        Assert.False(driver.Preferences.HasWon(Plain));
    }

    /// <summary>
    /// Both modes have a stored swordman level, 4 in normal and 1 in insane. The expected 75 damage
    /// and 155 health belong to level 1, so reading the key without the mode's suffix would fail.
    /// </summary>
    [Fact]
    public void A_recruit_has_the_modes_upgrades_leaves_his_post_to_attack_and_regains_it_to_defend()
    {
        using var driver = Conquests.Begin(Plain, GameMode.Insane, ("swordmanLevel", 4), ("swordmanLevelinsane", 1));
        driver.HaltEnemy();
        driver.Tap("Swordman");
        driver.Tap(driver.OnScreen(StarEconomy.Zone.Centre));
        driver.Wait(4);
        var soldier = Assert.Single(driver.Soldiers(SubType.Good));
        var post = soldier.Position;
        Assert.Equal((75, 155), (soldier.Require<Mover>().dammage, Drillground.HealthOf(soldier).health));

        driver.Tap("Attack");
        driver.Wait(2);
        // The player's side attacks towards greater X.
        Assert.True(soldier.Position.X > post.X + 2);
        driver.Tap("Defend");
        driver.Wait(3);
        Assert.Equal(post, soldier.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_swordmen_who_open_a_level_hold_their_posts_while_it_says_defending_and_march_on_attack(int level)
    {
        using var driver = Conquests.Begin(level);
        driver.HaltEnemy();
        driver.Wait(6);
        var swordmen = driver.Soldiers(SubType.Good);
        // The soldiers in the list stay the same objects, so a later reading matches each one with
        // his own post by index.
        var posts = swordmen.ConvertAll(soldier => soldier.Position);
        driver.Wait(4);
        Assert.Equal(2, swordmen.Count);
        Assert.Equal(posts, swordmen.ConvertAll(soldier => soldier.Position));
        Assert.Contains("Defending", driver.Texts);

        driver.Tap("Attack");
        driver.Wait(3);
        Assert.All(swordmen.Zip(posts), pair => Assert.True(pair.First.Position.X > pair.Second.X + 1));
    }

    /// <summary>
    /// The raider is set down at the player's gate, and the defenders must kill him and then stand
    /// exactly where they stood before.
    /// </summary>
    [Fact]
    public void Defenders_leave_their_posts_for_a_foe_at_the_gate_and_return_when_he_is_dead()
    {
        using var driver = Conquests.Begin(Plain, GameMode.Normal, (Keys.SwordLegion, 1));
        var raider = driver.HaltEnemy()[0];
        // With the archers off, the raider's death has to come from the swordmen.
        driver.Scene.FindAll<TowerArcher>().ToList().ForEach(archer => archer.Enabled = false);
        driver.Tap(Keys.SwordLegion);
        driver.Wait(4);
        var posts = driver.Soldiers(SubType.Good).ConvertAll(soldier => soldier.Position);

        // A raider who deals no damage cannot kill a defender, which would leave the two lists of
        // posts with different lengths.
        raider.Require<Mover>().dammage = 0;
        driver.The<Apposworddefend>().Enabled = false;
        // The gates mirror each other: the player's is at -GateX and the enemy's at GateX.
        raider.Position = new Vector2(-Keep.GateX, -4.7f);
        Assert.True(driver.WaitUntil(() => !raider.Exists(), 6));
        driver.Wait(4);
        Assert.Equal(posts, driver.Soldiers(SubType.Good).ConvertAll(soldier => soldier.Position));
    }

    /// <summary>
    /// Follows one advance through its stages: lining up, marching, ignoring orders, passing the
    /// foe, halting at the gate, and standing still once the shieldmen are gone.
    /// </summary>
    [Fact]
    public void The_advance_lines_up_and_marches_to_the_gate_through_the_foe_and_every_order_but_never_without_shields()
    {
        using var driver = Conquests.Begin(Conquests.FirstWith(Twist.Advance));
        var foes = driver.HaltEnemy();
        var (advance, orders) = (driver.The<Isanyonemoving>(), driver.The<Orders>());
        Assert.True(driver.WaitUntil(() => advance.IsAdvancing, 8));
        // The shieldmen line up at -2 and the bowmen 0.3 behind them.
        Assert.All(Across(Tags.Shieldman), x => Assert.Equal(-2, x, tolerance: 0.05f));
        Assert.All(Across(Tags.Bowman), x => Assert.Equal(-2.3f, x, tolerance: 0.05f));

        driver.Wait(2);
        // After two seconds the rearmost bowman has gained at least 0.8 from his start at -2.3,
        // yet is not ahead of the rearmost shieldman.
        Assert.InRange(Across(Tags.Bowman).Min(), -1.5f, Across(Tags.Shieldman).Min());
        driver.Tap("Attack");
        driver.Tap("Defend");
        var front = Across(Tags.Shieldman).Max();
        // Having the front shieldman beyond the nearest foe shows that the march goes through the
        // enemy and does not stop to fight.
        Assert.True(driver.WaitUntil(() => Across(Tags.Shieldman).Max() > foes.Min(foe => foe.Position.X), 20));
        Assert.True(Across(Tags.Shieldman).Max() > front + 1);
        Assert.True(advance.IsAdvancing && orders.IsAdvancing && !driver.The<Organisedattackshield>().Enabled);

        // It halts at the enemy's gate, where the field ends, instead of marching off it.
        foes.ForEach(foe => foe.Destroy());
        driver.Scene.FindAll<TowerArcher>().ToList().ForEach(archer => archer.Enabled = false);
        Assert.True(driver.WaitUntil(() => Across(Tags.Shieldman).Max() >= Keep.GateX, 20));
        driver.Wait(3);
        Assert.Equal(Keep.GateX, Across(Tags.Shieldman).Max(), tolerance: 0.01f);

        driver.Scene.FindAllTagged(Tags.Shieldman).ToList().ForEach(shieldman => shieldman.Destroy());
        // Lets the loss of the shieldmen take effect before the bowmen's places are noted.
        driver.Wait(0.1f);
        var bowmen = Across(Tags.Bowman).ToList();
        driver.Wait(2);
        Assert.Equal(bowmen, Across(Tags.Bowman));
        // The advance stays in force while the bowmen stand; it is held up, not called off.
        Assert.True(advance.IsAdvancing && orders.IsAdvancing);

        // Reads the positions anew at each call, so the conditions passed to WaitUntil see the
        // current field.
        List<float> Across(string tag) => [.. driver.Scene.FindAllTagged(tag).Select(soldier => soldier.Position.X)];
    }

    [Theory]
    [InlineData(GameMode.Normal, true)]
    [InlineData(GameMode.Insane, false)]
    public void Masons_and_reserves_help_a_weakened_tower_in_the_normal_mode_alone(string mode, bool helped)
    {
        using var driver = Conquests.Begin(ConquestLevels.Count, mode);
        // The spawner is off by now, so a higher count later can come from the reserves alone.
        var (guards, tower) = (driver.HaltEnemy().Count, driver.The<Destroytower>());
        // The assignment also yields the new health, a quarter of the former, as the mark that
        // repairs must exceed.
        var weakened = tower.health /= 4;
        driver.Wait(1);
        Assert.Equal(helped, tower.health > weakened);
        Assert.Equal(helped, driver.Texts.Contains("Enemy reinforcements!"));
        Assert.Equal(guards + (helped ? LevelTwists.Reserves : 0), driver.Soldiers(SubType.Bad).Count);
    }

    /// <summary>
    /// The reach is 6 for the player's archer and 5 for the enemy's; each is tried 0.1 inside and
    /// 0.1 outside.
    /// </summary>
    [Theory]
    [InlineData(SubType.Good, 5.9f, true)]
    [InlineData(SubType.Good, 6.1f, false)]
    [InlineData(SubType.Bad, 4.9f, true)]
    [InlineData(SubType.Bad, 5.1f, false)]
    public void A_towers_archer_hits_a_foe_within_his_sides_reach(SubType side, float gap, bool hits)
    {
        using var driver = Conquests.Begin(Plain, GameMode.Normal, (Keys.SwordLegion, 1));
        driver.Tap(Keys.SwordLegion);
        driver.HaltEnemy();
        var victim = driver.Soldiers(side.Opposite())[0];
        // The type test is compared with the side: the player's archer is a Gdefensivebow, the
        // enemy's is one that is not.
        var archer = driver.Scene.FindAll<TowerArcher>().First(each => each is Gdefensivebow == (side == SubType.Good));
        // Whatever else could hurt or move the victim is switched off, so a loss of health can be
        // put down to the chosen archer.
        Component[] others = [.. driver.Scene.FindAll<PostController>(), .. driver.Scene.FindAll<TowerArcher>().Except([archer]),
            victim.Require<Mover>(), victim.Require<Wrapper>()];
        Array.ForEach(others, each => each.Enabled = false);
        driver.Scene.FindAll<Mover>().Where(each => each.Owner != victim).ToList().ForEach(each => each.Destroy());

        var drop = archer.Owner.Position.Y - Field.FarLane;
        // The victim stands on the far lane, drop below the archer, and the sideways distance
        // comes from Pythagoras so that the straight line equals the gap. With a gap of 5.9 and a
        // drop of 3 it would be the root of 34.81 - 9, about 5.08. The gap must not be smaller
        // than the drop, or the root is NaN.
        victim.Position = archer.Owner.Position + new Vector2(side.Forward() * MathF.Sqrt((gap * gap) - (drop * drop)), -drop);
        var health = Drillground.HealthOf(victim).health;
        // A miss is proved by the full four seconds passing without a wound.
        Assert.Equal(hits, driver.WaitUntil(() => Drillground.HealthOf(victim).health < health, 4));
    }

    [Fact]
    public void The_pause_holds_the_enemys_stars_and_its_switch_silences_the_music()
    {
        using var driver = Conquests.Begin(Plain);
        driver.Wait(1);
        var music = driver.Scene.MainCamera!.Owner.Require<SoundSource>().Sound;
        Assert.Contains(music, driver.Game.Audio.Audible);
        driver.Tap("Pause");
        driver.Wait(0.5f);
        // Noted after the pause has set in, so that stars earned before it do not count.
        var stars = driver.The<EnemyResourceSysteme>().stars;
        driver.Wait(10);
        Assert.Equal(stars, driver.The<EnemyResourceSysteme>().stars);

        driver.Tap("Music On");
        driver.Tap("Resume");
        driver.Wait(0.5f);
        // Checked after Resume, so the silence comes from the switch and not from the pause.
        Assert.DoesNotContain(music, driver.Game.Audio.Audible);
    }

    [Fact]
    public void The_close_view_is_dragged_by_the_field_within_its_limits_and_not_by_a_button()
    {
        using var driver = Conquests.Begin(Plain);
        driver.Tap("Zoom");
        var camera = driver.Scene.MainCamera!.Owner;
        var home = camera.Position;
        // This drag starts on the Attack button, so the view must stay where it is.
        driver.Drag(driver.Controls.First(each => each.Control.Owner.Name == "Attack").Point, Vector2.Zero, 0.5f);
        driver.Wait(1);
        Assert.Equal(home, camera.Position);

        // The same leftward drag is made twice. The first moves the view 5 to the right of home;
        // the second ends at the right limit, which mirrors home.
        foreach (var expected in new[] { home.X + 5, -home.X })
        {
            driver.Drag(new Vector2(360, 0), new Vector2(-360, 0), 0.5f);
            driver.Wait(1);
            Assert.Equal(expected, camera.Position.X, tolerance: 0.3f);
        }
    }
}
