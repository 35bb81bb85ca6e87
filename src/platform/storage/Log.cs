namespace Inkmarch.Platform.Storage;

/// <summary>The game's diary of notes and failures. A line that repeats the one before it is dropped.</summary>
public sealed class Log
{
    private const int RecentLines = 200;

    private readonly Queue<string> recent = new();
    private string? last;

    public event Action<string>? Written;

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyList<string> Recent
    {
        get
        {
            lock (recent)
            {
                return [.. recent];
            }
        }
    }

    public void Write(string line)
    {
        lock (recent)
        {
            if (line == last)
            {
                return;
            }

            last = line;
            recent.Enqueue(line);
            if (recent.Count > RecentLines)
            {
                recent.Dequeue();
            }

            Written?.Invoke(line);
        }
    }
}
