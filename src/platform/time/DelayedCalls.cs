namespace Inkmarch.Platform.Timing;

/// <summary>A game's delayed and repeating calls. Those due in one frame run in the order they were asked for.</summary>
internal sealed class DelayedCalls(RunningGame game)
{
    private readonly PriorityQueue<DelayedCall, double> waiting = new();
    private readonly List<DelayedCall> due = [];
    private long nextNumber;

    public DelayedCall Schedule(Component component, Action method, float delay, float? period)
    {
        var call = new DelayedCall(component, method, period, nextNumber++) { Due = game.Time.Now + delay };
        waiting.Enqueue(call, call.Due);
        return call;
    }

    public void RunDue()
    {
        due.Clear();
        while (waiting.TryPeek(out _, out var time) && game.Time.HasReached(time))
        {
            due.Add(waiting.Dequeue());
        }

        due.Sort(static (a, b) => a.Number.CompareTo(b.Number));
        foreach (var call in due)
        {
            Run(call);
        }
    }

    /// <summary>Lets go of the calls of a scene that has ended, which would hold it in memory until they fell due.</summary>
    public void DropEnded() => waiting.RemoveAll(static call => call.IsOver);

    private void Run(DelayedCall call)
    {
        if (call.IsOver)
        {
            return;
        }

        if (call.Period is { } period)
        {
            call.Due += period;
            waiting.Enqueue(call, call.Due);
        }
        else
        {
            call.End();
        }

        game.Guard(call.Method);
    }
}

/// <summary>One method that a component wants called later, once or at a period.</summary>
internal sealed record DelayedCall(Component Component, Action Method, float? Period, long Number)
{
    private bool ended;

    public double Due { get; set; }

    public bool IsOver => ended || !Component.Exists();

    public void End() => ended = true;
}
