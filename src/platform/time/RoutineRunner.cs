namespace Inkmarch.Platform.Timing;

/// <summary>Resumes a game's routines in the order they were started.</summary>
internal sealed class RoutineRunner(RunningGame game)
{
    private readonly List<RunningRoutine> routines = [];

    public void Start(Component component, Routine routine)
    {
        var running = new RunningRoutine(component, routine);
        routines.Add(running);
        game.Guard(running, static started => started.Resume());
    }

    public void ResumeDue()
    {
        routines.RemoveAll(static routine => routine.IsOver);
        ForEach(static routine => routine.ResumeIfDue());
    }

    public void ResumeAtEndOfFrame() => ForEach(static routine =>
    {
        if (routine.WaitsForEndOfFrame)
        {
            routine.Resume();
        }
    });

    // Routines started on the way are left for the next pass.
    private void ForEach(Action<RunningRoutine> step)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            game.Guard(routines[i], step);
        }
    }
}
