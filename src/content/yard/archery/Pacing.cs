namespace Inkmarch.Content.Yard;

/// <summary>
/// Lets the bowman pace up and down behind his line while a gait plays. To shoot he stops and faces the target.
/// </summary>
public sealed class Pacing : Component
{
    public required Amination_Controller Controller { get; init; }
    public required float Left { get; init; }
    public required float Right { get; init; }

    protected override void OnFrame()
    {
        if (Controller.aiming && UnitStates.IsGait(Controller.currentState))
        {
            Controller.PlayAnimation(UnitStates.Idle);
        }

        var gait = Controller.animator.StateName() switch
        {
            UnitStates.Walk => Gait.Walk.Speed,
            UnitStates.BowSlowWalk => Gait.Stalk.Speed,
            UnitStates.Jog => Gait.Jog.Speed,
            UnitStates.Run => Gait.Run.Speed,
            _ => 0,
        };
        var x = Owner.Position.X;
        var facesRight = Owner.FacesRight() ? gait == 0 || x < Right : x <= Left || Controller.currentState == UnitStates.Idle;
        Owner.Scale = Owner.Scale with { X = facesRight || Controller.aiming ? Owner.Scale.Y : -Owner.Scale.Y };
        Owner.Position += new Vector2(gait * Bones.Pixel * Owner.Scale.X * Time.Delta, 0);
    }
}
