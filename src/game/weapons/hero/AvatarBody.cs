namespace Inkmarch.Game.Weapons;

/// <summary>The hero: it keeps his shots, turns the player's drag into his aim, and throws his fireballs.</summary>
public sealed class AvatarBody : Component
{
    public const float BaseDammage = 220, DammagePerLevel = 55;

    /// <summary>The limits of the pull that aims him. It always points below the level, the less so the higher his own.</summary>
    public const float ShortestPull = 0.9f, LongestPull = 3.1f, SteepestPull = -1.5f, FlattestPull = -0.25f;

    private const float RangePerLevel = 0.03f;
    private const float ArmLift = 0.01f;

    /// <summary>Drags that begin lower than this do not aim.</summary>
    public float minYToInitiate = float.NegativeInfinity;
    public int availableShots;

    /// <summary>His shots never run out.</summary>
    public bool isInSpecialLevel;
    public float rangeMax;
    public bool touchstarted;
    public Vector2 touchStart, direction;
    public Animator? animator2;

    /// <summary>What turns with the aim, and the poses that the arms return to.</summary>
    public SceneObject? avatarBody, armLeft, armRight, realLeft, realRight;

    /// <summary>Fireballs fly the way that this points.</summary>
    public SceneObject? aimingArrow;
    public Fireball? fireBall;
    public SceneObject? instantiantingPoint;
    public SceneObject? cancelShooting, charger;
    public Label? numberOfShots;

    public bool HasShots => availableShots > 0 || isInSpecialLevel;

    /// <summary>What each of his fireballs deals at a level.</summary>
    public static float DammageAt(int level) => BaseDammage + (level * DammagePerLevel);

    private Vector2 Pointer => Scene.MainCamera?.ScreenToWorld(Input.Pointer) ?? Input.Pointer;

    /// <summary>One frame of the drag that aims him.</summary>
    public void TouchStarted()
    {
        if (!HasShots)
        {
            return;
        }

        if (Input.PointerPressed && Pointer.Y > minYToInitiate)
        {
            (touchstarted, touchStart) = (true, Pointer);
        }

        if (touchstarted && Input.PointerHeld)
        {
            var (least, most) = (new Vector2(ShortestPull, SteepestPull), new Vector2(LongestPull, rangeMax + FlattestPull));
            direction = Vector2.Clamp(touchStart - Pointer, least, most);
            avatarBody?.Right = direction;
            armLeft?.Right = new Vector2(0, ArmLift) - direction;
            armRight?.Right = new Vector2(0, ArmLift) - direction;
        }

        if (touchstarted && Input.PointerReleased)
        {
            touchstarted = false;
            avatarBody?.LocalRotation = 0;
            armLeft?.LocalRotation = realLeft?.LocalRotation ?? 0;
            armRight?.LocalRotation = realRight?.LocalRotation ?? 0;
            Scene.Find<AvatarSysteme>()?.ReseteCharger();
        }
    }

    /// <summary>The frame of his clip at which the fireball leaves.</summary>
    public void Shoot()
    {
        aimingArrow?.Active = false;
        fireBall?.Owner.Copy((instantiantingPoint ?? Owner).Position).Require<Fireball>().avatar = Owner;
        numberOfShots?.Show(availableShots);
        if (!HasShots)
        {
            StandDown();
        }
    }

    /// <summary>Ends the volley, and gives the camera back to the player.</summary>
    public void StandDown()
    {
        availableShots = 0;
        numberOfShots?.Owner.Active = false;
        if (Scene.MainCamera?.Owner.Get<PanZoom>() is { } view)
        {
            view.arrowEnabled = view.shouldZoom = false;
        }

        Enabled = false;
        cancelShooting?.Active = false;
        charger?.Get<Image>()?.Enabled = false;
    }

    public void Set()
    {
        animator2?.SetFlag("shot", false);
        touchstarted = false;
    }

    public void Enable() => aimingArrow?.Active = true;

    /// <summary>His bow calls this while he has no shots. There is nothing left to cancel then.</summary>
    public void CancelShooting() { }

    protected override void OnStart()
    {
        minYToInitiate = Scene.FindTagged(Tags.CameraMinY)?.Position.Y ?? minYToInitiate;
        var level = Owner.Get<Levels_Sking_Manager>()?.level ?? 0;
        rangeMax = level * RangePerLevel;
        fireBall?.fireballdammage = DammageAt(level);
    }

    protected override void OnFrame()
    {
        if (Scene.Find<AvatarSysteme>() is { IsCharged: true })
        {
            aimingArrow?.Right = direction;
        }

        Enabled = HasShots;
    }
}
