/*
 * Attacks first and checks range last, so a strike goes by the range found earlier; at a speed of
 * 0.05 or less the giant cannot turn.
 */
namespace Inkmarch.Game.Units;

/// <summary>The player's giant, who turns only while he walks.</summary>
public sealed class SmartGiant : Giant
{
    private const float SlowestTurningSpeed = 0.05f;

    public override SubType Side => SubType.Good;

    protected override float SmachVolume => 0.15f;

    protected override bool CanTurn => base.CanTurn && speed > SlowestTurningSpeed;

    protected override void Fight()
    {
        AttackIfInRange();
        Clean();
        CheckRange();
        speed = sManager.speed;
        StandWhenNothingIsLeft();
    }
}
