/*
 * Flies an arrow from Go until it lodges in something or sinks to stopY, dealing its damage at
 * most once on the way. OnFrame turns it along its path and tests for landing, while OnTouchBegan
 * sorts contacts into scarecrow, body part, spike or whole object. The paths share possibleHit,
 * which guards the damage, and stuck, which ends both flight and contacts. Speed must be set
 * before Go, and target and avatar before OnStart, which reads them to decide whether the arrow
 * can stick.
 */
namespace Inkmarch.Game.Units;

/// <summary>The ballistic arrow. It hurts once: a bowman's only its own target, the player's whatever it meets.</summary>
public sealed class Projectile : Missile
{
    /// <summary>The size its sprite is given once it is spent, in its own units.</summary>
    public static readonly Vector2 SpentSize = new(6.6f, 2.17f);

    private const float LingerSeconds = 5;
    private const float NearestSticking = 1;

    public SceneObject bloodPos = null!;
    public bool auto;
    public bool canStick;
    public SceneObject? target;
    public SubType subType;

    /// <summary>1 while it can still deal its hit.</summary>
    public float possibleHit = 1;
    public bool stuck;
    public float speed;

    /// <summary>The height at which it lands.</summary>
    public float stopY;
    public Sprite? shotArrow;
    public SceneObject[] bloodSplash = [];
    public SceneObject? memo;
    public SceneObject? fire;

    private bool landed;

    /// <summary>Launches it along its own x axis, or against it when the direction is -1.</summary>
    public void Go(int direction)
    {
        rb = Owner.Require<Body>();
        rb.Velocity = Owner.Right * speed * direction;
        Rotate();
    }

    public override void OnTouchBegan(Collider other)
    {
        var touched = other.Owner;
        if (stuck)
        {
            return;
        }

        // A scarecrow only counts the hit and holds the arrow; Retire is not called, so no removal
        // is timed here.
        if (touched.Tag == Tags.ScareCrow)
        {
            Scene.Find<Steps_Flow_Special_Level>()?.AddCurrent();
            LodgeIn(touched);
            return;
        }

        // Must come before any hit, because Rock and KnockHead choose their animation from this
        // side.
        SetDirection(touched);
        if (touched.Tag == Tags.BodyPart)
        {
            // An auto arrow ignores parts whose health object is not its target and flies on
            // through them.
            if (touched.Get<ReturnParent>() is { } part && (!auto || part.parent == target))
            {
                PlayArrowHit(touched);
                Stick(part);
            }
        }
        else if (touched.Tag == Tags.Spike)
        {
            HitSpike(touched);
        }
        else if (!auto || touched == target)
        {
            HitWhole(touched);
        }
    }

    protected override void OnStart()
    {
        // With both target and shooter present, a distance of 0.8 goes through and 1 sticks. With
        // a target but no shooter it sticks. With no target, an auto arrow keeps the value it was
        // given and any other sticks.
        canStick = stickOrNot();
        Owner.Layer = Layers.Arrows(subType);
    }

    protected override void OnFrame()
    {
        if (!stuck && !landed)
        {
            Rotate();
            Stop();
        }
    }

    /// <summary>A shot from close by goes right through.</summary>
    private bool stickOrNot() => target.Exists()
        ? !avatar.Exists() || Vector2.Distance(avatar.Position, target.Position) >= NearestSticking
        : canStick || !auto;

    /// <summary>
    /// If the shooter is gone, the last known side is kept; ShooterIsRightOf alone would answer
    /// false.
    /// </summary>
    private void SetDirection(SceneObject touched) => left = avatar.Exists() ? ShooterIsRightOf(touched) : left;

    /// <summary>Lands it once it has come down far enough.</summary>
    private void Stop()
    {
        if (Owner.Position.Y <= stopY)
        {
            // Keeps OnFrame from landing it again during the seconds before it is cleared away.
            landed = true;
            Halt();
            ChangeSprite();
            Retire();
        }
    }

    private void Stick(ReturnParent part)
    {
        if (part.parent.Exists() && part.type != BodyPartType.Shield)
        {
            Hit(part.parent, part.type);
        }

        // Spent even if Hit dealt nothing, so a shield uses up the shot and protects the unit
        // behind it.
        possibleHit = 0;
        var victim = part.Owner.GetInParents<General_Animator_Controller>();
        // A victim in its Smach or Attack state takes the damage but does not hold the arrow,
        // which flies on, harmless, and may still lodge in a later part.
        if (!canStick || victim?.currentState is UnitStates.Smach or UnitStates.Attack)
        {
            return;
        }

        LodgeIn(part.Owner);
        Retire();
        // In a giant the arrow keeps its flying sprite and its fire, since ChangeSprite would
        // remove both.
        if (part.charr != TypeOfCharracter.giant)
        {
            ChangeSprite();
        }

        if (part.type != BodyPartType.Shield && part.Owner.GetInParents<SiegeEngine>() is null)
        {
            Blood_VFX(part.charr);
        }

        // Reached only by a lodged arrow, so a head shot that goes through shows no memo.
        if (part.type == BodyPartType.Head)
        {
            Headshot(part.charr);
        }
    }

    private void HitWhole(SceneObject touched)
    {
        // A unit's hit is guarded inside Hit, but a tower has no such check and needs its own.
        // Neither case stops the arrow.
        if (touched.GetInParents<TowerSystem>() is not { } tower)
        {
            Hit(touched, BodyPartType.Body);
        }
        else if (possibleHit == 1)
        {
            possibleHit = 0;
            tower.Hit(dammage);
        }
    }

    private void HitSpike(SceneObject spike)
    {
        // Only a spike whose sound component names the arrow's own side is passed by; one without
        // that component compares as null and holds the arrow.
        if (spike.Get<SoundEffects>()?.sub != subType)
        {
            PlayArrowHit(spike);
            LodgeIn(spike);
            Retire();
            Owner.Get<SpriteView>()?.Order = spike.Get<SpriteView>()?.Order ?? 0;
        }
    }

    private void Hit(SceneObject victim, BodyPartType zone)
    {
        // Leaving here does not spend the arrow, so after touching a friend or something without
        // health it can still hurt a foe.
        if (possibleHit != 1 || victim.GetInChildren<HealthManager>() is not { } foe || foe.Side == subType)
        {
            return;
        }

        // SetHealth ignores a unit that is lying down, yet the arrow is spent all the same.
        foe.SetHealth(dammage);
        possibleHit = 0;
        HitEffect(foe.parent, zone);
    }

    private void HitEffect(SceneObject? unit, BodyPartType zone)
    {
        if (zone == BodyPartType.Body)
        {
            Rock(unit);
        }
        else if (zone == BodyPartType.Head && unit is { Scale.X: not 0 })
        {
            KnockHead(unit);
        }
    }

    private void KnockHead(SceneObject unit)
    {
        var controller = unit.GetInChildren<General_Animator_Controller>();
        if (unit.Faces(left))
        {
            controller?.UpHeadHit();
        }
        else
        {
            controller?.DownHeadHit();
        }
    }

    private void Blood_VFX(TypeOfCharracter kind) => BloodSplash.Spill(this, bloodSplash, bloodPos.Position, kind);

    private void Headshot(TypeOfCharracter kind)
    {
        // A giant's memo appears 0.3 above the arrow at scale 0.2, another unit's at bloodPos at
        // 0.1.
        var place = kind == TypeOfCharracter.giant ? Owner.Position + new Vector2(0, BloodSplash.GiantLift) : bloodPos.Position;
        memo.PlaceScaled(place, BloodSplash.ScaleOn(kind))?.Get<Memos>()?.memoTyp = memoTyPe.headshot;
    }

    private void LodgeIn(SceneObject thing)
    {
        // Halting first leaves the body no velocity of its own, so the arrow rides with its host.
        Halt();
        Owner.AttachTo(thing);
        stuck = true;
    }

    /// <summary>An arrow at rest touches nothing more, and is cleared away after a while.</summary>
    private void Retire()
    {
        Owner.Get<ColliderBox>()?.Remove();
        Owner.Destroy(LingerSeconds);
    }

    private void ChangeSprite()
    {
        fire?.Destroy();
        if (Owner.Get<SpriteView>() is { } view)
        {
            (view.Sprite, view.Size) = (shotArrow, SpentSize);
        }
    }
}
