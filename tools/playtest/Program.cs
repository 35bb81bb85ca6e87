/*
 * Turns the command line into one playtest verb. Main gathers the commands, and each is built by
 * its own method, which declares the arguments and sets an action that runs after parsing. Verbs
 * that play the game get a Driver from Start, configured by the two shared options, and dispose it
 * at the end, which also closes the game's services. Failures travel as exceptions up to Main,
 * which turns them into an exit code.
 */
using System.CommandLine;

namespace Inkmarch.Playtest;

/// <summary>The verbs of the playtest tool. Any exception or failed step ends it with a non-zero code.</summary>
internal static class Program
{
    /// <summary>
    /// Recursive makes the option valid after any verb. The same object is the key by which actions
    /// read the value, and without the option the seed is 0.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { Description = "The game's random seed", Recursive = true };

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The player's data folder; a fresh one in memory by default",
        Recursive = true,
    };

    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Inkmarch by pointer alone, from a script or by itself.")
        {
            Seed,
            DataDir,
            Scenes(),
            Run(),
            Fight(),
            March(),
            MonkeyPlay(),
            Sheet(),
            Bench(),
        };
        try
        {
            // The library's own handler is switched off so that exceptions from the actions reach
            // the catch below.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
        {
            // Failures of a step, of SDL or of a file explain themselves, so their message is
            // enough; anything else is printed whole, with its stack trace.
            Console.Error.WriteLine(failure is StepFailedException or SdlException or IOException ? failure.Message : failure);
            return 1;
        }
    }

    /// <summary>
    /// Without --data-dir the folder is null, and the driver then leaves the choice of services to
    /// the game setup.
    /// </summary>
    private static Driver Start(ParseResult line) => new(line.GetValue(Seed), line.GetValue(DataDir));

    private static Command Scenes()
    {
        var command = new Command("scenes", "Print the index and name of each scene");
        command.SetAction(_ =>
        {
            foreach (var scene in SceneList.Scenes.OrderBy(scene => scene.Index))
            {
                Console.WriteLine($"{scene.Index} {scene.Name}");
            }
        });
        return command;
    }

    private static Command Run()
    {
        var file = new Argument<string>("FILE") { Description = "The script, or - for standard input" };
        var size = new Option<string>("--size") { Description = "The size of pictures", DefaultValueFactory = _ => "1280x720" };
        var command = new Command("run", $"Play a script of one step a line:\n{Script.Help}") { file, size };
        command.SetAction(line =>
        {
            var path = line.GetRequiredValue(file);
            using var driver = Start(line);
            // Opened after the driver has started; a missing script raises an IOException, so Main
            // prints just its message.
            using var steps = path == "-" ? Console.In : File.OpenText(path);
            // The size must be set before the script runs, because the driver fixes it when the
            // first picture is taken. Anything but two whole numbers around one "x" ends the run
            // here.
            driver.PictureSize = line.GetRequiredValue(size).Split('x') is [var across, var down]
                && int.TryParse(across, out var width) && int.TryParse(down, out var height)
                    ? (width, height)
                    : throw new StepFailedException("A size is written like 2560x1440.");
            new Script(driver, Console.Out).Run(steps);
        });
        return command;
    }

    private static Command Fight()
    {
        var index = new Argument<int>("INDEX") { Description = "The battle's scene" };
        var player =
            new Option<PlayerKind>("--player") { Description = "Who plays", DefaultValueFactory = _ => PlayerKind.Steady };
        var insane = new Option<bool>("--insane") { Description = "Play Conquest's harder mode" };
        // The verb is "battle", whatever the method is called; March likewise makes "campaign".
        var command = new Command("battle", "Play one battle with the upgrades usual by then") { index, player, insane };
        command.SetAction(line =>
        {
            using var driver = Start(line);
            // The mode is written in both cases, so one stored earlier in the player's data folder
            // cannot carry over into this battle.
            driver.Preferences.SetString(Keys.GameMode, line.GetValue(insane) ? GameMode.Insane : GameMode.Normal);
            Console.WriteLine(BattleReport.Fight(driver, line.GetValue(index), line.GetValue(player)));
        });
        return command;
    }

    private static Command March()
    {
        var command = new Command("campaign", "Play from the first start to the last victory, with a line for each battle");
        command.SetAction(line =>
        {
            using var driver = Start(line);
            // Each line is printed as the run reports it, so a failure part of the way leaves the
            // earlier lines on the console.
            new CampaignRun(driver).Play(Console.WriteLine);
        });
        return command;
    }

    private static Command MonkeyPlay()
    {
        var minutes = new Option<float>("--minutes") { Description = "Minutes of play", Required = true };
        // The type is nullable so that scene 0 can be told apart from no choice at all.
        var scene = new Option<int?>("--scene") { Description = "The scene to play, and to return to; by default each in turn" };
        var command = new Command("monkey", "Tap, drag, scroll and type at random, then look for the way out") { minutes, scene };
        command.SetAction(line =>
        {
            using var driver = Start(line);
            int[] scenes = line.GetValue(scene) is { } one ? [one] : [.. SceneList.Scenes.Select(each => each.Index)];
            // One seed feeds both the game and the random input, so repeating a run needs the same
            // --seed, scenes and minutes.
            var tour = new MonkeyTour(driver, line.GetValue(Seed));
            tour.Play(scenes, 60 * line.GetValue(minutes));
            Console.WriteLine(tour);
        });
        return command;
    }

    private static Command Sheet()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Just the sheets whose names begin so, such as art-kit" };
        var command = new Command("sheet", "Make contact sheets") { folder, only };
        command.SetAction(line =>
        {
            // Without --only the prefix is empty, which each name begins with, so no sheet is left
            // out.
            foreach (var path in Sheets.Save(line.GetRequiredValue(folder), line.GetValue(only) ?? ""))
            {
                Console.WriteLine(path);
            }
        });
        return command;
    }

    private static Command Bench()
    {
        var command = new Command("bench", "Measure the cost of a frame with 100, 200 and 400 units fighting");
        command.SetAction(line =>
        {
            var figures = Benchmark.Run(line.GetValue(Seed));
            Console.WriteLine(figures.ToJsonString());
            // Checked after printing, so the figures are on the console even if the check throws.
            // Its result is not used, so only an exception can make the verb fail.
            Benchmark.Check(figures);
        });
        return command;
    }
}
