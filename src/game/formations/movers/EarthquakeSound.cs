namespace Inkmarch.Game.Formations;

/// <summary>The crack that a heavy blow leaves in the ground. Its clip sounds it and clears it away.</summary>
public sealed class EarthquakeSound : Component
{
    private const float Volume = 0.015f;

    public Sound? earthquakeSound;

    public void PlatEarthquakeSound() => Owner.Get<SoundSource>()?.PlayOnce(earthquakeSound, Volume);

    public void DestriyCrack() => Owner.Destroy();
}
