namespace Inkmarch.Game.Units;

/// <summary>Passes the hitting frame of a strike or a cast on to the unit's behaviour.</summary>
public sealed class Dammage_Mannager : Component
{
    /// <summary>A unit of a grid legion, which strikes by frames of its own.</summary>
    public bool legionnaire;
    public TypeOfCharracter type;
    public SubType subType;

    public void HitTarget()
    {
        if (legionnaire || Owner.GetInParents<UnitBehaviour>() is not { } unit || unit.Side != subType)
        {
            return;
        }

        switch (type, unit)
        {
            case (TypeOfCharracter.swordman or TypeOfCharracter.shieldman, Melee soldier):
                soldier.StrikeurentAttckTarget();
                break;
            case (TypeOfCharracter.giant, Giant giant):
                giant.StrikeurentAttckTarget();
                break;
            case (TypeOfCharracter.wizard, Wizard wizard):
                wizard.ShootArrow();
                break;
        }
    }
}
