namespace Inkmarch.Game.Battle;

/// <summary>How fighters line up: every kind starts a column of its own, and a column fills before the next begins.</summary>
public static class Formation
{
    public const int ColumnSize = 4;

    /// <summary>Where the player's formations begin, near their castle; the enemy's are its mirror image.</summary>
    public static readonly Vector2 RearmostPost = new(-5.75f, -3.8f);

    /// <summary>The column and row of every member of the ranks, which are given from the rear to the front.</summary>
    public static IEnumerable<(T Member, int Column, int Row)> Places<T>(int perColumn, params IReadOnlyList<T>[] ranks)
    {
        var firstColumn = 0;
        foreach (var rank in ranks)
        {
            for (var i = 0; i < rank.Count; i++)
            {
                yield return (rank[i], firstColumn + (i / perColumn), i % perColumn);
            }

            firstColumn += (rank.Count + perColumn - 1) / perColumn;
        }
    }

    /// <summary>How many columns the ranks fill.</summary>
    public static int Columns<T>(int perColumn, params IReadOnlyList<T>[] ranks) =>
        ranks.Sum(rank => (rank.Count + perColumn - 1) / perColumn);

    /// <summary>Where a place lies: columns are a whole column of x apart, rows y apart and slanted by 1 / offset.</summary>
    public static Vector2 Slot(Vector2 origin, float x, float y, float offset, int perColumn, int column, int row) =>
        new(origin.X + (perColumn * column * x) - (row / offset), origin.Y + (row * y));

    /// <summary>A post to two decimals, halves to even, so that a unit can stand exactly on it.</summary>
    public static Vector2 Rounded(float x, float y) => new((float)Math.Round(x, 2), (float)Math.Round(y, 2));
}
