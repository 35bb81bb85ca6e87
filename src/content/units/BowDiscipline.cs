namespace Inkmarch.Content.Units;

/// <summary>
/// Lets a drawn bow go slack once its target is gone. Only a shot relaxes a bow, and none comes without a target, so a
/// bowman who lost his foe with the string drawn would never take an order again: commanders pass over a drawn bow.
/// </summary>
public sealed class BowDiscipline : Component
{
    private const float LookPeriod = 0.25f;

    protected override void OnStart() => Every(LookPeriod, Look);

    private void Look()
    {
        var bow = Owner.Require<Archer>().Bowcontroller;
        if (bow.charged && !bow.target.Exists() && bow.chargingCoefficient > 0)
        {
            bow.aiming = false;
            bow.Shoot();
        }
    }
}
