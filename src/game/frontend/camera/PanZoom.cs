namespace Inkmarch.Game.Frontend;

/// <summary>The battle camera's limits and settings. It adds the <see cref="Lerp_Pos"/> that does the moving.</summary>
public sealed class PanZoom : Component
{
    private const float FlickSeconds = 0.1f;

    public float minX, maxX;

    /// <summary>The x from which the hero is in view.</summary>
    public float avatarPos;

    /// <summary>The camera's speed.</summary>
    public float force = 10;
    public float initialY;
    public float minYToInitiate;

    /// <summary>The hero is aiming: the arrow buttons move the camera, and it follows him.</summary>
    public bool arrowEnabled, shouldZoom;

    /// <summary>A picture of the screen by column and row from the top left, and the colour last read from it.</summary>
    public Color[,]? renderText;
    public Color color;

    private Lerp_Pos? mover;
    private Vector2 touchStart, startPos;
    private double touchTimeStrart;

    private Vector2 Pointer => Owner.Require<Camera>().ScreenToWorld(Input.Pointer);

    public void ZoomOnAvatar(bool val) => mover?.onAvatar = val;

    public void MoveWithArrows(int factor)
    {
        if (arrowEnabled)
        {
            Push(factor);
        }
    }

    /// <summary>One frame of a plain drag, without a glide.</summary>
    public void TouchStarted()
    {
        if (Input.PointerPressed)
        {
            touchStart = Pointer;
        }

        if (Input.PointerHeld)
        {
            MoveCame(touchStart.X - Pointer.X);
        }
    }

    public void MoveCame(float direction) =>
        Owner.Position = new Vector2(Math.Clamp(Owner.Position.X + direction, minX, maxX), initialY);

    public void clamP() => MoveCame(0);

    public void GetColor()
    {
        var pixel = Screen.ToPixel(Input.Pointer);
        color = renderText?[Within(pixel.X, renderText.GetLength(0)), Within(pixel.Y, renderText.GetLength(1))] ?? color;

        static int Within(float place, int length) => Math.Clamp((int)place, 0, length - 1);
    }

    /// <summary>One frame of a drag that pushes the camera's body, the harder the quicker it is.</summary>
    public void MoveSmoothly()
    {
        if (arrowEnabled)
        {
            return;
        }

        if (Input.PointerPressed)
        {
            (touchTimeStrart, startPos) = (Time.Now, Pointer);
        }
        else if (Input.PointerHeld && Time.Now > touchTimeStrart)
        {
            StartRoutine(Flick((startPos.X - Pointer.X) / ((float)(Time.Now - touchTimeStrart) * force)));
        }
    }

    protected override void OnStart()
    {
        initialY = Owner.Position.Y;
        minYToInitiate = Scene.FindTagged(Tags.CameraMinY)?.Position.Y ?? minYToInitiate;
        mover = Owner.Add<Lerp_Pos>();
    }

    protected override void OnFrame() => ZoomOnAvatar(shouldZoom);

    private void Push(float strength) => Owner.Get<Body>()?.Push(new Vector2(strength, 0));

    private Routine Flick(float strength)
    {
        yield return Wait.Seconds(FlickSeconds);
        if (Pointer.Y > minYToInitiate)
        {
            Push(strength);
        }
    }
}
