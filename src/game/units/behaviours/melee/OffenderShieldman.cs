namespace Inkmarch.Game.Units;

/// <summary>The enemy's shieldman, the one soldier who can die in the middle of a throw.</summary>
public sealed class OffenderShieldman : Melee
{
    public override SubType Side => SubType.Bad;

    protected override bool StrikesBeforeRangeCheck => true;

    protected override bool WalksUpToStopDistanceOnly => true;

    protected override bool DiesInFlight => true;
}
