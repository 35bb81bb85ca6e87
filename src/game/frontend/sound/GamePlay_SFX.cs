namespace Inkmarch.Game.Frontend;

/// <summary>Switches the ambient sources on its object by their flag, and keeps winding a waterfall back.</summary>
public sealed class GamePlay_SFX : Component
{
    private const float WaterfallEnd = 20;
    private const float WaterfallStart = 1;

    public bool containsWaterFall;

    private bool IsOn => Preferences.GetInt(Keys.EnvironementSoundns) == 0;

    protected override void OnStart()
    {
        foreach (var component in Owner.Components)
        {
            (component as SoundSource)?.Enabled = IsOn;
        }
    }

    protected override void OnFrame()
    {
        // Playback moves by whole frames, so it does land exactly on the mark.
        if (containsWaterFall && IsOn && Owner.Get<SoundSource>() is { Position: WaterfallEnd } waterfall)
        {
            waterfall.Position = WaterfallStart;
        }
    }
}
