namespace Inkmarch.Platform.Storage;

/// <summary>A data folder on disk, which also keeps the log of the latest run.</summary>
public sealed class DiskFolder : DataFolder
{
    public const string LogFileName = "log.txt";

    private readonly string path;

    public DiskFolder(string path, Log log) : base(log)
    {
        this.path = Path.GetFullPath(path);
        log.Written += AppendToLog;
        Attempt($"prepare {path}", () =>
        {
            Directory.CreateDirectory(this.path);
            File.Delete(PathOf(LogFileName));
        });
    }

    /// <summary>The system's place for this user's data of the game.</summary>
    public static string UserPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Inkmarch");

    public override bool Contains(string name) => Path.Exists(PathOf(name));

    protected override byte[] ReadFile(string name) => File.ReadAllBytes(PathOf(name));

    protected override void ReplaceFile(string name, byte[] bytes)
    {
        var draft = PathOf($"{name}.new");
        // No sharing: a second game on the same folder must not write into this draft.
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    // Unlike File.Move, this also moves a folder that sits in the file's place.
    protected override void RenameFile(string name, string newName) => Directory.Move(PathOf(name), PathOf(newName));

    private string PathOf(string name) => Path.Combine(path, name);

    private void AppendToLog(string line)
    {
        try
        {
            File.AppendAllLines(PathOf(LogFileName), [line]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // With the log itself out of reach, the terminal is the last place to say what went wrong.
            Console.Error.WriteLine(line);
        }
    }
}
