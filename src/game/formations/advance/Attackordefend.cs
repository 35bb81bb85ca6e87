/*
 * Keeps three independent order flags, where setting one leaves the others as they were; attack
 * and defend sound the horn when set to true, while organisedAttack changes silently.
 */
namespace Inkmarch.Game.Formations;

/// <summary>Sounds the horn for the orders: high for an attack, low for the defence.</summary>
public sealed class Attackordefend : Component
{
    private const float HornVolume = 0.2f;
    private const float AttackPitch = 1.5f;

    public Sound? hornSound;
    public bool attack, defend, organisedAttack;

    public bool GetAttack() => attack;

    public bool GetDefend() => defend;

    public bool GetorganisedAttack() => organisedAttack;

    public void SetAttack(bool value) => attack = SoundIf(value, AttackPitch);

    public void SetDefend(bool value) => defend = SoundIf(value, pitch: 1);

    public void SetorganisedAttack(bool value) => organisedAttack = value;

    /// <summary>
    /// Hands the order back unchanged, so the flag is stored even without a SoundSource; a repeated
    /// true sounds again.
    /// </summary>
    private bool SoundIf(bool ordered, float pitch)
    {
        if (ordered && Owner.Get<SoundSource>() is { } horn)
        {
            horn.Pitch = pitch;
            horn.PlayOnce(hornSound, HornVolume);
        }

        return ordered;
    }
}
