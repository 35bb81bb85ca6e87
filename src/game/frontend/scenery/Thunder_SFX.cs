namespace Inkmarch.Game.Frontend;

/// <summary>On a lightning strike: rumbles a moment after each flash, then hides the strike until its next turn.</summary>
public sealed class Thunder_SFX : Component
{
    private const float ShownSeconds = 18;

    public Sound? thunderSound;
    public float modifier = 1;

    protected override void OnSwitchedOn()
    {
        After(CosmeticRandom.Range(0.5f, 1.5f), Rumble);
        After(ShownSeconds, Hide);
    }

    private void Rumble()
    {
        var source = Owner.Get<SoundSource>() ?? Owner.Add(new SoundSource());
        source.Pitch = CosmeticRandom.Range(0.2f, 1f);
        source.PlayOnce(thunderSound, CosmeticRandom.Range(0.7f, 1f) * modifier);
    }

    private void Hide() => Owner.Active = false;
}
