/*
 * Turns the player's drag into draw, lean and shot. `FollowDrag` clamps the last measured pull and
 * notes where a press begins; then `Draw` measures the pull while the pointer is held, and
 * `Release` shoots when it is let go. As the clamping comes before the measuring, the coefficients
 * follow the pull of the call before.
 */
namespace Inkmarch.Game.Units;

// The bow in the player's hand: the drag's length draws it, its angle leans it, and letting go shoots.
public sealed partial class Bowman_Animator_Controller
{
    private const float TurningDrag = 0.5f;

    public LineView? line;
    public AvatarBody? body;

    /// <summary>Where in the world the press began.</summary>
    public Vector2 reference;
    public float angle;
    public float distance;
    public float takenAngle;
    public float maxAngle;
    public float takendistance;
    public float maxDist;

    /// <summary>A drag is under way.</summary>
    public bool touchDown;

    private Vector2 PointerInWorld => Scene.MainCamera?.ScreenToWorld(Input.Pointer) ?? Input.Pointer;

    /// <summary>
    /// Ends the drag only while an arrow is nocked; otherwise `touchDown` stays as it is.
    /// </summary>
    public void Rest() => touchDown &= !charged;

    public void Allert() => touchDown = true;

    /// <summary>
    /// Both limits must be above zero. With `maxDist` 4, a drag of 6 is clamped to 4 and gives a
    /// full draw of 1.
    /// </summary>
    public void CalculateCoefficient() =>
        (chargingCoefficient, leaningCoefficient) = (takendistance / maxDist, takenAngle / maxAngle);

    private void FollowDrag()
    {
        takenAngle = Math.Clamp(angle, -maxAngle, maxAngle);
        takendistance = Math.Clamp(distance, 0, maxDist);
        if (Input.PointerPressed && (touchDown || !Helper_Methods.IsOverUI(Game)))
        {
            reference = PointerInWorld;
        }

        if (auto || body is null || (!touchDown && Helper_Methods.IsOverUI(Game)))
        {
            return;
        }

        if (charged && (body.availableShots > 0 || body.isInSpecialLevel))
        {
            aiming |= Input.PointerPressed;
            if (aiming && Input.PointerHeld)
            {
                Draw(PointerInWorld);
            }

            if (Input.PointerReleased)
            {
                Release(body);
            }
        }
        else if (body.availableShots == 0)
        {
            body.CancelShooting();
        }
    }

    private void Draw(Vector2 pointer)
    {
        touchDown = true;
        ShowLine(reference, pointer);
        var pull = reference - pointer;
        if (MathF.Abs(pull.X) > TurningDrag)
        {
            Owner.Scale = Owner.Scale with { X = MathF.Abs(Owner.Scale.X) };
        }

        // `Abs` makes pulls to the left and right lean alike, so the pointer's height alone sets
        // the sign: pulled below `reference`, the angle is negative and the bow leans up.
        angle = Vector2.Abs(pull).Angle() * (pointer.Y > reference.Y ? 1 : -1);
        distance = pull.Length();
        CalculateCoefficient();
    }

    private void Release(AvatarBody hero)
    {
        ShowLine(Vector2.Zero, Vector2.Zero);
        hero.availableShots -= hero.isInSpecialLevel ? 0 : 1;
        charged = false;
        // The direction must be fresh before `WaitToShoot`, which looses the arrow at once. The
        // delayed `Shoot` only slackens the bow.
        shooter.CalculateDirection();
        WaitToShoot();
        shotPending = true;
        After(LooseDelay, Shoot);
        hero.numberOfShots?.Show(hero.availableShots);
    }

    private void ShowLine(Vector2 from, Vector2 to)
    {
        line?.From = from;
        line?.To = to;
    }
}
