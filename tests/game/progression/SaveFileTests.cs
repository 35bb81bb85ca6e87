/*
 * Pins the save format byte for byte and checks what happens to saves that cannot be read. Sample
 * gives each member a different number and FileOf builds the expected bytes by hand from the same
 * Members list, so encoder and decoder are compared with something other than each other. The last
 * two tests go through ProgressManager and an in-memory folder, to show what a load followed by a
 * save keeps.
 */
using System.Text;

namespace Inkmarch.Tests.Game;

/// <summary>The save file's bytes, whole and damaged.</summary>
public sealed class SaveFileTests
{
    /// <summary>
    /// The order is that of the encoded file, and a member's index also decides its sample value.
    /// FileOf repeats the count of 17 as a literal, so adding a member means changing both.
    /// </summary>
    private static readonly string[] Members =
    [
        "swordmanLev", "bowmanLev", "shieldmanLev", "wizardLev", "giantLev", "catapultLev", "avatarLev", "castleLev", "gold",
        "upgrades", "level", "skin_1", "skin_2", "skin_3", "targetGoldVal", "specialLevel", "minerLev",
    ];

    /// <summary>A record whose members hold -3, -2, -1, 0, 1 and so on.</summary>
    private static VariablesLoader Sample()
    {
        var record = new VariablesLoader();
        foreach (var (index, name) in Members.Index())
        {
            // Different values let a swap of two members show up. GetField finds public fields by
            // exact name, so a renamed field fails here.
            typeof(VariablesLoader).GetField(name)!.SetValue(record, index - 3);
        }

        return record;
    }

    /// <summary>
    /// The length takes one byte and counts characters, which equals the number of bytes for ASCII
    /// text alone.
    /// </summary>
    private static byte[] Text(string text) => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)];

    /// <summary>
    /// Each value is looked up by its member's name, so a shuffled list of names still describes
    /// the same record.
    /// </summary>
    private static byte[] FileOf(string className, IEnumerable<string> names) =>
    [
        .. Convert.FromHexString("00" + "01000000" + "FFFFFFFF" + "01000000" + "00000000"),
        12, 2, 0, 0, 0, .. Text("Inkmarch, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null"),
        5, 1, 0, 0, 0, .. Text(className), 17, 0, 0, 0, .. names.SelectMany(Text),
        .. new byte[17], .. Enumerable.Repeat((byte)8, 17), 2, 0, 0, 0,
        .. names.SelectMany(name => BitConverter.GetBytes(Array.IndexOf(Members, name) - 3)),
        11,
    ];

    [Fact]
    public void The_bytes_are_fixed_and_members_are_read_by_name()
    {
        Assert.Equal(FileOf("VariablesLoader", Members), SaveFormat.Encode(Sample()));
        Assert.Equal(Sample(), SaveFormat.Decode(FileOf("VariablesLoader", Members)));
        // Sorted names move the values along with them; a decoder that went by position would
        // return a different record.
        Assert.Equal(Sample(), SaveFormat.Decode(FileOf("VariablesLoader", Members.Order())));
        Assert.Null(SaveFormat.Decode(FileOf("Stranger", Members)));
    }

    [Fact]
    public void Damaged_bytes_never_throw()
    {
        var whole = SaveFormat.Encode(Sample());
        // Each proper prefix must be refused, down to the empty array and up to a file that lacks
        // just its last byte.
        for (var length = 0; length < whole.Length; length++)
        {
            Assert.Null(SaveFormat.Decode(whole[..length]));
        }

        // The fixed seed repeats the same damage in each run. An exception would fail the test by
        // itself, so nothing has to be caught.
        var random = new RandomStream(1);
        var refused = 0;
        for (var round = 0; round < 3000; round++)
        {
            byte[] damaged = [.. whole];
            for (var changes = random.Range(1, 5); changes > 0; changes--)
            {
                damaged[random.Range(0, damaged.Length)] = (byte)random.Range(0, 256);
            }

            refused += SaveFormat.Decode(damaged) is null ? 1 : 0;
        }

        // Some damage has to be noticed, but not all of it can be: a changed byte inside a number
        // still gives a readable record.
        Assert.InRange(refused, 1, 2999);
    }

    [Fact]
    public void An_unreadable_save_outlives_the_next_save()
    {
        var folder = new MemoryFolder();
        // Nine bytes are the closing byte and the last two four-byte numbers.
        var broken = folder.Files[SaveSysteme.FileName] = SaveFormat.Encode(Sample())[..^9];
        var game = new RunningGame(new() { Services = GameServices.InMemory(folder) });
        game.Scene.Open(scene => scene.Create("Progress").Add<ProgressManager>());
        game.Scene.Find<ProgressManager>()!.AddUpg(2);

        // The save made by AddUpg starts from an empty record, so the old bytes have to survive
        // under the second name.
        Assert.Equal(broken, folder.Files[$"{SaveSysteme.FileName}.unreadable"]);
        Assert.Equal(new VariablesLoader { upgrades = 2 }, SaveSysteme.laodVariable(game.Services));
    }

    [Fact]
    public void The_manager_carries_every_number_through_a_load_and_a_save()
    {
        // The level is kept to those of the campaign, which the rules count by their battles.
        var game = new RunningGame(new() { Scenes = [.. SceneList.Scenes.Where(static scene => scene.Series is not null)] });
        var saved = Sample() with { swordmanLev = 3, bowmanLev = 2, shieldmanLev = 1 };
        SaveSysteme.Write(game.Services, saved);
        game.Preferences.SetInt(Keys.GameLevel, 9);
        game.Preferences.SetInt(Keys.DefenceLevel, 2);
        game.Scene.Open(scene => scene.Create("Progress").Add<ProgressManager>());
        game.Scene.Find<ProgressManager>()!.AddWiningStrike();

        // The level and the castle level come back as the preferences' 9 and 2 instead of the
        // sample's 7 and 4, and gold comes back as 0. The other members must return unchanged.
        Assert.Equal(saved with { gold = 0, level = 9, castleLev = 2 }, SaveSysteme.laodVariable(game.Services));
    }
}
