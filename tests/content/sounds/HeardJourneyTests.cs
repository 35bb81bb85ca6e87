/*
 * Records the game's sound while a driver plays, then checks the recording for cuts and loudness,
 * and the result music for being ready in time. The waits between steps go through Listen, so that
 * they are recorded too. Passages are measured back from heard.Seconds, the length recorded so
 * far, which means that a measurement has to follow directly on the part it is about.
 */
using Inkmarch.Tests.Platform;

namespace Inkmarch.Tests.Content;

/// <summary>What the player hears from the menu through a battle and its result: nothing cut off, no result left silent.</summary>
public sealed class HeardJourneyTests
{
    [Theory]
    [InlineData(SubType.Bad, "Triumph")]
    [InlineData(SubType.Good, "Lament")]
    public void No_scene_change_cuts_the_sound_and_a_result_has_music_as_loud_as_the_menus(SubType fallen, string piece)
    {
        using var driver = new Driver();
        UsualProgress.Reach(driver, SceneIndex.FirstLevel, upgraded: false);
        driver.Preferences.SetInt(Keys.PrivacyPolicy, 1);
        var heard = new Recording(driver.Game);
        driver.Load(SceneIndex.MainMenu);
        heard.Listen(4);
        // Takes the last 3 of the 4 seconds, which leaves the menu's first second out of the level
        // that the result is compared with.
        var menu = heard.Decibels(heard.Seconds - 3, heard.Seconds);

        driver.Tap("Campaign");
        heard.Listen(1);
        driver.Tap("Fight");

        // The doors stay shut while they name the land that the army marches to.
        heard.Listen(3 + Curtain.CaptionHoldSeconds);
        Assert.Equal(SceneIndex.FirstLevel, driver.Scene.Number);
        driver.Tap(InstructionPanel.StartButton);
        heard.Listen(4);
        driver.Scene.FindTagged(Tags.Tower(fallen))!.Require<TowerSystem>().Hit(10_000);
        heard.Listen(12);
        Assert.Contains(driver.Game.Audio.Audible, sound => sound.Name == piece);
        // The last 4 of the 12 seconds are measured, so the tower's fall and what follows at once
        // do not count towards the music's level.
        var result = heard.Decibels(heard.Seconds - 4, heard.Seconds);

        driver.Tap(ResultPanels.ContinueButton);
        heard.Listen(3);
        Assert.Equal(SceneIndex.Barracks, driver.Scene.Number);

        Assert.Empty(heard.Cuts());
        Assert.InRange(result, menu - 4, menu + 4);
    }

    [Fact]
    public void A_first_start_is_heard_without_a_cut_from_the_intro_through_both_lessons_to_the_barracks()
    {
        using var driver = new Driver();
        var heard = new Recording(driver.Game);
        driver.Load(SceneIndex.StartUp);
        ListenUntil(() => driver.Scene.Number == SceneIndex.Tutorial, 60);
        heard.Listen(3);
        driver.Fell(SubType.Good);
        ListenUntil(() => driver.Scene.Find<Steps_Flow_Special_Level>() is not null, 5);
        heard.Listen(3);
        driver.Tap(Vector2.Zero);
        var flow = driver.The<Steps_Flow_Special_Level>();
        foreach (var next in new[] { AimingStep.SecondHit, AimingStep.Done })
        {
            heard.Listen(1.5f);
            // The hand is looked up again in each round, because currentStep moves on once the
            // drag succeeds and the next step has its own hand and goal.
            var hand = flow.steps[flow.currentStep].FindChild("Hand")!;
            driver.Drag(hand.Position, hand.FindChild(Hands.Goal)!.Position, 0.9f);
            ListenUntil(() => flow.Step == next, 3);
        }

        ListenUntil(() => driver.Scene.Number == SceneIndex.Barracks, 10);
        heard.Listen(3);
        Assert.Empty(heard.Cuts());

        // Listens in quarter seconds, so it can run past the condition by up to that much. Running
        // out of time fails the test at the assertion instead of letting it go on in the wrong
        // scene.
        void ListenUntil(Func<bool> condition, float seconds)
        {
            var end = heard.Seconds + seconds;
            while (!condition() && heard.Seconds < end)
            {
                heard.Listen(0.25f);
            }

            Assert.True(condition());
        }
    }

    [Fact]
    public void The_result_loops_are_made_at_start_up_so_that_no_panel_waits_for_its_music()
    {
        using var driver = new Driver();
        driver.Load(SceneIndex.StartUp);
        new Recording(driver.Game).Listen(1);

        // Nothing steps the game in this loop, so the loops have to be finished without it. That
        // is why the limit is real time and the wait a Sleep, not game seconds.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!Made() && waited.Elapsed < TimeSpan.FromMinutes(1))
        {
            System.Threading.Thread.Sleep(20);
        }

        Assert.True(Made(), "the result loops were still unmade a minute after start-up");

        bool Made() => driver.Game.Audio.IsMade(Music.Won) && driver.Game.Audio.IsMade(Music.Lost);
    }
}
