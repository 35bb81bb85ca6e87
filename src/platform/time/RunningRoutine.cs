namespace Inkmarch.Platform.Timing;

/// <summary>A routine that a component has started.</summary>
internal sealed class RunningRoutine
{
    private readonly Component component;
    private readonly GameClock time;
    private readonly int generation;
    private Routine? routine;
    private Wait wait;
    private double due;
    private long waitFrame;

    internal RunningRoutine(Component component, Routine routine)
    {
        (this.component, time) = (component, component.Time);
        this.routine = component.Exists() && component.Owner.IsLive ? routine : null;
        generation = component.RoutineGeneration;
    }

    public bool IsOver => routine is null || generation != component.RoutineGeneration;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    internal void ResumeIfDue()
    {
        var isDue = waitFrame < time.Frame && wait.Kind switch
        {
            WaitKind.RealTime => time.HasReachedReal(due),
            WaitKind.GameTime => time.HasReached(due),
            WaitKind.Condition => !IsOver && wait.Condition!(),
            _ => false,
        };
        if (isDue)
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
        due = (next.Kind == WaitKind.GameTime ? time.Now : time.RealNow) + next.Duration;
    }
}
