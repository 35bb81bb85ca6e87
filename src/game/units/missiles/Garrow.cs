namespace Inkmarch.Game.Units;

/// <summary>The player's straight arrow: stays in the tower it hits, and sticks in spikes.</summary>
public sealed class Garrow : StraightArrow
{
    /// <summary>1 until it has hit a tower.</summary>
    public int possibleHit = 1;

    protected override SubType Foe => SubType.Bad;

    public override void OnTouchBegan(Collider other)
    {
        base.OnTouchBegan(other);
        if (other.Owner.Tag == Tags.Spike)
        {
            PlayArrowHit(other.Owner);
            StickIn(other.Owner);
        }
    }

    protected override void HitTower(TowerSystem tower)
    {
        if (possibleHit == 1)
        {
            possibleHit = 0;
            tower.Hit(dammage);
            StopDead();
        }
    }
}
