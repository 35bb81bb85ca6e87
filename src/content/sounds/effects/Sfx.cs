using System.Reflection;
using System.Runtime.CompilerServices;

namespace Inkmarch.Content.Sounds;

/// <summary>
/// Every sound effect. Each states how loud it is heard, in decibels, and the volume that its rule plays it at where that is
/// not 1; played at any other volume it is out of balance by as much.
/// </summary>
public static partial class Sfx
{
    /// <summary>All of them, the intro's first, since those are needed at once.</summary>
    public static IEnumerable<Sound> All => typeof(Sfx).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.Name != nameof(All))
        .OrderByDescending(property => property.Name.StartsWith("Intro"))
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as IEnumerable<Sound> ?? [(Sound)value!]);

    private static Sound Effect(
        float seconds, float decibels, Func<Track, Track> recipe, float playedAt = 1, bool loops = false,
        [CallerMemberName] string name = "") =>
        new(name, seconds, () => recipe(new Track(seconds, loops)).Finish(decibels, playedAt));

    /// <summary>Takes of one recipe, so that what repeats does not tire the ear.</summary>
    private static Sound[] Variants(
        int count, float seconds, float decibels, Func<Track, int, Track> recipe, float playedAt = 1,
        [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(
            take => Effect(seconds, decibels, track => recipe(track, take), playedAt, name: $"{name} {take + 1}"))];
}
