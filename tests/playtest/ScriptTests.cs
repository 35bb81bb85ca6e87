/*
 * Runs short scripts against a small shop scene and checks what they print or how they fail. The
 * constructor loads the scene through the driver, which also plays its first frame, so the buttons
 * can be reached before a script begins.
 */
namespace Inkmarch.Tests.Playtest;

/// <summary>A script does what a player could, and fails where a player could not.</summary>
public sealed class ScriptTests : IDisposable
{
    private readonly Driver driver = new();

    public ScriptTests() => driver.Load(scene =>
    {
        var screen = scene.Screen("Shop");
        screen.Child("Sword").Button("Buy it", 100, 60, 200, 60).OnClick(() => driver.Preferences.AddInt("swords owned", 1));
        screen.Button("Sold out", -300, 0, 200, 60).Usable = false;
        screen.Button("Covered", 0, -200, 200, 60);
        screen.Panel("Cover", 0, -200, 400, 200).Require<Image>().BlocksPointer = true;
    });

    /// <summary>
    /// Starting from 5, the three taps add one each. Script pixels count from the top left, so 740
    /// 300 is the button's centre at (100, 60); the drag ends off the button and adds nothing.
    /// </summary>
    [Fact]
    public void Taps_by_name_and_by_pixel_reach_the_button() => Assert.Equal("8", Run("""
        # A comment, then a blank line.

        set "swords owned" 5
        tap Buy it
        tap "Sword/Buy it"
        tap 740 300
        drag 740 300 100 100 0.2
        print key "swords owned"
        """));

    [Theory]
    [InlineData("tap Covered")]
    [InlineData("tap Sold out")]
    [InlineData("tap Nothing")]
    [InlineData("load 999")]
    [InlineData("wait soon")]
    [InlineData("key 7")]
    [InlineData("dance")]
    public void An_impossible_step_fails_and_names_its_line(string step) =>
        Assert.StartsWith($"Line 2, {step}:", Assert.Throws<StepFailedException>(() => Run($"wait 0.1\n{step}")).Message);

    public void Dispose() => driver.Dispose();

    private string Run(string steps)
    {
        using var output = new StringWriter();
        new Script(driver, output).Run(new StringReader(steps));
        // Trimming drops the line end that print writes.
        return output.ToString().Trim();
    }
}
