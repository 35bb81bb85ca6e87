/*
 * Plays the practice yard through its buttons, as a user would: pick kinds for Red and Blue, start
 * the fight, then look at who is left and where he stands. xUnit builds a new instance for each
 * test case, so the constructor loads a fresh yard every time and Dispose ends it. Within a test
 * the order of taps matters, since a fight needs units on the field first.
 */
namespace Inkmarch.Tests.Content;

public sealed class PracticeYardTests : IDisposable
{
    private readonly Driver driver = new();

    public PracticeYardTests() => driver.Load(SceneIndex.PracticeYard);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TappedKindsFightAtTheirChosenLevelAndTheWinnerReturnsToHisPost()
    {
        driver.Tap("Red/Kinds/Swordman");
        // With only Red filled the fight cannot start; Blue's pick below unlocks it.
        Assert.False(driver.CanTap("Fight"));
        // Raised before the kind is tapped; one tap leads to the damage of At(1) checked below.
        driver.Tap("Blue/Level/Raise");
        driver.Tap("Blue/Kinds/Shieldman");
        var winner = driver.Scene.Find<SmartShieldman>()!;
        var post = winner.Owner.Position;

        driver.Tap("Fight");

        Assert.True(driver.WaitUntil(() => driver.Scene.Find<SmartOffender>() is null, 30));
        Assert.Equal(UnitStats.Shieldman.Dammage.At(1), winner.dammage);
        Assert.True(driver.WaitUntil(() => Vector2.Distance(winner.Owner.Position, post) < 0.01f, 10));
        driver.Tap("Clear");
        Assert.Empty(driver.Scene.FindAll<UnitBehaviour>());
    }

    [Theory]
    [InlineData("Blue", "Red")]
    [InlineData("Red", "Blue")]
    public void AWallBowmanGoesOutToAFoeBeyondHisReachAndComesHome(string own, string other)
    {
        driver.Tap($"{own}/Kinds/Wall bowman");
        driver.Tap($"{other}/Kinds/Wizard");
        var guard = driver.Scene.Find<DefenciveBowman>()!.Owner;
        var post = guard.Position.X;

        driver.Tap("Fight");

        Assert.True(driver.WaitUntil(() => driver.Scene.Find<Wizard>() is null, 40));
        // The guard has left his post to reach the wizard, so he gets ten seconds to walk back
        // before his place and facing are compared.
        driver.Wait(10);
        Assert.Equal(post, guard.Position.X, tolerance: 0.01f);
        // Blue's guard must end facing right and Red's facing left.
        Assert.Equal(own == "Blue", guard.FacesRight());
    }

    [Theory]
    [InlineData(Key.W, "Walk animation")]
    [InlineData(Key.J, "Jogging")]
    [InlineData(Key.R, "Running Animation")]
    [InlineData(Key.C, "Slow walk")]
    [InlineData(Key.H, "Attack")]
    [InlineData(Key.S, "Smach")]
    [InlineData(Key.F, "front fall")]
    [InlineData(Key.B, "Back fall")]
    [InlineData(Key.D, "Dying animation")]
    public void ASoldierAtEaseObeysTheKeys(Key key, string state)
    {
        driver.Tap("Blue/Kinds/Swordman");
        driver.Wait(1);

        driver.PressKey(key);
        driver.Wait(0.55f);

        Assert.Equal(state, driver.Scene.Find<SmartAttacker>()!.controller.animator!.StateName());
    }
}
