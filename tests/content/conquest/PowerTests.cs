/*
 * Plays short Conquest battles through a driver and checks what the boosters, the dragon, the
 * hero's fireball and the catapults do to foes, towers, energy and time. A test begins a battle
 * with a level, a mode and stored amounts, usually halts the enemy so that nothing else disturbs
 * the figures, then taps a button and lets game time pass. The results are read from the stored
 * preferences, from scene objects and from the time scale, which is 0 while a shop is open. Health
 * and positions have to be noted before the tap, since the checks compare against them.
 */
namespace Inkmarch.Tests.Content;

/// <summary>What energy and boosters buy in a Conquest battle.</summary>
public sealed class PowerTests
{
    private const int Level = 4;

    /// <summary>
    /// Both powers must satisfy the same bounds: after 75 seconds at least one halted foe is gone,
    /// the tower has lost more than 200 health, and neither a dragon nor an arrow is left in the
    /// scene.
    /// </summary>
    [Theory]
    [InlineData(Powers.DragonButton)]
    [InlineData(Keys.ArrowRain)]
    public void The_dragon_and_the_rain_kill_soldiers_wear_down_the_tower_and_end(string power)
    {
        using var driver = Conquests.Begin(Level, GameMode.Normal, (Keys.ArrowRain, 1), (Keys.DragonLevel, 3));
        var (foes, tower) = (driver.HaltEnemy(), driver.The<Destroytower>());
        var health = tower.health;
        driver.Tap(power);
        driver.Wait(75);
        Assert.Contains(foes, foe => !foe.Exists());
        Assert.True(tower.health < health - 200);
        Assert.Equal((null, null), (driver.Scene.Find<Dragon>(), driver.Scene.Find<RainArrow>()));
    }

    /// <summary>
    /// Two of the booster are stored, so the first press leaves 1, the second leaves 0 and the
    /// third finds nothing to spend. The number beside the key is the count of soldiers one press
    /// brings, 0 for boosters that bring none.
    /// </summary>
    [Theory]
    [InlineData(Keys.SwordLegion, 6)]
    [InlineData(Keys.BowsLegion, 6)]
    [InlineData(Keys.ShieldsLegion, 4)]
    [InlineData(Keys.MixteLegion, 5)]
    [InlineData(Keys.DoubleResources, 0)]
    [InlineData(Keys.DoubleTime, 0)]
    [InlineData(Keys.ArrowRain, 0)]
    public void A_booster_is_spent_once_a_press_and_then_its_shop_opens_and_gives_time_back(string key, int soldiers)
    {
        using var driver = Conquests.Begin(Level, GameMode.Normal, (key, 2));
        var (pace, time) = (driver.The<StarsDisplay>().starsSpeed, driver.The<Timer>().GetLevelTime());
        driver.Tap(key);
        Assert.Equal((1, soldiers), (driver.Preferences.GetInt(key), driver.Soldiers(SubType.Good).Count));
        // Comparing with the key tests both directions: double resources must bring the value
        // below 0.6 of its old one, and any other booster must not. The level time on the next
        // line is held to the same rule with a factor of 1.9.
        Assert.Equal(key == Keys.DoubleResources, driver.The<StarsDisplay>().starsSpeed < 0.6f * pace);
        Assert.Equal(key == Keys.DoubleTime, driver.The<Timer>().GetLevelTime() > 1.9f * time);

        driver.Tap(key);
        driver.Tap(key);
        // The third press adds no soldiers: a sword legion gives 6, then 12, and stays at 12 while
        // the scale drops to 0 because the shop has opened. Closing it must bring the scale back
        // to 1.
        Assert.Equal(
            (0, 2 * soldiers, 0), (driver.Preferences.GetInt(key), driver.Soldiers(SubType.Good).Count, driver.Game.Time.Scale));
        Assert.Contains(BoosterIcons.NameOf(key), driver.Texts);
        driver.Tap("Close");
        Assert.Equal(1, driver.Game.Time.Scale);
    }

    /// <summary>
    /// The second rain starts 10 seconds after the first. At 14 seconds there are about twice as
    /// many arrows as one rain showed, and by 18 seconds none, so the second press must not leave a
    /// rain that outlives the first.
    /// </summary>
    [Fact]
    public void A_second_rain_thickens_the_first_and_ends_with_it()
    {
        using var driver = Conquests.Begin(Level, GameMode.Normal, (Keys.ArrowRain, 2));
        driver.HaltEnemy();
        driver.Tap(Keys.ArrowRain);
        driver.Wait(10);
        var single = driver.Scene.FindAll<RainArrow>().Length;
        driver.Tap(Keys.ArrowRain);
        driver.Wait(4);
        Assert.InRange(driver.Scene.FindAll<RainArrow>().Length, 1.6f * single, 2.4f * single);
        driver.Wait(4);
        Assert.Empty(driver.Scene.FindAll<RainArrow>());
    }

    [Fact]
    public void The_rain_darkens_the_sky_and_thickens_its_volley_only_to_the_eye()
    {
        using var driver = Conquests.Begin(Level, GameMode.Normal, (Keys.ArrowRain, 1));
        driver.HaltEnemy();
        var veil = driver.Scene.Everything<Image>().Single(image => image.Owner.Name == "Veil");
        driver.Tap(Keys.ArrowRain);
        driver.Wait(2);

        // Two sets of arrows fall together: those with a RainArrow, which are few, and plain
        // sprites without a collider, which only fill the picture. With 20 of the former, more
        // than 60 of the latter must be running.
        var hurting = driver.Scene.FindAll<RainArrow>();
        var seen = driver.Scene.Everything<SpriteView>().Where(view => view.Owner.Name == "Seen rain arrow" && view.IsRunning)
            .ToList();
        Assert.InRange(hurting.Length, 15, 60);
        Assert.True(seen.Count > 3 * hurting.Length, $"{seen.Count} seen beside {hurting.Length}");
        Assert.All(seen, view => Assert.Null(view.Owner.Get<Collider>()));
        Assert.True(veil.IsRunning && veil.Alpha > 0.4f);

        driver.Wait(Camerashake.RainSeconds);
        Assert.False(veil.Owner.Active);
    }

    [Fact]
    public void Three_catapults_fit_the_line_and_in_an_attack_each_batters_the_tower_by_the_modes_level()
    {
        using var driver = Conquests.Begin(8, GameMode.Insane, ("CatapultLevelinsane", 1));
        // With the foes destroyed and the defending archers disabled, neither can hinder the
        // catapults or blur the exact damage expected at the end.
        driver.HaltEnemy().ForEach(foe => foe.Destroy());
        driver.Scene.FindAll<Defensivebow>().ToList().ForEach(archer => archer.Enabled = false);
        for (var bought = 0; bought < 4; bought++)
        {
            driver.Wait(Siege.Price);
            // The same wait precedes each try. It suffices for three purchases, and the fourth
            // must be refused.
            Assert.Equal(bought < 3, driver.TryTap("Catapult"));
        }

        var tower = driver.The<Destroytower>();
        var health = tower.health;
        driver.Tap("Attack");
        Assert.True(driver.WaitUntil(() => driver.Scene.FindAll<Catapult>().All(catapult => catapult.shotCount == 1), 20));
        // Taking away the stone after the first shot keeps later shots from counting, while the 5
        // seconds let stones already in the air land. Three hits of 270 make the 810 expected.
        driver.Scene.FindAll<Catapult>().ToList().ForEach(catapult => catapult.fireStone = null);
        driver.Wait(5);
        Assert.Equal(3 * 270, health - tower.health);
    }

    [Fact]
    public void An_enemy_catapult_rolls_up_to_batter_the_tower_until_swordmen_break_it()
    {
        using var driver = Conquests.Begin(14, GameMode.Normal, (Keys.SwordLegion, 1));
        driver.Wait(0.1f);
        // The copy is placed on the near lane, and the other foes are destroyed afterwards, so a
        // loss of health on the player's tower can be put down to this catapult.
        var catapult = driver.The<EnemySpawnSysteme>().cata!.Copy(new Vector2(8, Field.NearLane));
        driver.HaltEnemy().ForEach(foe => foe.Destroy());
        var tower = driver.The<Gtower>();
        var health = tower.health;
        Assert.True(driver.WaitUntil(() => tower.health < health, 25));

        driver.Tap(Keys.SwordLegion);
        driver.Tap("Attack");
        Assert.True(driver.WaitUntil(() => !catapult.Exists(), 25));
    }

    [Fact]
    public void Each_dragon_costs_twice_the_last_and_one_beyond_the_energy_opens_the_shop()
    {
        using var driver = Conquests.Begin(Level);
        driver.HaltEnemy();
        // The remainders show the doubling: from 21 to 15 costs 6, from 15 to 3 costs 12. A fourth
        // dragon would cost 24 with only 3 left, so that tap must open the shop, spend nothing and
        // bring no dragon.
        foreach (var left in new[] { 21, 15, 3 })
        {
            driver.Tap(Powers.DragonButton);
            // The button refuses a second tap straight after the first, hence the wait for it
            // before the next round.
            Assert.False(driver.TryTap(Powers.DragonButton));
            Assert.Equal(left, driver.Preferences.GetInt(Keys.Energy));
            Assert.True(driver.WaitUntil(() => driver.CanTap(Powers.DragonButton), 20));
        }

        driver.Tap(Powers.DragonButton);
        Assert.Equal((3, 0, null), (driver.Preferences.GetInt(Keys.Energy), driver.Game.Time.Scale, driver.Scene.Find<Dragon>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_heros_fireball_flies_to_the_mark_and_hurts_a_soldier_or_the_tower(bool guarded)
    {
        using var driver = Conquests.Begin(Level, GameMode.Normal, (Keys.AvatarLevel, 2));
        var (foes, tower) = (driver.HaltEnemy(), driver.The<Destroytower>());
        // Guarded keeps only the first foe as the target; otherwise none remains and the aim has
        // to pass x 6.7 to reach the tower.
        foes.Skip(guarded ? 1 : 0).ToList().ForEach(foe => foe.Destroy());
        var (health, x) = (tower.health, guarded ? foes[0].Position.X : 6.7f);
        driver.Tap(Powers.FireballButton);
        Assert.True(driver.WaitUntil(() => driver.The<Helpaiming>().Owner.Position.X > x, 5));
        driver.Tap(Powers.LooseButton);
        driver.Wait(2.5f);
        Assert.Equal(22, driver.Preferences.GetInt(Keys.Energy));
        // A direct hit takes 330 from the tower. When a soldier is hit, the tower loses exactly
        // his stat for the enemy level of this battle, found at index 3 for level 4 because the
        // list counts from zero.
        Assert.Equal(guarded ? Rank.Swordman.Stats.Second(ConquestLevels.All[Level - 1].EnemyLevel) : 330, health - tower.health);
        Assert.Empty(driver.Soldiers(SubType.Bad));
        Assert.True(driver.WaitUntil(() => driver.CanTap(Powers.FireballButton), 5));

        // With 3 energy the tap must neither spend any nor start the hero's aiming.
        driver.Preferences.SetInt(Keys.Energy, 3);
        driver.Tap(Powers.FireballButton);
        Assert.Equal((3, false), (driver.Preferences.GetInt(Keys.Energy), driver.The<TowerHero>().IsAiming));
    }
}
