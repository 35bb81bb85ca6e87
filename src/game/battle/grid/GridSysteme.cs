namespace Inkmarch.Game.Battle;

/// <summary>Lays out the three lines of positions that the legions of a grid battle stand on.</summary>
public sealed class GridSysteme : Component
{
    public const int Lines = 3;

    private const float DeploySeconds = 0.1f;

    public required GridPos positionPrefab;
    public required LegionManager manager;
    public float numberOfSteps;

    /// <summary>The first position, and how far columns and lines lie apart.</summary>
    public Vector2 pos_0;
    public float xdiff, ydiff;

    public List<GridPos> positions = [];

    public int Columns => (int)numberOfSteps / Lines;

    public Vector2 PlaceOf(int index) => pos_0 + new Vector2(index % Columns * xdiff, index / Columns * ydiff);

    public void HidePositions() => positions.ForEach(static position => position.Owner.Active = false);

    protected override void OnStart()
    {
        for (var i = 0; i < numberOfSteps; i++)
        {
            var position = positionPrefab.Owner.Copy(PlaceOf(i), parent: Owner).Require<GridPos>();
            (position.indexe, position.posesPeLine, position.line, position.manager) = (i, Columns, i / Columns, manager);
            positions.Add(position);
        }

        After(DeploySeconds, manager.SetLegionsFormations);
    }

    protected override void OnFrame()
    {
        foreach (var position in positions)
        {
            position.Owner.Position = PlaceOf(position.indexe);
        }
    }
}
