namespace Inkmarch.Game.Weapons;

/// <summary>The switch between catapults that fire by themselves and catapults that the player fires.</summary>
public sealed class ShootSysteme : Component
{
    private const float FadedAlpha = 100 / 255f;

    public bool auto;

    /// <summary>The battle starts in the mode that the scene chose.</summary>
    public bool inCatapultLevel;
    public Button? shoot;
    public Slider? slider;

    /// <summary>The controls that fade in automatic mode.</summary>
    public Image[] images = [];

    /// <summary>Shown in automatic and in manual mode.</summary>
    public SceneObject? on, off;

    public void Auto() => SetMode(automatic: true);

    public void Custom()
    {
        Scene.Find<CatapultShootSysteme>()?.ReseteCharger();
        SetMode(automatic: false);
    }

    protected override void OnStart()
    {
        if (!inCatapultLevel)
        {
            Auto();
        }
    }

    private void SetMode(bool automatic)
    {
        auto = automatic;
        Array.ForEach(images, image => image.Alpha = automatic ? FadedAlpha : 1);
        shoot?.Usable = !automatic;
        slider?.Usable = !automatic;
        on?.Active = automatic;
        off?.Active = !automatic;
    }
}
