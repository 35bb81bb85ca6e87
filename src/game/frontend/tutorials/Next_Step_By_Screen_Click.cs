namespace Inkmarch.Game.Frontend;

/// <summary>On a step of the aiming tutorial: goes on by itself, once, if the player has not clicked in time.</summary>
public sealed class Next_Step_By_Screen_Click : Component
{
    public bool passAfterTime, passed;

    /// <summary>In seconds of real time.</summary>
    public int waitTime;

    private bool waiting;

    protected override void OnFrame()
    {
        if (passAfterTime && !passed && !waiting)
        {
            waiting = true;
            StartRoutine(Pass());
        }
    }

    protected override void OnSwitchedOff()
    {
        StopRoutines();
        waiting = false;
    }

    private Routine Pass()
    {
        yield return Wait.RealSeconds(waitTime);
        Scene.Find<Steps_Flow_Special_Level>()?.currentStep += 1;
        passed = true;
    }
}
