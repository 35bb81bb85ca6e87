/*
 * Gives ThrownStone the enemy's side, which decides the direction of flight and whom it hurts,
 * with its own crash sound and dust.
 */
namespace Inkmarch.Game.Weapons;

/// <summary>The enemy's stone, which carries its own dust.</summary>
public sealed class BadStone : ThrownStone
{
    private const float LowestPitch = 0.1f, HighestPitch = 2;

    public override SubType Side => SubType.Bad;

    public override void PlayCrashSound()
    {
        if (Preferences.GetInt(Keys.Sounds) != 1 && SoundEffects.AreOn(this) && source.Exists()
            && Owner.Get<SoundSource>() is { } own)
        {
            // Silences the falling sound, which the base class plays from the catapult.
            source.Volume = 0;
            own.PlayOnce(crashSound, CollapseVolume);
            own.Pitch = CosmeticRandom.Range(LowestPitch, HighestPitch);
        }
    }

    protected override void RaiseDust() => dust?.Active = true;
}
