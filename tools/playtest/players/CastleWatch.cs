namespace Inkmarch.Playtest;

/// <summary>Follows the player's castle, or Conquest's tower, from its full health to what is left of it.</summary>
public sealed class CastleWatch
{
    private HealthBar? bars;
    private Gtower? tower;
    private float full;

    /// <summary>Between 0 and 1; none in a battle without a castle of the player's.</summary>
    public float? Left { get; private set; }

    public void Look(Scene scene)
    {
        // A fallen tower switches itself off and is no longer found, so the first one seen is kept.
        bars ??= scene.Find<HealthBar>() is { tower: not null } found ? found : null;
        tower ??= scene.Find<Gtower>();
        if ((bars?.health ?? tower?.health) is not { } health)
        {
            return;
        }

        // A castle takes its full health from its level a moment after the battle begins, and only loses it after.
        full = MathF.Max(full, health);
        Left = full > 0 ? Math.Clamp(health / full, 0, 1) : null;
    }
}
