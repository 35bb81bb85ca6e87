namespace Inkmarch.Content.Units;

/// <summary>Lets a straight arrow drop as far as the ground under its target before it settles.</summary>
public sealed class DropToTarget : Component
{
    protected override void OnStart()
    {
        var arrow = Owner.Require<StraightArrow>();
        if (arrow.avatar?.Get<Archer>()?.fightTarget.IfExists() is { } target)
        {
            arrow.freezY = MathF.Max(arrow.freezY, Owner.Position.Y - target.Position.Y + Figure.RootHeight);
        }
    }
}
