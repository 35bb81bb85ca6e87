namespace Inkmarch.Game.Frontend;

/// <summary>A tutorial: it shows one of its steps at a time, and checks in every frame whether that one is done.</summary>
public abstract class StepFlow : Component
{
    public List<SceneObject> steps = [];
    public int currentStep;

    /// <summary>Goes on one step, and forgets every advance that was still to come.</summary>
    public virtual void AddCurrent()
    {
        currentStep++;
        Cancel(AddCurrent);
    }

    /// <summary>One frame of the current step.</summary>
    protected abstract void RunStep();

    protected sealed override void OnFrame()
    {
        for (var i = 0; i < steps.Count; i++)
        {
            steps[i].IfExists()?.Active = i == currentStep;
        }

        RunStep();
    }

    protected void AdvanceIf(bool done)
    {
        if (done)
        {
            AddCurrent();
        }
    }

    protected void AdvanceOnPress(float afterSeconds = 0)
    {
        if (Input.PointerPressed)
        {
            After(afterSeconds, AddCurrent);
        }
    }
}
