/*
 * Runs shipped scenes through a Driver and looks for sounds by name among those audible once the
 * steps are done. Play turns one string of steps into a script, and Heard lists the names. A sound
 * is looked for only at that moment, so the last wait of each case decides whether it is caught.
 */
namespace Inkmarch.Tests.Content;

/// <summary>What the player does in the shipped scenes is answered by the right sound.</summary>
public class HeardActionsTests
{
    [Theory]
    [InlineData("load 1; wait 2; tap Campaign; wait 2; tap Fight; wait 0.3", nameof(Sfx.DoorsClose))]
    [InlineData("load 3; wait 0.3", nameof(Sfx.DoorsOpen))]
    [InlineData("load 21; wait 3; tap Start; tap 190 470; wait 0.1", nameof(Sfx.Selected))]
    [InlineData("load 21; wait 3; tap Start; tap 190 470; wait 0.5; tap 305 480; wait 0.1", nameof(Sfx.MarchOrder))]
    [InlineData("load 31; wait 1; tap Buy", nameof(Sfx.Refusal))]
    [InlineData("load 33; wait 1; tap Fight; wait 0.3", nameof(Sfx.Gust))]
    [InlineData("load 34; wait 2; tap Start; tap Swordman; tap 300 520; wait 0.1", nameof(Sfx.Summons))]
    public void AnActionIsHeard(string steps, string sound)
    {
        using var driver = new Driver();
        Play(driver, steps);
        Assert.Contains(sound, Heard(driver));
    }

    [Theory]
    [InlineData(SceneIndex.FirstLevel, nameof(Sfx.TowerCollapse), nameof(Sfx.LastBlow))]
    [InlineData(SceneIndex.Grid, nameof(Sfx.LastBlow), nameof(Sfx.TowerCollapse))]
    public void MasonryCrashesOnlyWhereACastleFalls(int scene, string heard, string unheard)
    {
        using var driver = new Driver();
        Play(driver, $"load {scene}; wait 3; tap Start");
        var referee = driver.Scene.Find<HealthBar>()!;
        // Victory comes in two ways: a castle has its health emptied, and where there is none the
        // referee is told of the win directly.
        if (referee.btower is { } castle)
        {
            castle.health = 0;
        }
        else
        {
            referee.WinINSpecialLevel();
        }

        driver.Wait(0.3f);
        Assert.Contains(heard, Heard(driver));
        Assert.DoesNotContain(unheard, Heard(driver));
    }

    private static IEnumerable<string> Heard(Driver driver) => driver.Game.Audio.Audible.Select(sound => sound.Name);

    /// <summary>
    /// Puts three settings before the steps and turns semicolons into line breaks, so that the
    /// script gets one command a line.
    /// </summary>
    private static void Play(Driver driver, string steps) => new Script(driver, TextWriter.Null)
        .Run(new StringReader($"set gamePlayTutorial 1; set menuTutorial 1; set Privacy_Policy 1; {steps}".Replace(';', '\n')));
}
