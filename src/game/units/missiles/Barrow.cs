namespace Inkmarch.Game.Units;

/// <summary>The enemy's straight arrow, which breaks on a tower.</summary>
public sealed class Barrow : StraightArrow
{
    protected override SubType Foe => SubType.Good;

    protected override void HitTower(TowerSystem tower)
    {
        tower.Hit(dammage);
        Owner.Destroy();
    }
}
