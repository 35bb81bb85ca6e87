/*
 * Looks for shipped content that nothing uses, in two ways. Art is checked by loading every scene
 * and asking which pieces were never requested, sounds by searching the compiled code for calls to
 * their properties.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Inkmarch.Tests.Content;

/// <summary>No art or sound ships that the game never uses.</summary>
public sealed class UnusedContentTests
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    [Fact]
    public void Some_scene_asks_for_every_piece_of_art()
    {
        using var driver = new Driver();
        foreach (var scene in SceneList.Scenes)
        {
            UsualProgress.Reach(driver, scene.Index);
            driver.Load(scene.Index);
        }

        Assert.Empty(Artwork.NeverAskedFor);
    }

    /// <summary>Most sounds are named only at the moment they play, so this looks for the calls themselves.</summary>
    [Theory]
    [InlineData(typeof(Sfx))]
    [InlineData(typeof(Music))]
    [InlineData(typeof(Ambience))]
    public void Some_code_asks_for_every_sound(Type catalogue)
    {
        // Abstract methods have no body and count as empty. The getter of All is left out, since a
        // mention there is not a use.
        var code = catalogue.Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method.Name != $"get_{nameof(Music.All)}")
            .Select(method => method.GetMethodBody()?.GetILAsByteArray() ?? []).ToList();

        var unused = catalogue.GetProperties().Where(sound => sound.Name != nameof(Music.All)).Where(sound =>
        {
            // A call is its opcode byte and the target's four-byte token, low byte first: token
            // 0x06000123 is sought as 28 23 01 00 06. Such tokens hold only within one assembly,
            // which is why just the catalogue's own is searched.
            byte[] call = [(byte)OpCodes.Call.Value, .. BitConverter.GetBytes(sound.GetMethod!.MetadataToken)];
            return !code.Exists(body => body.AsSpan().IndexOf(call) >= 0);
        });

        Assert.Empty(unused.Select(sound => sound.Name));
    }
}
