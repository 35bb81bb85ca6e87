/*
 * Closes or opens two doors by the transition flag, which MoveDoors follows in each frame.
 * SetTransition sets the flag and starts the delayed caption. If the scene has instructions,
 * OnStart also starts HandOver, which waits for the upper door and then passes control to them.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>The curtain between scenes. In a battle it hands over to the instructions once it is open.</summary>
public sealed class Inter_Scenes_Transitions : DoorCurtain
{
    private const int CanvasOrder = 50;
    private const float CaptionSeconds = 2;
    private const float NearlyOpen = 100;

    /// <summary>The caption on the closed curtain.</summary>
    public SceneObject? Text;
    public SceneObject? intro;

    /// <summary>Skips the intro.</summary>
    public bool comingFromGame;

    public void SetTransition(bool transitioning)
    {
        BringToFront();
        transition = transitioning;
        StartRoutine(ShowCaption());
    }

    protected override void OnStart()
    {
        BringToFront();
        intro?.Active = !comingFromGame;
        if (Scene.Find<Instructions_At_Start>() is { } instructions)
        {
            StartRoutine(HandOver(instructions));
        }
    }

    protected override void OnFrame()
    {
        MoveDoors();
        if (!transition)
        {
            Text?.Active = false;
        }
    }

    private void BringToFront()
    {
        if (Owner.Get<Canvas>() is { } canvas)
        {
            (canvas.DrawLayer, canvas.Order) = (DrawLayer.Transition, CanvasOrder);
        }
    }

    private Routine ShowCaption()
    {
        // The flag is read after this wait, so a curtain told to open again within the 2 seconds
        // shows no caption.
        yield return Wait.RealSeconds(CaptionSeconds);
        Text?.Active = transition;
    }

    private Routine HandOver(Instructions_At_Start instructions)
    {
        // With an open height of 1000, the wait ends at 900.
        yield return Wait.Until(() => upDoor.LocalPosition.Y >= positions[UpperOpen] - NearlyOpen);
        // The instructions set Time.Scale to 0 and MoveDoors steps by Time.Delta, so both doors
        // are put fully open first.
        Slide(upDoor, positions[UpperOpen], 1);
        Slide(bottomDoor, positions[LowerOpen], 1);
        instructions.waitToActivateInstructions();
    }
}
