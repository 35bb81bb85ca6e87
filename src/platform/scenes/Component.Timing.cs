namespace Inkmarch.Platform.Scenes;

// Delayed calls count game time and end with the component. Routines end when their object is switched off.
public abstract partial class Component
{
    [NotCopied]
    private List<DelayedCall>? calls;

    /// <summary>A routine lives while this is what it was at the routine's start.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Calls a method once, after some game time.</summary>
    public void After(float seconds, Action method) => Schedule(method, seconds, period: null);

    /// <summary>
    /// Calls a method at a period of game time, the first time in this frame or after <paramref name="first"/>.
    /// </summary>
    public void Every(float seconds, Action method, float first = 0) => Schedule(method, first, seconds);

    /// <summary>Cancels every pending call of a method.</summary>
    public void Cancel(Action method)
    {
        for (var i = 0; i < calls?.Count; i++)
        {
            if (calls[i].Method == method)
            {
                calls[i].End();
            }
        }
    }

    public void CancelAllCalls() => calls?.ForEach(static call => call.End());

    /// <summary>Runs a routine to its first wait at once, and on from there. It does not run on an object that is off.</summary>
    public void StartRoutine(Routine routine) => Game.Routines.Start(this, routine);

    public void StopRoutines() => RoutineGeneration++;

    private void Schedule(Action method, float delay, float? period)
    {
        calls ??= [];
        calls.RemoveAll(static call => call.IsOver);
        calls.Add(Game.Calls.Schedule(this, method, delay, period));
    }
}
