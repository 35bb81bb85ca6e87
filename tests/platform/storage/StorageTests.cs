/*
 * Checks what preferences, settings and scores leave behind, mostly with GameServices on a
 * temporary folder. Disposing the services stands for quitting the game and writes what is
 * pending, so tests open them in a using block and look at the files, or open them again,
 * afterwards. The folder is made anew for each test and deleted in Dispose.
 */
using System.Text;

namespace Inkmarch.Tests.Platform;

/// <summary>Stored keys and settings on a real disk.</summary>
public sealed class StorageTests : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory("inkmarch").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void Keys_survive_a_restart_and_other_types_read_as_missing()
    {
        using (var first = GameServices.InFolder(path))
        {
            first.Preferences.SetInt("gold", int.MaxValue - 1);
            first.EndFrame(0);
            // Adding stops at the largest int and does not wrap: 2147483646 + 5 reads back as
            // 2147483647. This change comes after the frame's end, so it depends on the write at
            // disposal.
            first.Preferences.AddInt("gold", 5);
            first.Preferences.SetFloat("volume", 0.3f);
            // A float without a fraction must still read back as a float after the restart.
            first.Preferences.SetFloat("whole", 2);
            first.Preferences.SetString("stamp", "-12");
        }

        using var second = GameServices.InFolder(path);
        var keys = second.Preferences;
        Assert.Equal((int.MaxValue, 0.3f, 2f), (keys.GetInt("gold"), keys.GetFloat("volume"), keys.GetFloat("whole")));
        Assert.Equal("-12", keys.GetString("stamp"));
        // Text that looks like a number is not converted, and names are case-sensitive, so "Gold"
        // is missing although "gold" exists.
        Assert.Equal((0, 0, 0), (keys.GetInt("stamp"), keys.GetInt("volume"), keys.GetInt("Gold")));
        Assert.Equal((0f, ""), (keys.GetFloat("stamp"), keys.GetString("gold")));
    }

    [Fact]
    public void Keys_are_written_only_when_one_changed()
    {
        var folder = new MemoryFolder();
        var keys = new Preferences(folder);
        keys.SetInt("level", 3);
        keys.Save();
        // Emptying the folder makes any later write visible. Setting the same value again must
        // leave it empty, while wiping counts as a change and writes an empty object.
        folder.Files.Clear();

        keys.SetInt("level", 3);
        keys.Save();
        Assert.Empty(folder.Files);

        keys.Wipe();
        keys.Save();
        Assert.Equal("{}", Encoding.UTF8.GetString(folder.Files[Preferences.FileName]));
    }

    [Theory]
    [InlineData(Preferences.FileName, "{\"GameLevel\": 7, \"Gol")]
    [InlineData(Preferences.FileName, "[1, 2]")]
    [InlineData(Preferences.FileName, "{\"name\": \"\\ud800\"}")]
    [InlineData(Preferences.FileName, "")]
    [InlineData(Settings.FileName, "{\"storePage\": null}")]
    public void An_unreadable_file_is_set_aside_every_time(string name, string text)
    {
        // The second round spoils the file again while the first copy is still there, so the new
        // copy must take another name and not overwrite it.
        foreach (var aside in new[] { ".unreadable", ".unreadable-2" })
        {
            File.WriteAllText(Path.Combine(path, name), text);
            using (var services = GameServices.InFolder(path))
            {
                services.Preferences.SetInt("GameLevel", 1);
            }

            Assert.Equal(text, File.ReadAllText(Path.Combine(path, name + aside)));
            Assert.Contains("set aside", File.ReadAllText(Path.Combine(path, DiskFolder.LogFileName)));
        }
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_is_retried_on_quitting()
    {
        var file = Path.Combine(path, Preferences.FileName);
        // The array and the number too large for a double must not stop "level" from being read,
        // or the later sum would not be 2.
        File.WriteAllText(file, "{\"level\": 1, \"odd\": [true], \"huge\": 1e999}");
        // A directory with the name of the temporary file makes the write fail before the real
        // file is touched.
        var obstacle = Directory.CreateDirectory(file + ".new");
        using (var services = GameServices.InFolder(path))
        {
            services.Preferences.AddInt("level", 1);
            services.Preferences.Save();
            Assert.Contains(services.Log.Recent, line => line.StartsWith("Could not write"));
            Assert.Contains("\"level\": 1", File.ReadAllText(file));
            // With the obstacle gone, disposing the services at the end of this block tries the
            // write again.
            obstacle.Delete();
        }

        Assert.Contains("\"level\": 2", File.ReadAllText(file));
    }

    [Fact]
    public void What_cannot_be_written_still_lasts_until_quitting()
    {
        Directory.CreateDirectory(Path.Combine(path, Leaderboard.FileName + ".new"));
        using var services = GameServices.InFolder(path);

        services.Leaderboard.Submit("normal", 5);
        services.Leaderboard.Submit("normal", 3);

        Assert.False(services.Folder.Contains(Leaderboard.FileName));
        // Scores come from memory here, since no file could be written, and are listed lowest
        // first.
        Assert.Equal([3, 5], services.Leaderboard.Scores("normal"));
    }

    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://example.org", true)]
    [InlineData("", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opens)
    {
        var opened = false;
        // The delegate takes the browser's place and only records that it was called.
        new Links(_ => opened = true, new Log()).Open(address);
        Assert.Equal(opens, opened);
    }
}
