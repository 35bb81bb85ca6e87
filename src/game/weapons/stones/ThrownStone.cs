namespace Inkmarch.Game.Weapons;

/// <summary>A catapult's stone. It lands a little below where it was thrown from, and its ray then finds it one victim.</summary>
public abstract class ThrownStone : Component
{
    public const string CollapseFlag = "Callapse";
    public const float Drop = 0.35f;

    /// <summary>Its scale under its catapult once it has landed.</summary>
    public const float LandedScale = 0.14f;

    /// <summary>Real time from the landing until the victim is hurt, and until the stone is gone.</summary>
    public const float DammageDelay = 0.5f, LingerSeconds = 4;

    protected const float CollapseVolume = 0.06f;

    private const int LandedOrder = -4;

    /// <summary>The catapult that threw it.</summary>
    public SceneObject? parent;
    public float neededVelocity;
    public float dammage;

    /// <summary>The child that carries its <see cref="RaycastHit"/>, off until it lands.</summary>
    public SceneObject? rayCast;
    public SceneObject? dust;
    public SoundSource? source;
    public Sound? fallingClip, crashSound;

    /// <summary>The height that it started at.</summary>
    public float initial;
    public bool crashing;

    private Body rb = null!;
    private SoundSource? flightSource;

    public abstract SubType Side { get; }

    protected virtual float LaunchSpeed => neededVelocity;

    private bool IsDown => Owner.Position.Y < initial - Drop;

    /// <summary>A frame of its collapse.</summary>
    public abstract void PlayCrashSound();

    public void DammageHim(SceneObject otherObject)
    {
        if (IsDown)
        {
            StartRoutine(Hurt(otherObject));
            Land();
        }
    }

    protected abstract void RaiseDust();

    protected override void OnStart()
    {
        Owner.AttachTo(parent.IfExists());
        initial = Owner.Position.Y;
        rb = Owner.Require<Body>();
        rb.Velocity = new Vector2(Side.Forward(), 1) * LaunchSpeed;
        if (SoundEffects.AreOn(this) && parent.Exists())
        {
            source = flightSource = parent.Add(new SoundSource { Sound = fallingClip });
            source.Play();
        }
    }

    protected override void OnFrame()
    {
        if (IsDown)
        {
            Land();
        }

        Owner.Rotation = rb.Velocity.Angle();
    }

    private void Land()
    {
        if (crashing)
        {
            return;
        }

        crashing = true;
        if (SoundEffects.AreOn(this))
        {
            source.IfExists()?.PlayOnce(crashSound);
        }

        (Owner.Rotation, Owner.Scale) = (0, new Vector2(LandedScale));
        rayCast?.Active = true;
        Owner.Get<SpriteView>()?.Order = LandedOrder;
        StartRoutine(CleanUp());
        RaiseDust();
        Owner.Get<Animator>()?.SetFlag(CollapseFlag, true);
        (rb.Velocity, rb.Kinematic) = (Vector2.Zero, true);
    }

    private Routine Hurt(SceneObject victim)
    {
        yield return Wait.RealSeconds(DammageDelay);
        HealthManager.On(victim, Side.Opposite())?.SetHealth(dammage);
    }

    private Routine CleanUp()
    {
        Owner.Get<ColliderBox>()?.Remove();
        yield return Wait.RealSeconds(LingerSeconds);
        flightSource?.Remove();
        Owner.Destroy();
    }
}
