namespace Inkmarch.Game.Battle;

/// <summary>Knows all legions of a grid battle, and which of them is picked.</summary>
public sealed class LegionManager : Component
{
    /// <summary>Tips the middle legion of a side into the second column.</summary>
    private const float RoundingBias = 0.1f;

    public GridSysteme gridSysteme = null!;
    public List<Legion> legions = [];
    public Legion? actifLegion;

    /// <summary>Where a legion begins. A side of five or six fills the two columns at its own edge.</summary>
    public static int FirstPosition(SubType side, int indexe, int legionsOfSide, int columns)
    {
        var fromEdge = (int)MathF.Round((indexe / (float)legionsOfSide) + RoundingBias);
        var line = indexe - (GridSysteme.Lines * fromEdge);
        return (line * columns) + (side == SubType.Good ? fromEdge : columns - 1 - fromEdge);
    }

    public void SetLegionsFormations()
    {
        foreach (var legion in legions)
        {
            var ofSide = legions.Count(each => each.sub == legion.sub);
            legion.Occupy(gridSysteme.positions[FirstPosition(legion.sub, legion.indexe, ofSide, gridSysteme.Columns)]);
            if (legion is { sub: SubType.Good, currentPos: { } position })
            {
                Log.Write($"{position.Column},{position.line}");
            }
        }
    }

    /// <summary>The legions of a side that live and have not been set on a foe.</summary>
    public IEnumerable<Legion> Waiting(SubType side) =>
        legions.Where(legion => legion.sub == side && legion is { enemyLegion: null, Strength: > 0 });

    public void Unpick()
    {
        gridSysteme.HidePositions();
        actifLegion = null;
    }

    /// <summary>Adds a pairing for two legions that have just been set on each other.</summary>
    public void Track(IEnumerable<Score_2_0> scores) => Owner.Add(new Tracking { legion = true }).PopuslateLegionMode(scores);

    protected override void OnStart() => legions = [.. Scene.FindAll<Legion>()];
}
