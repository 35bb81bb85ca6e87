/*
 * Plays whole battles through BattleReport, once as a steady player who must win and once as an
 * idle one who must lose. The winning test goes on past the result to the reward, the Barracks and
 * the saved progress. The last test covers training during an attack in the trap battle.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The kinds of battle, played from the curtain to the Barracks by pointer alone.</summary>
public sealed class WholeBattleTests
{
    [Theory]
    [InlineData(Battles.Mines, 566)]
    [InlineData(Battles.Stars, 684)]
    [InlineData(Battles.Siege, 828)]
    [InlineData(Battles.Trap, 1002)]
    [InlineData(Battles.Waves, 1466)]
    public void A_steady_player_wins_is_paid_and_opens_the_next_level(int level, int reward)
    {
        // The expected rewards belong to this seed and the steady way of playing, so changing
        // either can change the sums.
        using var driver = new Driver(seed: 1);
        Assert.Equal(BattleResult.Won, BattleReport.Fight(driver, SceneIndex.OfLevel(level), PlayerKind.Steady).Result);

        driver.Wait(3);
        Assert.Contains($"{reward}", driver.Texts);
        driver.LeaveBy("Continue");
        Assert.Equal(SceneIndex.Barracks, driver.Scene.Number);
        // The whole reward is still unspent, and the progress stands one level further than the
        // one just won.
        Assert.Equal((reward, reward, 2, 2, level + 1), driver.Wealth());
        Assert.Equal(1, driver.Preferences.GetInt(Keys.OpenLock));
    }

    [Theory]
    [InlineData(Battles.Mines)]
    [InlineData(Battles.Stars)]
    [InlineData(Battles.Siege)]
    [InlineData(Battles.Trap)]
    [InlineData(Battles.Waves)]
    public void An_idle_player_loses_with_his_castle_in_ruins(int level)
    {
        using var driver = new Driver();
        var report = BattleReport.Fight(driver, SceneIndex.OfLevel(level), PlayerKind.Idle);
        // The castle must be down to exactly 0, so a loss with walls still standing fails.
        Assert.Equal((BattleResult.Lost, 0f), (report.Result, report.Castle));
    }

    [Fact]
    public void Fighters_trained_during_an_attack_come_out_although_there_is_no_castle_to_march_on()
    {
        using var driver = Battles.Begin(Battles.Trap);
        driver.Tap("Attack");
        driver.Tap("Wizard");
        driver.Wait(12);
        // Being past x -7 shows that the wizard came out of the castle.
        Assert.True(driver.The<SmartWizard>().Owner.Position.X > -7);
    }
}
