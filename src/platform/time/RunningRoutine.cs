namespace Inkmarch.Platform.Timing;

/// <summary>A routine that a component has started.</summary>
public sealed class RunningRoutine
{
    private readonly Component component;
    private readonly GameClock time;
    private readonly int generation;
    private Routine? routine;
    private Stack<Routine>? callers;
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

    public void Stop() => routine = null;

    internal void ResumeIfDue()
    {
        var isDue = waitFrame < time.Frame && wait.Kind switch
        {
            WaitKind.RealTime => time.HasReachedReal(due),
            WaitKind.GameTime => time.HasReached(due),
            WaitKind.Condition => !IsOver && ((Func<bool>)wait.Subject!)(),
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
        while (!IsOver)
        {
            var current = routine!;
            var waits = current.MoveNext();
            if (IsOver)
            {
                return;
            }

            if (!waits)
            {
                routine = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (current.Current.Kind == WaitKind.Routine)
            {
                (callers ??= new Stack<Routine>()).Push(current);
                routine = (Routine)current.Current.Subject!;
            }
            else
            {
                Begin(current.Current);
                return;
            }
        }
    }

    private void Begin(Wait next)
    {
        wait = next;
        waitFrame = time.Frame;
        due = (next.Kind == WaitKind.GameTime ? time.Now : time.RealNow) + next.Duration;
    }
}
