namespace Inkmarch.Platform.Timing;

/// <summary>Resumes a game's routines when their waits end. Those due in one frame go in the order they were started.</summary>
internal sealed class RoutineRunner(RunningGame game)
{
    private readonly PriorityQueue<RunningRoutine, double> inGameTime = new();

    // Those that wait for a condition are due here in every frame.
    private readonly PriorityQueue<RunningRoutine, double> inRealTime = new();
    private readonly List<RunningRoutine> atEndOfFrame = [];
    private readonly List<RunningRoutine> due = [];
    private long nextNumber;

    public void Start(Component component, Routine routine) =>
        Run(new RunningRoutine(component, routine, nextNumber++), static started => started.Resume());

    public void ResumeDue()
    {
        due.Clear();
        while (inGameTime.TryPeek(out _, out var time) && game.Time.HasReached(time))
        {
            due.Add(inGameTime.Dequeue());
        }

        while (inRealTime.TryPeek(out _, out var time) && game.Time.HasReachedReal(time))
        {
            due.Add(inRealTime.Dequeue());
        }

        RunDue(static routine => routine.ResumeIfReady());
    }

    public void ResumeAtEndOfFrame()
    {
        due.Clear();
        due.AddRange(atEndOfFrame);
        atEndOfFrame.Clear();
        RunDue(static routine => routine.Resume());
    }

    /// <summary>Lets go of the routines of a scene that has ended, which would hold it in memory until they fell due.</summary>
    public void DropEnded()
    {
        inGameTime.RemoveAll(static routine => routine.IsOver);
        inRealTime.RemoveAll(static routine => routine.IsOver);
    }

    private void RunDue(Action<RunningRoutine> step)
    {
        due.Sort(static (a, b) => a.Number.CompareTo(b.Number));
        foreach (var routine in due)
        {
            Run(routine, step);
        }
    }

    private void Run(RunningRoutine routine, Action<RunningRoutine> step)
    {
        game.Guard(routine, step);
        if (routine.IsOver)
        {
            return;
        }

        if (routine.WaitsFor == WaitKind.EndOfFrame)
        {
            atEndOfFrame.Add(routine);
        }
        else
        {
            (routine.WaitsFor == WaitKind.GameTime ? inGameTime : inRealTime).Enqueue(routine, routine.Due);
        }
    }
}
