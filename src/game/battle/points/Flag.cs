namespace Inkmarch.Game.Battle;

/// <summary>A capture point's flag: a press on it chooses the point and takes the camera there.</summary>
public sealed class Flag : Component, IPointerListener
{
    private const float FirstFocusSeconds = 0.2f;

    public required Crystals_Manager manager;
    public int indexe;

    /// <summary>The camera's x for this point.</summary>
    public float correspendantX;

    private FollowInRange? brain;

    public void Focus()
    {
        brain?.OverrideCamPos(correspendantX);
        manager.SetIndexerPos(indexe);
    }

    // Only a press may count as hovering: nothing but the pointer's leaving ends it, and the camera is held until then.
    public void OnPointerPressed()
    {
        Focus();
        brain?.hovering = true;
    }

    public void OnPointerLeft() => brain?.hovering = false;

    protected override void OnStart()
    {
        brain = Scene.Find<FollowInRange>();
        if (indexe == 0)
        {
            After(FirstFocusSeconds, Focus);
        }
    }
}
