/*
 * Once castleDestroyed is set, turns the hero and moves him each frame toward a point fixed at the
 * start, 5 to the left of where he then stood.
 */
namespace Inkmarch.Game.Units;

/// <summary>Makes the hero run off to the left once his castle is lost.</summary>
public sealed class Avatar_Run_Away : Component
{
    private const float FlightDistance = 5;

    public Vector2 RunAwayTarg;
    public General_Animator_Controller controller = null!;
    public Speed_Manager sManager = null!;
    public bool castleDestroyed;

    protected override void OnStart() => RunAwayTarg = Owner.Position - new Vector2(FlightDistance, 0);

    protected override void OnFrame()
    {
        if (castleDestroyed)
        {
            // Negating the absolute value keeps the same facing on each frame, where a plain sign
            // flip would alternate.
            Owner.Scale = Owner.Scale with { X = -MathF.Abs(Owner.Scale.X) };
            controller.Run();
            Owner.MoveToward(RunAwayTarg, sManager.speed * Time.Delta);
        }
    }
}
