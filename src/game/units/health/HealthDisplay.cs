/*
 * Eases a slider toward the health of whichever manager is set. HealthManager.ActivateHealthBar
 * turns the canvas on and then calls Dis, which only schedules turning it off again. SetMaxHealth
 * finds the slider and fills it.
 */
namespace Inkmarch.Game.Units;

/// <summary>The bar over a unit's head, shown for a moment after each hit.</summary>
public sealed class HealthDisplay : Component
{
    private const float ShownSeconds = 3;
    private const float Smoothing = 5;
    private const float Settled = 0.001f;

    public float maxHealth;
    public Canvas canvas = null!;

    /// <summary>A catapult's bar is never hidden.</summary>
    public bool Cata;
    public GHealthManager? manager;
    public BHealthManager? badManager;
    public float cureentHelath;
    public Label? value;
    public Slider? Currentvalue;

    public void SetMaxHealth()
    {
        Currentvalue = canvas.Owner.GetInChildren<Slider>();
        Currentvalue?.MaxValue = maxHealth;
        Currentvalue?.Value = maxHealth;
    }

    public void Dis()
    {
        if (!Cata)
        {
            StartRoutine(Disable());
        }
    }

    protected override void OnStart()
    {
        value?.Enabled = false;
        ReadHealth();
        canvas.Camera = Scene.MainCamera;
    }

    protected override void OnFrame()
    {
        ReadHealth();
        // A gap of 0.001 or less counts as arrived, so a resting bar is not rewritten.
        if (Currentvalue is { } bar && MathF.Abs(bar.Value - cureentHelath) > Settled)
        {
            bar.Value = Motion.Approach(bar.Value, cureentHelath, Smoothing * Time.Delta);
        }
    }

    /// <summary>
    /// The player's manager wins over the enemy's, and with neither the result is 0. Overkill is
    /// cut off: a health of -20 reads as 0.
    /// </summary>
    private void ReadHealth() => cureentHelath = MathF.Max(0, manager?.health ?? badManager?.health ?? 0);

    private Routine Disable()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        canvas.Enabled = false;
    }
}
