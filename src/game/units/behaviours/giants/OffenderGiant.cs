/*
 * Checks range and cleans up before it attacks, so a strike goes by the newest range check, where
 * `SmartGiant` attacks first.
 */
namespace Inkmarch.Game.Units;

/// <summary>The enemy's giant.</summary>
public sealed class OffenderGiant : Giant
{
    public override SubType Side => SubType.Bad;

    protected override float SmachVolume => 0.025f;

    protected override void OnStart()
    {
        base.OnStart();
        TakeCapacities();
    }

    protected override void Fight()
    {
        CheckRange();
        Clean();
        AttackIfInRange();
        speed = sManager.speed;
    }
}
