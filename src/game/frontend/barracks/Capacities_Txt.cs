namespace Inkmarch.Game.Frontend;

/// <summary>Shows the health and damage that a stat sheet gives at a level.</summary>
public sealed class Capacities_Txt : Component
{
    private const float ShowDelay = 1;

    /// <summary>The field units take their stored level; the two defences keep the scene's.</summary>
    public typeOfUpgradble type;

    public int level;
    public required Levels_Sking_Manager lsm;
    public required Label health;
    public required Label dammage;

    protected override void OnStart()
    {
        if (type >= typeOfUpgradble.swordman)
        {
            level = Preferences.UnitLevel(Keys.LevelOf(type));
        }

        After(ShowDelay, Show);
    }

    private void Show()
    {
        health.Show(AtLevel(lsm.baseHealth, lsm.HealthInc));
        dammage.Show(AtLevel(lsm.baseDammage, lsm.DammagehInc));
    }

    private int AtLevel(float atLevelZero, float gain) => (int)MathF.Floor(lsm.modifier * (atLevelZero + (gain * level)));
}
