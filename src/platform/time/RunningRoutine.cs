namespace Inkmarch.Platform.Timing;

/// <summary>A routine that a component has started.</summary>
internal sealed class RunningRoutine
{
    private readonly Component component;
    private readonly GameClock time;
    private readonly int generation;
    private Routine? routine;
    private Wait wait;
    private long waitFrame;

    internal RunningRoutine(Component component, Routine routine, long number)
    {
        (this.component, time, Number) = (component, component.Time, number);
        this.routine = component.Exists() && component.Owner.IsLive ? routine : null;
        generation = component.RoutineGeneration;
    }

    public bool IsOver => routine is null || generation != component.RoutineGeneration;

    /// <summary>Rises with the order of starting.</summary>
    internal long Number { get; }

    internal WaitKind WaitsFor => wait.Kind;

    /// <summary>When its wait ends, on the clock that the wait goes by.</summary>
    internal double Due { get; private set; }

    /// <summary>Resumes a routine that is due, unless it began to wait in this very frame or its condition fails.</summary>
    internal void ResumeIfReady()
    {
        if (!IsOver && waitFrame < time.Frame && (wait.Condition is null || wait.Condition()))
        {
            Resume();
        }
    }

    /// <summary>Runs to the next wait. A routine that throws is over, since its enumerator yields nothing more.</summary>
    internal void Resume()
    {
        if (IsOver)
        {
            return;
        }

        if (routine!.MoveNext())
        {
            Begin(routine.Current);
        }
        else
        {
            routine = null;
        }
    }

    private void Begin(Wait next)
    {
        wait = next;
        waitFrame = time.Frame;
        Due = (next.Kind == WaitKind.GameTime ? time.Now : time.RealNow) + next.Duration;
    }
}
