namespace Inkmarch.Game.Battle;

/// <summary>One position of the grid. It shows only while the picked legion may move to it.</summary>
public sealed class GridPos : Component, IPointerListener
{
    public int indexe, line, posesPeLine;
    public bool free = true;

    /// <summary>The indices of the up to eight positions around it.</summary>
    public List<int> adjascent = [];

    public LegionManager? manager;

    public int Column => indexe - (posesPeLine * line);

    public void OnPointerPressed() => manager?.actifLegion?.SetCurrentGridPos(this);

    protected override void OnStart()
    {
        adjascent = [.. Enumerable.Range(0, GridSysteme.Lines * posesPeLine).Where(IsNeighbour)];
        Owner.Active = false;
    }

    private bool IsNeighbour(int other) =>
        other != indexe && Math.Abs((other / posesPeLine) - line) <= 1 && Math.Abs((other % posesPeLine) - Column) <= 1;
}
