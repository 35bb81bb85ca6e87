namespace Inkmarch.Desktop;

/// <summary>Logs each fault once, however many frames repeat it.</summary>
public sealed class FaultLog(Log log)
{
    private readonly HashSet<(Type, string)> seen = [];

    public void Write(Exception fault)
    {
        if (seen.Add((fault.GetType(), fault.StackTrace ?? fault.Message)))
        {
            log.Write($"Fault: {fault}");
        }
    }
}
