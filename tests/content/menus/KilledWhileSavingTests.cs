/*
 * Runs the real game in another process that saves without pause, and reads its save file
 * meanwhile. Every read must decode to a whole record, and so must the one after the kill.
 */
using System.Diagnostics;

namespace Inkmarch.Tests.Content;

/// <summary>The save file under a process that may end at any moment.</summary>
public sealed class KilledWhileSavingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("inkmarch").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A real process swaps sets, saving each time. What is read meanwhile is what a kill would leave.</summary>
    [Fact]
    public void The_save_file_is_whole_at_every_moment_and_after_a_kill()
    {
        string script = Path.Combine(folder, "script"), save = Path.Combine(folder, SaveSysteme.FileName);
        // Written before the process starts, so a file exists from the first read. The 7 upgrades
        // are a mark that each later save has to carry along.
        File.WriteAllBytes(save, SaveFormat.Encode(new() { upgrades = 7 }));
        File.WriteAllText(script, "set gamePlayTutorial 1\nset menuTutorial 1\nset Privacy_Policy 1\n"
            + "load 1\nwait 1\ntap Offers\nwait 1\n"
            + string.Concat(Enumerable.Repeat("tap Epic/Wear\ntap Royal/Wear\n", 50_000)));
        using var game = Process.Start("dotnet", [typeof(Driver).Assembly.Location, "run", script, "--data-dir", folder]);
        try
        {
            // Forty observed changes of set prove that reads really fell between saves. The
            // 100,000 scripted taps are there to outlast them.
            for (int changes = 0, worn = 0; changes < 40;)
            {
                Assert.False(game.HasExited);
                var now = Read(save).specialLevel;
                (changes, worn) = (changes + (now == worn ? 0 : 1), now);
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        Assert.InRange(Read(save).specialLevel, SkinSet.Epic.Level, SkinSet.Royal.Level);
    }

    private static VariablesLoader Read(string path)
    {
        using var bytes = new MemoryStream();
        // The wide sharing mode lets the game write, replace or delete the file while it is open
        // here.
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            file.CopyTo(bytes);
        }

        var record = SaveFormat.Decode(bytes.ToArray());
        Assert.Equal(7, record?.upgrades);
        return record!;
    }
}
