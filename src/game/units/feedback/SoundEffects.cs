/*
 * Plays each sound through `Emit`, which drops it when the clip is missing, the loudness is 0 or
 * the player has switched sounds off. `Loudness` follows the unit's place on the screen. The clips
 * for hits, wounds and death are picked ahead in `OnStart`, and the first two are picked again
 * after each use.
 */
namespace Inkmarch.Game.Units;

/// <summary>The sounds of a unit, catapult or spike, each on a source of its own so that none cuts another off.</summary>
public sealed class SoundEffects : Component
{
    private const float UsualSeconds = 2;
    private const float DeathSeconds = 5;

    public SubType sub;
    public General_Animator_Controller? controller;
    public bool cata;
    public bool giant;
    public float volume;
    public Sound[] Hit = [];
    public Sound[] GetHit = [];
    public Sound[] mine = [];
    public Sound[] die = [];
    public Sound? smach;
    public Sound? arrow;
    public Sound? arrowhit;
    public Sound? step;
    public Sound? crystals;
    public int hitN;
    public int dieN;
    public int GetHitN;

    /// <summary>
    /// Worked out anew for each sound, as the unit may have moved; without a controller it is the
    /// plain `volume`.
    /// </summary>
    private float Loudness => ScreenVolume.At(controller, volume);

    /// <summary>Whether the player wants to hear the units. Conquest has a switch of its own as well.</summary>
    public static bool AreOn(Component listener) => listener.Preferences.GetInt(Keys.CharractersSound) == 0
        && (listener.Scene.Number < SceneIndex.FirstConquestLevel || listener.Preferences.GetInt(Keys.Sounds) == 0);

    public void playSmachSound() => Emit(smach, Loudness);

    public void playMineSound() => Emit(mine.ElementAtOrDefault(AnyOf(mine)), 2 * Loudness);

    public void playCrystalSound() => Emit(crystals, 2 * Loudness);

    public void playHitSound()
    {
        Emit(Hit.ElementAtOrDefault(hitN), 0.5f * Loudness);
        hitN = AnyOf(Hit);
    }

    public void playGetHitSound()
    {
        if (!cata)
        {
            Emit(GetHit.ElementAtOrDefault(GetHitN), Loudness / 3);
            GetHitN = AnyOf(GetHit);
        }
    }

    /// <summary>
    /// The added 0.1 keeps a death audible beyond the screen's edge, where `Loudness` is 0. In the
    /// middle, a `volume` of 1 gives 0.6. With `cata` set, the first clip plays and has no time
    /// limit.
    /// </summary>
    public void playDieSound() =>
        Emit(die.ElementAtOrDefault(cata ? 0 : dieN), (0.5f * Loudness) + 0.1f, cata ? float.PositiveInfinity : DeathSeconds);

    public void playArrowSound() => Emit(arrow, 0.5f * Loudness);

    public void playArrowHitSound() => Emit(cata ? null : arrowhit, Loudness);

    public void StepSound() => Emit(step, 0.35f * Loudness, giant ? 1 : 0.1f);

    protected override void OnStart()
    {
        controller = Owner.GetInChildren<General_Animator_Controller>();
        (hitN, GetHitN, dieN) = (AnyOf(Hit), AnyOf(GetHit), AnyOf(die));
    }

    /// <summary>
    /// For an empty array the index does not matter: `ElementAtOrDefault` finds nothing there and
    /// `Emit` skips the null.
    /// </summary>
    private int AnyOf(Sound[] sounds) => CosmeticRandom.Range(0, sounds.Length);

    private void Emit(Sound? sound, float loudness, float seconds = UsualSeconds)
    {
        if (sound is not null && loudness > 0 && AreOn(this))
        {
            Owner.PlayBriefly(sound, loudness, seconds);
        }
    }
}
