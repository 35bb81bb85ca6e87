using System.Collections.Concurrent;

namespace Inkmarch.Platform.Storage;

/// <summary>Where the player's files live. No operation throws: a failure is logged and play goes on.</summary>
public abstract class DataFolder(Log log)
{
    private readonly HashSet<string> keptAsFound = [];

    /// <summary>What the folder has refused. It stands in for the file, so that progress at least lasts until quitting.</summary>
    private readonly ConcurrentDictionary<string, byte[]> unwritten = new();

    public Log Log => log;

    /// <summary>
    /// Reads a file through <paramref name="parse"/>, which answers null for bytes it cannot use. Such a file is set aside
    /// under another name, so that a later write cannot destroy what might still be rescued.
    /// </summary>
    public T? Load<T>(string name, Func<byte[], T?> parse) where T : class
    {
        if (unwritten.TryGetValue(name, out var refused))
        {
            return parse(refused);
        }

        if (!Contains(name))
        {
            return null;
        }

        byte[]? bytes = null;
        if (Attempt($"read {name}", () => bytes = ReadFile(name)) && parse(bytes!) is { } content)
        {
            return content;
        }

        SetAside(name);
        return null;
    }

    /// <summary>Replaces a file whole: whatever happens meanwhile, it holds either its old bytes or the new ones.</summary>
    public bool Write(string name, byte[] bytes)
    {
        lock (keptAsFound)
        {
            unwritten[name] = bytes;
            return !keptAsFound.Contains(name) && Attempt($"write {name}", () => ReplaceFile(name, bytes))
                && unwritten.TryRemove(name, out _);
        }
    }

    public abstract bool Contains(string name);

    protected abstract byte[] ReadFile(string name);

    protected abstract void ReplaceFile(string name, byte[] bytes);

    protected abstract void RenameFile(string name, string newName);

    private void SetAside(string name)
    {
        var aside = $"{name}.unreadable";
        for (var copy = 2; Contains(aside); copy++)
        {
            aside = $"{name}.unreadable-{copy}";
        }

        if (Attempt($"set {name} aside", () => RenameFile(name, aside)))
        {
            log.Write($"{name} cannot be read and was set aside as {aside}");
            return;
        }

        lock (keptAsFound)
        {
            keptAsFound.Add(name);
        }
    }

    protected bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Write($"Could not {what}: {failure.Message}");
            return false;
        }
    }
}
