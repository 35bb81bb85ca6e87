namespace Inkmarch.Content.Skirmishes;

/// <summary>The enemy on the grid: marches its legions up a square at a time, and sets them on whatever they come near.</summary>
public sealed class EnemyAdvance : Component
{
    private const float FirstStepSeconds = 6, StepSeconds = 5;

    /// <summary>A little over two squares.</summary>
    private const float ChargeDistance = 2.4f;

    /// <summary>The rear column sets out this many steps late, which gives the player time to beat the front alone.</summary>
    private const int RearDelay = 2;

    private int steps;

    public required LegionManager Manager { get; init; }

    protected override void OnStart() => Every(StepSeconds, Advance, first: FirstStepSeconds);

    private void Advance()
    {
        steps++;

        // The front goes first, to make room.
        foreach (var legion in Manager.Waiting(SubType.Bad).OrderBy(legion => legion.currentPos!.Column).ToList())
        {
            var here = legion.currentPos!.Owner.Position;
            var nearest = Scene.FindAll<Score_2_0>().Where(score => score.subtype == SubType.Good)
                .MinBy(score => Vector2.Distance(here, score.Owner.Position));
            if (nearest is null)
            {
                return;
            }

            if (Vector2.Distance(here, nearest.Owner.Position) <= ChargeDistance)
            {
                legion.PairWith(nearest.legion!);
            }
            else if (legion != Manager.actifLegion && (steps > RearDelay || legion.indexe >= GridSysteme.Lines))
            {
                Step(legion, Math.Sign(nearest.Owner.Position.X - here.X));
            }
        }
    }

    private void Step(Legion legion, int way)
    {
        var from = legion.currentPos!;
        if (from.adjascent.Contains(from.indexe + way) && Manager.gridSysteme.positions[from.indexe + way] is { free: true } next)
        {
            legion.March(next);
            next.Owner.Active = false;
        }
    }
}
