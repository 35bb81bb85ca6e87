namespace Inkmarch.Content.Units;

/// <summary>Plays one of its sounds when its object comes to life, as loud as a unit would be at that place.</summary>
public sealed class HeardOnScreen : Component
{
    public required IReadOnlyList<Sound> Sounds { get; init; }

    public float Volume { get; init; } = 1;

    protected override void OnStart()
    {
        var volume = this.LoudnessOnScreen(Volume);
        if (volume > 0)
        {
            Game.Audio.PlayOnce(CosmeticRandom.Pick(Sounds), volume);
        }
    }
}
