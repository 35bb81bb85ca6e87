/*
 * Plays its clip once through the owner's SoundSource on starting, provided that sound effects are
 * on.
 */
namespace Inkmarch.Game.Weapons;

/// <summary>The sound of a fireball's burst.</summary>
public sealed class Explode : Component
{
    private const float Volume = 0.2f;

    public Sound? ac;

    protected override void OnStart()
    {
        if (SoundEffects.AreOn(this))
        {
            Owner.Get<SoundSource>()?.PlayOnce(ac, Volume);
        }
    }
}
