/*
 * Plays a skirmish from its menu door to a result, starts it again, leaves through the pause menu
 * and checks that the door is back within reach. Campaign takes a snapshot of the saved variables
 * and the numbers stored under ProgressKeys. One is taken before the door is tapped and one after
 * the return, and they must be equal.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Both skirmishes, from their doors in the menu and back, by pointer alone.</summary>
public sealed class SkirmishTests : MenuPlay
{
    private static readonly string[] ProgressKeys =
        [Keys.GameLevel, Keys.OpenLock, Keys.GoldValue, Keys.Upgrades, Keys.LossRewardTaken(0)];

    [Theory]
    [InlineData(CapturePoints.Title, PlayerKind.Steady, BattleResult.Won)]
    [InlineData(CapturePoints.Title, PlayerKind.Idle, BattleResult.Lost)]
    [InlineData(GridBattle.Title, PlayerKind.Steady, BattleResult.Won)]
    [InlineData(GridBattle.Title, PlayerKind.Idle, BattleResult.Lost)]
    public void A_skirmish_is_played_out_and_played_again_and_leaves_the_campaign_as_it_was(
        string door, PlayerKind player, BattleResult result)
    {
        Enter(MenuPage.More, gold: 300, points: 2);
        Driver.Wait(2);
        var before = Campaign();
        Driver.Tap(door);
        Assert.True(Driver.WaitUntil(() => Driver.CanTap(InstructionPanel.StartButton), 8));

        Assert.Equal(result, new Player(Driver, player).Play());
        Driver.Wait(8);
        // The comparison works both ways: after a win each point must be owned, and after a loss
        // none may be. A scene without points passes, as the list is empty.
        Assert.All(Driver.Scene.FindAll<Crystal_Legion>(),
            point => Assert.Equal(result == BattleResult.Won, point.state == State.owned));

        Driver.Tap(Skirmish.AgainButton);
        Driver.Wait(2);
        Driver.Tap(InstructionPanel.StartButton);
        Driver.Tap("Pause");
        Driver.Wait(0.5f);
        Driver.Tap("Leave");
        Driver.Wait(1);
        Assert.True(Driver.CanTap(door));
        Assert.Equal(before, Campaign());
    }

    private (VariablesLoader, string) Campaign() => (Saved, string.Join(' ', ProgressKeys.Select(Stored.GetInt)));
}
