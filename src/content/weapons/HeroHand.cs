namespace Inkmarch.Content.Weapons;

/// <summary>
/// Gives the hero the presses that are meant for him, and none that work a button, place a unit or pick fighters. A drag may
/// begin while he is still reloading.
/// </summary>
public sealed class HeroHand : Component
{
    private bool pointerWasBusy;

    public required AvatarBody Body { get; init; }

    public required Bowman_Animator_Controller Bow { get; init; }

    public required AvatarSysteme Charger { get; init; }

    /// <summary>The dotted line of his aim.</summary>
    public required SpriteView Guide { get; init; }

    /// <summary>Letting go now would loose a fireball.</summary>
    public bool IsReady =>
        Body is { Enabled: true, HasShots: true } && Bow is { Enabled: true, charged: true } && Charger.IsCharged;

    private bool PointerIsBusy =>
        Scene.Find<DefenderSpawner>()?.dummy is not null || Scene.Find<SelectionBox>() is { selecting: true };

    // It runs after the bow, whose next frame takes the release if it has been given the hero by then.
    protected override void OnFrame()
    {
        var isHis = Input.PointerPressed ? !pointerWasBusy && !Helper_Methods.IsOverUI(Game) : Body.touchstarted;
        if (isHis && (Input.PointerHeld || Bow.body is not null))
        {
            Body.TouchStarted();
        }

        Body.touchstarted &= Input.PointerHeld && Body.HasShots;
        var draws = Body.touchstarted && IsReady;
        Bow.body = draws ? Body : null;
        Guide.Enabled = draws;
        if (!draws)
        {
            Bow.line?.To = Bow.line.From;
        }
        else
        {
            // The fireball's limits are narrower than the bow's.
            (Bow.aiming, Bow.touchDown, Bow.leaningCoefficient) = (true, true, HeroGear.LeanAlong(Body.direction));
            Body.aimingArrow?.Right = Body.direction;
        }

        // A tap has already placed its unit when this hears of it.
        pointerWasBusy = Body.HasShots && PointerIsBusy;
    }
}
