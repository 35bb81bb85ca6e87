/*
 * Launches itself in OnStart and then hurts foes by contact, while subclasses name the foe's side
 * and decide what a tower does to it. OnFrame measures height against the launch point to settle
 * or destroy it. Sticking and settling are separate endings: StickIn attaches it to a host and
 * removes its body, Settle halts it and times its removal.
 */
namespace Inkmarch.Game.Units;

/// <summary>A fast, flat arrow that hurts every foe it passes until it sticks, kills or drops to the ground.</summary>
public abstract class StraightArrow : Missile
{
    private const float SpeedPerLevel = 0.6f;
    private const float LingerSeconds = 3;
    private const float Band = 2;
    private const int BehindItsHost = 3;

    public Sprite? arrowStuck;
    public bool stuck;

    /// <summary>The height it was launched at.</summary>
    public float initial;
    public float arrowSpeed;
    public float speedOffset;

    /// <summary>How far it drops before it settles.</summary>
    public float freezY;

    private bool settled;

    protected abstract SubType Foe { get; }

    public override void OnTouchBegan(Collider other)
    {
        var touched = other.Owner;
        // Set before Hurt, since a lethal hit picks the direction of the throw from it.
        left = ShooterIsRightOf(touched);
        if (HealthManager.On(touched, Foe) is { } foe)
        {
            Hurt(foe);
        }

        // Damage needs a health component on the touched object itself, but sticking looks up
        // through the parents, so a limb can hold an arrow without being hurt by it.
        var side = touched.GetInParents<HealthManager>()?.Side ?? touched.GetInParents<Giant>()?.Side;
        if (touched.Tag == Tags.BodyPart && side == Foe)
        {
            StickIn(touched);
        }

        if (touched.Get<TowerSystem>() is { } tower)
        {
            HitTower(tower);
        }
    }

    protected abstract void HitTower(TowerSystem tower);

    protected void StickIn(SceneObject host)
    {
        stuck = true;
        Owner.AttachTo(host);
        Centre();
        Owner.GetInChildren<TrailView>()?.Remove();
        StopDead();
        if (Owner.Get<SpriteView>() is { } view)
        {
            view.Sprite = arrowStuck;
            // Drawn three orders behind the host: 40 gives 37.
            view.Order = (host.GetInParents<SpriteView>()?.Order ?? view.Order) - BehindItsHost;
        }
    }

    protected void StopDead()
    {
        rb?.Remove();
        Owner.Get<ColliderBox>()?.Remove();
    }

    protected override void OnStart()
    {
        // A level 5 shooter adds 3 to the speed; no shooter or no stat sheet adds nothing.
        arrowSpeed += SpeedPerLevel * (avatar?.Get<Levels_Sking_Manager>()?.level ?? 0);
        speedOffset = Random.Range(-2f, 3f);
        initial = Owner.Position.Y;
        rb = Owner.Get<Body>();
        rb?.Velocity = Owner.Right * (arrowSpeed + speedOffset);
    }

    protected override void OnFrame()
    {
        if (stuck)
        {
            Centre();
        }

        Rotate();
        var rise = Owner.Position.Y - initial;
        // With freezY at 0.5, it settles once it is 0.5 below its launch height.
        if (rise <= -freezY && !settled)
        {
            Settle();
        }

        // Straying more than 2 above or below the launch height destroys it at once, even when
        // stuck.
        if (MathF.Abs(rise) > Band)
        {
            Owner.Destroy();
        }
    }

    private void Centre() => Owner.LocalPosition = Owner.LocalPosition with { X = 0 };

    private void Settle()
    {
        settled = true;
        Owner.Get<ColliderBox>()?.Remove();
        Owner.Get<SpriteView>()?.Sprite = arrowStuck;
        Halt();
        Owner.Destroy(LingerSeconds);
    }

    private void Hurt(HealthManager foe)
    {
        PlayArrowHit(foe.Owner);
        // Tested before the blow lands: 30 damage against 30 health becomes a lethal throw instead
        // of a plain hit.
        if (foe.health - dammage > 0)
        {
            foe.SetHealth(dammage);
        }
        else
        {
            foe.FlyDeath(ThrowOf(foe));
            // Switching the collider off ends its run, so one arrow kills at most one foe this
            // way.
            Owner.Get<ColliderBox>()?.Enabled = false;
        }
    }
}
