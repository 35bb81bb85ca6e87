namespace Inkmarch.Game.Weapons;

/// <summary>The player's stone, which in manual mode flies at the power that the player chose.</summary>
public sealed class Stone : ThrownStone, ITouchListener
{
    public bool auto;
    public float arrowSpeed;

    /// <summary>The template of its dust.</summary>
    public SceneObject? dust_VFX;

    public override SubType Side => SubType.Good;

    protected override float LaunchSpeed => auto ? neededVelocity : arrowSpeed;

    public override void PlayCrashSound()
    {
        if (SoundEffects.AreOn(this))
        {
            Owner.Get<SoundSource>()?.PlayOnce(crashSound, CollapseVolume);
        }
    }

    public void OnTouchBegan(Collider other)
    {
        if (other.Owner.Tag == Tags.ScareCrow)
        {
            Scene.Find<Steps_Flow_Special_Level>()?.AddCurrent();
        }
    }

    protected override void RaiseDust() => dust_VFX?.Copy((dust ?? Owner).Position);
}
