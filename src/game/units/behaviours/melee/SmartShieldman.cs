namespace Inkmarch.Game.Units;

/// <summary>The player's shieldman, who takes a new target the moment his selector has one.</summary>
public sealed class SmartShieldman : Melee
{
    public override SubType Side => SubType.Good;

    public override bool FollowsSelector => true;

    protected override bool StrikesBeforeRangeCheck => false;

    protected override bool WalksUpToStopDistanceOnly => true;

    protected override bool IsOnPost => MathF.Round(DistanceToPost, 2) <= stopDistance;
}
