namespace Inkmarch.Game.Weapons;

/// <summary>The hero's fireball: it flies the way he aimed, and bursts on the first foe it meets or on the ground.</summary>
public sealed class Fireball : Component, ITouchListener
{
    private const float LingerSeconds = 5;

    /// <summary>The hero.</summary>
    public SceneObject? avatar;
    public SceneObject? aimingArrow;

    /// <summary>The child that is shown when it bursts.</summary>
    public SceneObject? explosion;
    public float fireballSpeed, fireballdammage;
    public float minFireBallY = float.NegativeInfinity;

    private bool burst;

    public void Shoot() => Owner.Require<Body>().Velocity = Owner.Right * fireballSpeed;

    public void OnTouchBegan(Collider other)
    {
        if (other.Owner.Tag == Tags.Enemy)
        {
            Burst();
            if (other.Owner.Get<BHealthManager>() is { } victim)
            {
                Hit(victim);
            }
        }
        else if (other.Owner.Tag == Tags.ScareCrow)
        {
            Burst();
            Scene.Find<Steps_Flow_Special_Level>()?.AddCurrent();
        }
    }

    protected override void OnStart()
    {
        minFireBallY = Scene.FindTagged(Tags.FireballMinY)?.Position.Y ?? minFireBallY;
        aimingArrow = Scene.Find<AvatarBody>()?.aimingArrow ?? aimingArrow;
        Owner.Rotation = aimingArrow?.Rotation ?? Owner.Rotation;
        Shoot();
    }

    protected override void OnFrame()
    {
        if (Owner.Position.Y < minFireBallY)
        {
            Burst();
        }
    }

    private void Hit(BHealthManager victim)
    {
        var survives = victim.health > fireballdammage;
        victim.SetHealth(fireballdammage);
        if (!avatar.Exists() || avatar.Position.X == victim.Owner.Position.X || victim.parent is not { Scale.X: not 0 } unit)
        {
            return;
        }

        var fall = UnitStates.ThrowAwayFrom(unit, fromRight: avatar.Position.X > victim.Owner.Position.X);
        if (survives || unit.Get<BadCata>() is not null)
        {
            victim.FlyFall(fall);
        }
        else
        {
            // The throw begins with the next pose. Until then the unit would see its health gone, and drop where it stands.
            victim.SetParentFlyFalling(victim.CanFly);
            victim.FlyDeath(fall);
        }
    }

    private void Burst()
    {
        if (burst)
        {
            return;
        }

        burst = true;
        explosion?.Active = true;
        Owner.Get<SpriteView>()?.Enabled = false;
        Owner.Require<Body>().Frozen = true;
        StartRoutine(Vanish());
    }

    private Routine Vanish()
    {
        Owner.Get<ColliderCircle>()?.Remove();
        Owner.Get<TrailView>()?.Remove();
        yield return Wait.RealSeconds(LingerSeconds);
        Owner.Destroy();
    }
}
