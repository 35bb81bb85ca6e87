namespace Inkmarch.Platform.Audio;

/// <summary>An effect or a piece of music: a name, a length, and a recipe that runs only when somebody listens.</summary>
public sealed class Sound(string name, float length, Func<Samples> synthesise)
{
    private const float LongestEffect = 12;

    public string Name => name;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Music and ambience, which fade out slowly and are too big to keep in memory all at once.</summary>
    public bool IsLong => length > LongestEffect;

    public Samples Synthesise() => synthesise();

    public override string ToString() => name;
}
