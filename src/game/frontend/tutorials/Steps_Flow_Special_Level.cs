namespace Inkmarch.Game.Frontend;

/// <summary>The aiming tutorial: two hits on the scarecrow, after which the curtain closes on the whole tutorial.</summary>
public sealed class Steps_Flow_Special_Level : StepFlow
{
    private const float BowDelay = 0.1f;
    private const float CurtainDelay = 4;
    private const float FinishDelay = 2;

    public required SceneObject scareCrow;

    /// <summary>The first fires a catapult, where the lesson has one; it stays switched off.</summary>
    public Button[] buttons = [];

    public AimingStep Step => (AimingStep)currentStep;

    /// <summary>A shot that lands after the last one that was needed counts for nothing.</summary>
    public override void AddCurrent()
    {
        if (Step < AimingStep.Done)
        {
            base.AddCurrent();
        }
    }

    public void ActivateBowman() => Scene.Find<Bowman_Animator_Controller>()?.Enabled = true;

    protected override void OnStart()
    {
        buttons.FirstOrDefault()?.Owner.Get<CatapultShootSysteme>()?.Enabled = false;
        Time.Scale = 1;
    }

    protected override void RunStep()
    {
        switch (Step)
        {
            case AimingStep.Hero:
                Scene.Find<Bowman_Animator_Controller>()?.Enabled = false;
                AdvanceOnPress();
                break;
            case AimingStep.Draw:
                After(BowDelay, ActivateBowman);
                AdvanceOnPress();
                break;
            case AimingStep.FirstHit or AimingStep.SecondHit:
                scareCrow.Get<ColliderBox>()?.Enabled = true;
                break;
            case AimingStep.Done:
                Scene.Find<AvatarBody>()?.Enabled = false;
                StartRoutine(Close());
                break;
        }
    }

    // One runs from every frame, which holds the curtain shut although it tries to open again on a next part.
    private Routine Close()
    {
        yield return Wait.RealSeconds(CurtainDelay);
        var curtain = Scene.Find<Transiton_Eye_Like>();
        curtain?.SetTransition(true);
        yield return Wait.RealSeconds(FinishDelay);
        curtain?.finishedTutorial = true;
    }
}

/// <summary>The steps of the aiming tutorial, in order.</summary>
public enum AimingStep
{
    Hero,
    Draw,
    FirstHit,
    SecondHit,
    Done,
}
