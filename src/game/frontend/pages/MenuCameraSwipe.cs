namespace Inkmarch.Game.Frontend;

/// <summary>Turns drags in the main menu into page changes and, on the offers page, into slides between its two tabs.</summary>
public sealed class MenuCameraSwipe : Component
{
    private const float VerticalDragStart = 0.5f;
    private const float HighestOffersDrag = 260;
    private const float LowestOffersDrag = -8;
    private const float OffersDragRate = 0.5f;
    private const float TabFlickEase = 1.5f;

    public required SceneObject offres;

    /// <summary>The length, and the speed, at which a drag changes the page.</summary>
    public float minMovx, minForc;

    public float speed;

    /// <summary>The drag is a vertical one on the offers page.</summary>
    public bool moovingHorizental;

    /// <summary>The drag's length in whole units.</summary>
    public float distance;

    public float timeInterval, force;

    private CurrentMenu cm = null!;
    private Vector2 pressedAt, drag;
    private float cameraStartX;
    private double touchTimeStrart;
    private bool dragging;

    private bool SlidesOffers => cm.Page == MenuPage.Offers && MathF.Abs(drag.X) <= MathF.Abs(drag.Y);

    /// <summary>The way to the page that the drag pulls in, or 0 when there is none on that side.</summary>
    private int PageStep => drag.X switch
    {
        > 0 when cm.Page != MenuPage.Offers => -1,
        < 0 when cm.Page != MenuPage.More => 1,
        _ => 0,
    };

    public void CalculateForce() => force = distance == 0 ? 0 : distance / timeInterval;

    protected override void OnStart() => cm = Scene.Find<CurrentMenu>()!;

    protected override void OnFrame()
    {
        var camera = Scene.MainCamera!;
        if (Input.PointerPressed && !IsOverFixedInterface())
        {
            (pressedAt, cameraStartX, touchTimeStrart) = (Input.Pointer, camera.Owner.Position.X, Time.Now);
            dragging = cm.custom = true;
        }

        if (!dragging)
        {
            return;
        }

        // Measured on the screen: in the world, a plain click while the camera still glides would look like a swipe.
        drag = (Input.Pointer - pressedAt) / camera.PixelsPerUnit;
        distance = MathF.Floor(drag.Length());
        if (!Input.PointerHeld)
        {
            Release();
        }
        else if (SlidesOffers)
        {
            moovingHorizental |= MathF.Abs(drag.Y) > VerticalDragStart;
            cm.custom = false;
            MoveOffres();
        }
        else
        {
            moovingHorizental = false;
            moveCamera();
        }
    }

    private void moveCamera()
    {
        if (PageStep != 0)
        {
            Scene.MainCamera!.Owner.GlideX(cameraStartX + (PageStep * distance), speed);
        }
    }

    /// <summary>The pages lie in the world. Bars, dialogs and ads do not, and a drag on them moves nothing.</summary>
    private bool IsOverFixedInterface() => Game.Ui.ElementAt(Input.Pointer)?.Owner.GetInParents<Canvas>() is { InWorld: false };

    private void MoveOffres()
    {
        if (drag.Y > 0 ? offres.LocalPosition.Y < HighestOffersDrag : offres.LocalPosition.Y > LowestOffersDrag)
        {
            var goal = offres.Position + new Vector2(0, MathF.Sign(drag.Y) * distance);
            offres.Position = Motion.Approach(offres.Position, goal, speed * Time.Delta * OffersDragRate);
        }
    }

    private void Release()
    {
        dragging = moovingHorizental = cm.custom = false;
        timeInterval = (float)(Time.Now - touchTimeStrart);
        CalculateForce();
        if (SlidesOffers)
        {
            if (force > minForc / TabFlickEase)
            {
                cm.currentIap = drag.Y > 0 ? 1 : 0;
            }
        }
        else if (distance >= MathF.Abs(minMovx) || force > minForc)
        {
            LeftOrRight();
        }
    }

    private void LeftOrRight()
    {
        if (PageStep != 0)
        {
            cm.SetCurrent(cm.current + PageStep);
        }
    }
}
