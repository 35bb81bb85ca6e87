namespace Inkmarch.Game.Frontend;

/// <summary>Moves the battle camera: the opening pan home, then the player's drag, a focus point or the hero.</summary>
public sealed class Lerp_Pos : Component
{
    private const float LimitInset = 1;
    private const float HomeMargin = 0.1f;
    private const float IntroductionShare = 0.5f;
    private const float FocusShare = 0.4f;

    /// <summary>How far a drag must go to pull the camera back from beyond a limit.</summary>
    private const float PullBack = 0.5f;

    /// <summary>The instructions have been read, which starts the opening pan.</summary>
    public bool read;

    /// <summary>The opening pan is over and the player has the camera.</summary>
    public bool active;

    /// <summary>A focus point steers the camera to <see cref="targetPos"/>.</summary>
    public bool overide;
    public float targetPos;
    public bool onAvatar;
    public float camSpeed, avatarPos, minX, maxX, initialCamY;

    /// <summary>The pointer moves the camera only above this height.</summary>
    public float minYToInitiate = -10;
    public float slowDown = 5;

    private Vector2 startPos, EndPos;
    private float direction;
    private bool pressedOnField;
    private FollowInRange? brain;
    private SelectionBox? selectionBox;

    private float X
    {
        get => Owner.Position.X;
        set => Owner.Position = new Vector2(value, initialCamY);
    }

    private bool IsWithinLimits => X > minX && X < maxX;

    private Vector2 Pointer => Owner.Require<Camera>().ScreenToWorld(Input.Pointer);

    public void StopFollowing() => overide = overide && brain is not null && brain.StopFollowing();

    public void ZoomOnAvatar(bool val) => onAvatar = val;

    public void SetActive() => active = true;

    public void clamP() => X = Math.Clamp(X, minX, maxX);

    protected override void OnStart()
    {
        var settings = Owner.Require<PanZoom>();
        selectionBox = Scene.Find<SelectionBox>();
        brain = Scene.Find<FollowInRange>();
        minYToInitiate = Scene.FindTagged(Tags.CameraMinY)?.Position.Y ?? minYToInitiate;
        (camSpeed, avatarPos) = (settings.force, settings.avatarPos);
        (minX, maxX) = (settings.minX + LimitInset, settings.maxX - LimitInset);
        initialCamY = settings.initialY;
    }

    protected override void OnFrame()
    {
        if (!active && read)
        {
            Approach(minX + HomeMargin, slowDown * IntroductionShare);
            active = MathF.Abs(X - (minX + HomeMargin)) <= HomeMargin;
        }

        if (!active || selectionBox is { selecting: true })
        {
            return;
        }

        touchStarted();
        if (Pointer.Y <= minYToInitiate && !onAvatar)
        {
            return;
        }

        if (overide)
        {
            Approach(targetPos, camSpeed * FocusShare);
        }
        else
        {
            move();
        }
    }

    // A drag that was under way must not go on when the camera is handed back.
    protected override void OnSwitchedOff() => (pressedOnField, direction) = (false, 0);

    private void Approach(float goal, float speed) => X = Motion.Approach(X, goal, speed * Time.Delta);

    // A press that began on a button is no drag when it slides off, and a drag that slides onto one glides out.
    private void touchStarted()
    {
        var onField = Input.PointerHeld && !Helper_Methods.IsOverUI(Game);
        pressedOnField = Input.PointerPressed ? onField : pressedOnField && Input.PointerHeld;
        if (Input.PointerPressed && onField)
        {
            StopFollowing();
            startPos = Pointer;
        }

        if (pressedOnField && onField)
        {
            EndPos = Pointer;
            var drag = startPos.X - EndPos.X;
            direction = IsWithinLimits ? drag : MathF.Abs(drag) > PullBack ? MathF.CopySign(PullBack, drag) : 0;
        }
        else
        {
            direction = Motion.Approach(direction, 0, slowDown * Time.Delta);
        }
    }

    private void move()
    {
        var drag = startPos.X - EndPos.X;
        var pulling = pressedOnField && direction != 0;
        if (onAvatar)
        {
            // A drag that aimed the hero must not glide on once he lets the camera go.
            (direction, pressedOnField) = (0, false);
            Approach(avatarPos, camSpeed);
        }
        else if (IsWithinLimits)
        {
            Approach(X + direction, camSpeed);
        }
        else if (pulling && X <= minX && drag > PullBack)
        {
            Approach(minX + LimitInset, camSpeed);
        }
        else if (pulling && X >= maxX && drag < PullBack)
        {
            Approach(maxX - LimitInset, camSpeed);
        }
    }
}
