/*
 * Pins down figures that the battle works out by rule. Rewards come straight from Coins, while
 * castle health and the clock are read from small scenes that are loaded into a Driver and left to
 * run before the check.
 */
namespace Inkmarch.Tests.Game;

/// <summary>The battle's fixed sums: rewards, castle health and the clock.</summary>
public sealed class BattleNumbersTests
{
    [Fact]
    public void Rewards_grow_by_a_tenth_with_each_level()
    {
        // The sums are written out so that the rounding is pinned too. A lost battle pays half of
        // a won one, with an odd sum rounded up: 753 gives 377.
        var levels = Enumerable.Range(0, 15).ToList();
        Assert.Equal(
            [566, 622, 684, 753, 828, 911, 1002, 1102, 1212, 1333, 1466, 1613, 1774, 1952, 2147],
            levels.Select(level => Coins.Reward(level, lost: false)));
        Assert.Equal(
            [283, 311, 342, 377, 414, 456, 501, 551, 606, 667, 733, 807, 887, 976, 1074],
            levels.Select(level => Coins.Reward(level, lost: true)));
    }

    [Theory]
    [InlineData(0, false, 2150)]
    [InlineData(4, false, 2750)]
    [InlineData(0, true, 2200)]
    public void A_castle_grows_with_its_level_and_a_special_one_takes_half_of_the_blow_shown(int level, bool special, float left)
    {
        using var driver = new Driver();
        // Stored before Load, so the castle finds its level when it starts.
        driver.Preferences.SetInt(Keys.DefenceLevel, level);
        driver.Load(scene =>
        {
            var castle = scene.Create("Castle").Add<ProgressManager>().Owner;
            // The health of 1 must be replaced as the scene starts: the expected figures mean 2250
            // at level 0 and 2850 at level 4. A special castle loses 50 to the blow of 100, though
            // the label still reads -100.
            castle.Add(new MainTower { health = 1, specialLevel = special });
            castle.Add(new TowerSystem { BossTower = castle, memo = FloatingLabels.Damage(scene) });
        });
        driver.Wait(1.1f);
        driver.Scene.Find<TowerSystem>()!.Hit(100);
        Assert.Equal((left, "-100"), (driver.Scene.Find<MainTower>()!.health, driver.Scene.Find<Memos>()!.dammage!.Text));
    }

    [Theory]
    [InlineData(0, "00 : 59")]
    [InlineData(1.5f, "01 : 05")]
    [InlineData(3, "01 : 03")]
    public void The_clock_follows_the_time_scale_below_two_and_never_rounds_up(float scale, string shown)
    {
        using var driver = new Driver();
        var text = new Label();
        driver.Game.Time.Scale = scale;
        driver.Load(scene => scene.Create("Clock").Add(new FightTimer { timer = 59.6f }).Owner.Add(new Span { text = text }));
        // At scale 0 the clock stays at 59.6 and shows 59. The same wait brings scale 1.5 to 65
        // seconds but scale 3 only to 63.
        driver.Wait(3.5f);
        Assert.Equal(shown, text.Text);
    }
}
