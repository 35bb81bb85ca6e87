namespace Inkmarch.Content.Skirmishes;

/// <summary>The enemy on the grid: marches up a square at a time, then falls on one legion after another.</summary>
public sealed class EnemyAdvance : Component
{
    // A slow march: between its steps a legion waits on its square until it is struck, so a line that lets it come is
    // met a legion or two at a time, while a charge that arrives on a step is met by every legion within reach at once.
    private const float FirstStepSeconds = 20, StepSeconds = 10;
    private const float LookSeconds = 0.25f;

    /// <summary>Three squares.</summary>
    private const float ChargeDistance = 3.2f;

    private Legion? prey;

    public required LegionManager Manager { get; init; }

    private IEnumerable<Score_2_0> Players => Scene.FindAll<Score_2_0>().Where(score => score.subtype == SubType.Good);

    protected override void OnStart()
    {
        Every(StepSeconds, Advance, first: FirstStepSeconds);
        Every(LookSeconds, FindNewPrey);
    }

    private void Advance()
    {
        // The front goes first, to make room.
        foreach (var legion in Manager.Waiting(SubType.Bad).OrderBy(legion => legion.currentPos!.Column).ToList())
        {
            var here = legion.currentPos!.Owner.Position;
            if (NearestTo(here) is not { } nearest)
            {
                return;
            }

            if (Vector2.Distance(here, nearest.Owner.Position) <= ChargeDistance)
            {
                SetOnPrey(legion, nearest);
            }
            else
            {
                Step(legion, Math.Sign(nearest.Owner.Position.X - here.X));
            }
        }
    }

    private void FindNewPrey()
    {
        foreach (var legion in Manager.legions.Where(legion => legion is { sub: SubType.Bad, enemyLegion.Strength: 0 }))
        {
            var leader = legion.fighters.Find(fighter => fighter.Exists());
            if (leader is not null && NearestTo(leader.Owner.Position) is { } nearest)
            {
                SetOnPrey(legion, nearest);
            }
        }
    }

    private Score_2_0? NearestTo(Vector2 place) => Players.MinBy(score => Vector2.Distance(place, score.Owner.Position));

    private void SetOnPrey(Legion legion, Score_2_0 nearest)
    {
        prey = prey is { Strength: > 0 } ? prey : nearest.legion!;
        legion.PairWith(prey);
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
