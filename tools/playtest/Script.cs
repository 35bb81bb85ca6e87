/*
 * Reads a playtest script one line at a time and drives the game through it. Run cuts each line
 * into words and passes them to Step, which matches their number and leading words against the
 * known steps and carries out the one that fits before the next line is read. Number and Named
 * throw StepFailedException for a word they cannot use, and Run rethrows it with the line added,
 * which ends the script there.
 */
using System.Text.RegularExpressions;

namespace Inkmarch.Playtest;

/// <summary>Plays a text of one step a line. Its points are pixels of a 1280 by 720 picture, from the top left.</summary>
public sealed partial class Script(Driver driver, TextWriter output)
{
    public const string Help = """
        set KEY VALUE, load INDEX, wait SECONDS, tap NAME, tap X Y, drag X Y X Y SECONDS,
        press X Y, move X Y SECONDS, release, wheel NOTCHES, key NAME, shot FILE.png,
        play PLAYER SECONDS, print scene, print key KEY, print count TAG, print ui
        """;

    public void Run(TextReader steps)
    {
        // Blank lines and # lines are skipped but still counted, so the number in a failure agrees
        // with the script's own lines.
        for (var number = 1; steps.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line != "" && !line.StartsWith('#'))
                {
                    Step([.. Word().Matches(line).Select(word => word.Value)]);
                }
            }
            catch (StepFailedException failure)
            {
                // Only a StepFailedException gains the line number; any other exception passes
                // through unchanged.
                throw new StepFailedException($"Line {number}, {line}: {failure.Message}");
            }
        }
    }

    /// <summary>
    /// NaN and infinity parse as floats but are refused here, so no wait, point or drag receives
    /// one.
    /// </summary>
    private static bool IsNumber(string word) => float.TryParse(word, out var number) && float.IsFinite(number);

    private static float Number(string word) =>
        IsNumber(word) ? float.Parse(word) : throw new StepFailedException($"\"{word}\" is not a number.");

    private static Vector2 Point(string x, string y) => Screen.FromPixel(Number(x), Number(y));

    /// <summary>
    /// Rejoins words with single spaces, so tap New Game and tap "New Game" give the same name.
    /// </summary>
    private static string Text(params string[] words) => string.Join(' ', words).Trim('"');

    /// <summary>
    /// Enum.TryParse also accepts digits, even 999 where no member has that value, so numbers are
    /// refused first.
    /// </summary>
    private static T Named<T>(string name)
        where T : struct, Enum => !IsNumber(name) && Enum.TryParse(name, ignoreCase: true, out T value)
        ? value
        : throw new StepFailedException($"\"{name}\" is none of {string.Join(' ', Enum.GetNames<T>())}.");

    private void Step(string[] words)
    {
        // The point form of tap must precede the name form: tap 3 4 is a point, tap Level 4 a
        // name. Arms only build the action, so words are converted when it is invoked.
        Action step = words switch
        {
            ["set", var key, var value] => () => Set(Text(key), value),
            ["load", var index] => () => driver.Load((int)Number(index)),
            ["wait", var seconds] => () => driver.Wait(Number(seconds)),
            ["tap", var x, var y] when IsNumber(x) && IsNumber(y) => () => driver.Tap(Point(x, y)),
            ["tap", _, ..] => () => driver.Tap(Text(words[1..])),
            ["drag", var x, var y, var toX, var toY, var time] => () => driver.Drag(Point(x, y), Point(toX, toY), Number(time)),
            ["press", var x, var y] => () => driver.Press(Point(x, y)),
            ["move", var x, var y, var seconds] => () => driver.MoveTo(Point(x, y), Number(seconds)),
            ["release"] => driver.Release,
            ["wheel", var notches] => () => driver.Wheel(Number(notches)),
            ["key", var name] => () => driver.PressKey(Named<Key>(name)),
            ["play", var player, var seconds] => () => new Player(driver, Named<PlayerKind>(player)).Play(Number(seconds)),
            ["shot", _, ..] => () => driver.Shot(Text(words[1..])),
            ["print", "scene"] => () => output.WriteLine($"{driver.Scene.Number} {driver.Scene.Name}"),
            ["print", "key", _, ..] => () => output.WriteLine(driver.Preferences.Describe(Text(words[2..])) ?? "(not set)"),
            ["print", "count", _, ..] => () => output.WriteLine(driver.Scene.FindAllTagged(Text(words[2..])).Length),
            ["print", "ui"] => PrintUi,
            _ => throw new StepFailedException($"There is no such step. The steps are:\n{Help}"),
        };
        step();
    }

    /// <summary>A value in quotes is always a text.</summary>
    private void Set(string key, string value)
    {
        // Whole numbers come first; 3000000000 overflows an int and is stored as a float.
        if (int.TryParse(value, out var whole))
        {
            driver.Preferences.SetInt(key, whole);
        }
        else if (IsNumber(value))
        {
            driver.Preferences.SetFloat(key, Number(value));
        }
        else
        {
            driver.Preferences.SetString(key, Text(value));
        }
    }

    private void PrintUi()
    {
        foreach (var text in driver.Texts)
        {
            output.WriteLine($"text \"{text.ReplaceLineEndings(" ")}\"");
        }

        foreach (var (control, point) in driver.Controls)
        {
            // Converts back to the script's pixels, so the printed numbers can serve in a tap X Y
            // step.
            var pixel = Screen.ToPixel(point);
            output.WriteLine($"{(control is Button ? "button" : "slider")} \"{control.Owner}\" {pixel.X:0} {pixel.Y:0}");
        }
    }

    /// <summary>
    /// The quotes stay in the match, which lets Set tell "3" from 3.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
