namespace Inkmarch.Game.Battle;

/// <summary>How crystals coming in are seen and heard.</summary>
public static class Payment
{
    private const float Loudness = 2;

    /// <summary>Places a floating "+amount".</summary>
    public static SceneObject? Show(SceneObject? template, Vector2 at, int amount)
    {
        var label = template?.Copy(at);
        label?.GetInChildren<Label>()?.Text = $"+{amount}";
        return label;
    }

    /// <summary>As loud as the first miner is near the middle of the screen; a place without miners is silent.</summary>
    public static void Sound(Component place, Sound? sound, float volume, SceneObject? firstMiner)
    {
        if (SoundEffects.AreOn(place)
            && firstMiner?.GetInChildren<General_Animator_Controller>() is { } controller)
        {
            place.Owner.PlayBriefly(sound, Loudness * ScreenVolume.At(controller, volume));
        }
    }
}
