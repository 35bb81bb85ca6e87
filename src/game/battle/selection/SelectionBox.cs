namespace Inkmarch.Game.Battle;

/// <summary>The rectangle that the player drags over fighters to pick them. Its object carries the rectangle's trigger.</summary>
public sealed class SelectionBox : Component, ITouchListener
{
    /// <summary>Long enough for the press on the button to be over.</summary>
    private const float SwitchSeconds = 0.2f;

    /// <summary>The rectangle as it is drawn, on a screen canvas.</summary>
    public required Image selectionBox;

    /// <summary>The next drag picks fighters and leaves the camera alone.</summary>
    public bool selecting;

    private Vector2? startPos;

    public void SetSelecting(bool val) => StartRoutine(Switch(val));

    public void OnTouchBegan(Collider other) => other.Owner.Get<FighterSelection>()?.Selection();

    protected override void OnStart() => Show(false);

    protected override void OnFrame()
    {
        if (!selecting)
        {
            return;
        }

        if (Input.PointerPressed)
        {
            startPos = Input.Pointer;
        }

        if (Input.PointerHeld && startPos is { } corner)
        {
            Cover(Rect.Between(corner, Input.Pointer));
        }

        // A release that drew no rectangle, as after a drag begun before the mode came on, leaves the mode on.
        if (Input.PointerReleased && selectionBox.Owner.Active)
        {
            (selecting, startPos) = (false, null);
            Show(false);
        }
    }

    private void Cover(Rect area)
    {
        (selectionBox.Owner.Position, selectionBox.Size) = (area.Centre, area.Size);
        if (Scene.MainCamera is { } camera)
        {
            Owner.Position = camera.ScreenToWorld(area.Centre);
            Owner.Require<ColliderBox>().Size = area.Size / camera.PixelsPerUnit;
        }

        Show(true);
    }

    private void Show(bool shown) => selectionBox.Owner.Active = Owner.Require<ColliderBox>().Enabled = shown;

    private Routine Switch(bool on)
    {
        yield return Wait.RealSeconds(SwitchSeconds);
        selecting = on;
    }
}
