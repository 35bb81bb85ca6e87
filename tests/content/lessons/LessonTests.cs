/*
 * Plays the tutorials through a headless-style driver in three ways: random taps, skipping, and
 * literal obedience to the hand or the prompts. xUnit builds the class anew for each case, so the
 * constructor's freshly loaded tutorial scene is the common start. The scripted pupil gets a test
 * past whatever it is not itself checking, and the two preference keys read by Done tell which
 * parts are over.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The three tutorials, in the hands of players who do not do as they are told.</summary>
public sealed class LessonTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly Tutorials pupil;

    public LessonTests()
    {
        pupil = new Tutorials(driver);
        driver.Load(SceneIndex.Tutorial);
        driver.Wait(1);
    }

    private (int Gameplay, int Menu) Done =>
        (driver.Preferences.GetInt(Keys.GamePlayTutorial), driver.Preferences.GetInt(Keys.MenuTutorial));

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_taps_at_every_step_leave_the_way_open(int seed)
    {
        var monkey = new Monkey(driver, seed);
        // Place pairs the running flow with its step. Each round gives the monkey up to 12 bursts
        // of 0.3 s, 3.6 s in all, and then the pupil must still be able to move on from the place
        // noted at the start.
        for (var at = Place(); Done.Menu == 0; at = Place())
        {
            // A random tap on the skip button would end the part early. The inner loop stops when
            // the flow changes, so that this line runs again for the new flow's button.
            driver.Scene.FindAll<Button>().FirstOrDefault(button => button.Owner.Name == Coach.SkipButton)?.Enabled = false;
            for (var burst = 0; burst < 12 && Done.Menu == 0 && Place().Flow == at.Flow; burst++)
            {
                monkey.Play(seconds: 0.3f);
            }

            pupil.PlayUntil(() => Place() != at || Done.Menu == 1);
        }

        Assert.Equal((1, 1), Done);
        Assert.Equal(1, driver.Preferences.GetInt(Keys.LevelOf(typeOfUpgradble.swordman)));

        (StepFlow? Flow, int? Step) Place() => (driver.Scene.Find<StepFlow>(), driver.Scene.Find<StepFlow>()?.currentStep);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_part_can_be_skipped_even_in_a_pause_and_then_the_barracks_too(bool whileAiming)
    {
        if (whileAiming)
        {
            ReachAiming();
        }
        else
        {
            pupil.PlayUntil(() => driver.CanTap("Pause"));
            driver.Tap("Pause");
        }

        Browsing.Tap(driver, Coach.SkipButton);
        Assert.Equal((SceneIndex.Barracks, (1, 0)), (driver.Scene.Number, Done));
        Browsing.Tap(driver, Coach.SkipButton);
        Assert.Equal((SceneIndex.MainMenu, (1, 1)), (driver.Scene.Number, Done));
    }

    [Fact]
    public void A_lost_battle_leads_on_and_copying_the_hand_hits_the_scarecrow_both_times()
    {
        ReachAiming();
        var flow = driver.The<Steps_Flow_Special_Level>();
        driver.Tap(Vector2.Zero);
        foreach (var next in new[] { AimingStep.SecondHit, AimingStep.Done })
        {
            // The hand is looked up again in each round because currentStep has moved on after the
            // first hit.
            driver.Wait(1.5f);
            var hand = flow.steps[flow.currentStep].FindChild("Hand")!;
            driver.Drag(hand.Position, hand.FindChild(Hands.Goal)!.Position, 0.9f);
            Assert.True(driver.WaitUntil(() => flow.Step == next, 2), $"Missed before {next}");
        }

        Assert.True(driver.WaitUntil(() => driver.Scene.Number == SceneIndex.Barracks, 6.2f));
    }

    [Fact]
    public void A_tap_on_the_field_passes_only_the_steps_that_ask_for_no_more()
    {
        const string AnyClick = "Click anywhere to go on";
        var (flow, passedByTap) = (driver.The<Steps_Fllow>(), new List<BattleStep>());
        while (flow.Step < BattleStep.Fight)
        {
            driver.Wait(0.2f);
            // Both values are read before the tap, since the tap may change the step and its text.
            var (step, asksForNoMore) = (flow.Step, driver.Texts.Contains(AnyClick));
            driver.Tap(new Vector2(0, -110));
            driver.Wait(2.5f);
            if (flow.Step != step)
            {
                Assert.True(asksForNoMore, $"{step} asked for a deed, yet a tap on the field passed it");
                passedByTap.Add(step);
            }
            else
            {
                pupil.PlayUntil(() => flow.Step != step);
            }
        }

        // These two named steps keep the test from passing on an empty list or on a field tap that
        // passes everything.
        Assert.Contains(BattleStep.Castle, passedByTap);
        Assert.DoesNotContain(BattleStep.FirstMiner, passedByTap);
    }

    private void ReachAiming()
    {
        driver.Wait(1);
        driver.Fell(SubType.Good);
        Assert.True(driver.WaitUntil(() => driver.Scene.Find<Steps_Flow_Special_Level>() is not null, 3));
        driver.Wait(3);
    }
}
