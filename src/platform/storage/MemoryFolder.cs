using System.Collections.Concurrent;

namespace Inkmarch.Platform.Storage;

/// <summary>A data folder that never touches the disk. Hand the same one to a second game to play "the next day".</summary>
public sealed class MemoryFolder() : DataFolder(new Log())
{
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    public override bool Contains(string name) => Files.ContainsKey(name);

    protected override byte[] ReadFile(string name) => Files[name];

    protected override void ReplaceFile(string name, byte[] bytes) => Files[name] = bytes;

    protected override void RenameFile(string name, string newName)
    {
        Files[newName] = Files[name];
        Files.TryRemove(name, out _);
    }
}
