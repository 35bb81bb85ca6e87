using System.Collections.Concurrent;

namespace Inkmarch.Content;

/// <summary>The SVG files of the art folder, by their path without the extension, such as "kit/panel".</summary>
public static class Artwork
{
    private const string Folder = "art/";
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    private static readonly Dictionary<string, string> Resources = typeof(Artwork).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Folder))
        .ToDictionary(resource => resource[Folder.Length..^Extension.Length].Replace('\\', '/'));

    public static IEnumerable<string> Names => Resources.Keys.Order();

    public static IEnumerable<string> NeverAskedFor => Names.Where(name => !Loaded.ContainsKey(name));

    public static Sprite Get(string name) => Loaded.GetOrAdd(name, Read);

    /// <summary>Reads a picture afresh, for a catalogue: this does not count as asking for it.</summary>
    public static Sprite Read(string name)
    {
        if (!Resources.TryGetValue(name, out var resource))
        {
            throw new ArgumentException($"There is no {Folder}{name}{Extension}.", nameof(name));
        }

        using var reader = new StreamReader(typeof(Artwork).Assembly.GetManifestResourceStream(resource)!);
        return new Sprite(name, reader.ReadToEnd());
    }
}
