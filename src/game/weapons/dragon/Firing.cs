/*
 * Touch callbacks drive the breath: an enemy below this object turns on the flames and the flag of
 * both animators, and an enemy's leaving starts a delayed switch-off. Separately, a repeating
 * timer picks a roar, and FireSound plays the current pick whenever Dragon calls it.
 */
namespace Inkmarch.Game.Weapons;

/// <summary>
/// The zone under the dragon: an enemy in it starts the breath, which stops a while after one has left. It also roars.
/// </summary>
public sealed class Firing : Component, ITouchListener
{
    public const string FiringFlag = "Firing";

    private const float SecondsBetweenRoars = 3;
    private const float BreathLingers = 3.5f;

    public float vol = 0.08f;
    public int soundIndexe;
    public Sound[] dragonRoaor = [];

    /// <summary>The breath.</summary>
    public SceneObject? Fire;
    public Animator? animator, animator2;

    public void FireSound()
    {
        // A stored 0 means that sounds are on.
        if (Preferences.GetInt(Keys.Sounds) == 0)
        {
            // An empty array or an index out of range yields null here instead of throwing.
            Game.Audio.PlayOnce(dragonRoaor.ElementAtOrDefault(soundIndexe), vol);
            Owner.Get<SoundSource>()?.Volume -= Time.Delta;
        }
    }

    public void OnTouchBegan(Collider other)
    {
        if (other.Owner.Tag == Tags.Enemy && other.Owner.Position.Y < Owner.Position.Y)
        {
            Breathe(true);
        }
    }

    public void OnTouchEnded(Collider other)
    {
        // Height is not tested here, so an enemy that never started the breath still schedules its
        // end.
        if (other.Owner.Tag == Tags.Enemy)
        {
            StartRoutine(StopSoon());
        }
    }

    protected override void OnStart() =>
        Every(SecondsBetweenRoars, () => soundIndexe = CosmeticRandom.Range(0, dragonRoaor.Length), first: SecondsBetweenRoars);

    private void Breathe(bool breathing)
    {
        animator?.SetFlag(FiringFlag, breathing);
        animator2?.SetFlag(FiringFlag, breathing);
        Fire?.Active = breathing;
    }

    private Routine StopSoon()
    {
        yield return Wait.RealSeconds(BreathLingers);
        Breathe(false);
    }
}
