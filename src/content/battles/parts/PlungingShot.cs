namespace Inkmarch.Content.Battles;

/// <summary>On a wall bowman's arrow: lets it drop as far as the ground under its target before it settles.</summary>
public sealed class PlungingShot : Component
{
    protected override void OnStart()
    {
        var arrow = Owner.Require<StraightArrow>();
        var lane = arrow.avatar?.Get<UnitBehaviour>()?.runTarget.IfExists()?.Position.Y ?? Field.MiddleLane;
        arrow.freezY = Owner.Position.Y - lane + Field.HipHeight;
    }
}
