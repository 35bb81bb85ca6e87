namespace Inkmarch.Game.Frontend;

/// <summary>The tutorial's curtain: hides the change between its two parts, and at last leads to the Barracks.</summary>
public sealed class Transiton_Eye_Like : DoorCurtain
{
    private const float FirstPartRemovalSeconds = 2;

    /// <summary>A closed curtain now ends the tutorial.</summary>
    public bool finishedTutorial;

    /// <summary>The real time before, and again after, the parts are changed.</summary>
    public float transitioningSpeed;
    public SceneObject? tut_1, tut_2;
    public Camera? cams2;

    public void SetTransition(bool val)
    {
        Time.Scale = 1;
        Owner.Active = true;
        transition = val;
    }

    public void PassTutorial()
    {
        transition = true;
        StartRoutine(Leave());
    }

    protected override void OnStart() =>
        (positions[UpperOpen], positions[LowerOpen]) = (upDoor.LocalPosition.Y, bottomDoor.LocalPosition.Y);

    protected override void OnFrame()
    {
        MoveDoors();
        if (transition)
        {
            StartRoutine(finishedTutorial ? Leave() : ChangeParts());
        }
    }

    private Routine ChangeParts()
    {
        yield return Wait.RealSeconds(transitioningSpeed);
        if (tut_1.Exists())
        {
            tut_1.Active = false;
            tut_1.Destroy(FirstPartRemovalSeconds);
        }

        tut_2?.Active = true;
        Owner.Get<Canvas>()?.Camera = cams2;
        foreach (var soldier in Scene.FindAllTagged(Tags.Side(SubType.Good)))
        {
            soldier.Get<GHealthManager>()?.parent?.Destroy();
        }

        yield return Wait.RealSeconds(transitioningSpeed);
        transition = false;
    }

    private Routine Leave()
    {
        yield return Wait.NextFrame;
        Preferences.SetInt(Keys.GamePlayTutorial, 1);
        Scene.Load(SceneIndex.Barracks);
    }
}
