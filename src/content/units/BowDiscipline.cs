namespace Inkmarch.Content.Units;

/// <summary>Makes a bowman give up a shot that cannot be made: with a drawn bow he neither walks nor takes orders.</summary>
public sealed class BowDiscipline : Component
{
    private const float LookPeriod = 0.25f;
    private const int Patience = 6;

    private int looksOutOfReach;

    protected override void OnStart() => Every(LookPeriod, Look);

    private void Look()
    {
        var archer = Owner.Require<Archer>();
        var bow = archer.Bowcontroller;
        looksOutOfReach = archer.fightTarget.Exists() && !archer.inRange ? looksOutOfReach + 1 : 0;
        if (!bow.charged)
        {
            return;
        }

        if (looksOutOfReach > Patience)
        {
            archer.LoseSight();
        }

        if (!bow.target.Exists() && bow.chargingCoefficient > 0)
        {
            bow.aiming = false;
            bow.Shoot();
        }
    }
}
