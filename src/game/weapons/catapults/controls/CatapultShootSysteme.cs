namespace Inkmarch.Game.Weapons;

/// <summary>The fire control: once its charger is full, holding it builds up power and its button throws.</summary>
public sealed class CatapultShootSysteme : Component, IPointerListener
{
    /// <summary>The launch speed that a full power bar stands for.</summary>
    public const float FullPower = 6;

    /// <summary>Real time for which the power outlasts the press; the catapults must throw within it.</summary>
    public const float HoldSeconds = 0.5f;

    public required Image shottCharger, powerBar;
    public float chargeSpeed;
    public float increment;
    public bool trigerd, ready;
    public Slider? slider;

    public void shoot()
    {
        if (ready)
        {
            Scene.Find<CatapultsController>()?.Shoot();
            ReseteCharger();
        }
    }

    public void ReseteCharger() => shottCharger.FillShare = 0;

    public void OnPointerPressed()
    {
        increment = 1;
        if (shottCharger.FillShare == 1)
        {
            // The wait from an earlier press would empty the bar in the middle of this one.
            StopRoutines();
            trigerd = true;
        }
    }

    public void OnPointerReleased()
    {
        increment = 0;
        StartRoutine(LetGo());
    }

    protected override void OnStart() => slider = Scene.FindTagged(Tags.CatapultsSlider)?.Get<Slider>() ?? slider;

    // Hidden in the middle of a press, it would never hear of the release.
    protected override void OnSwitchedOff() => (trigerd, increment) = (false, 0);

    protected override void OnFrame()
    {
        powerBar.FillShare = trigerd ? powerBar.FillShare + (increment * Time.Delta) : 0;
        slider?.Value = powerBar.FillShare * FullPower;
        ready = shottCharger.FillShare == 1;
        shottCharger.FillShare += chargeSpeed * Time.Delta;
    }

    private Routine LetGo()
    {
        yield return Wait.RealSeconds(HoldSeconds);
        trigerd = false;
    }
}
