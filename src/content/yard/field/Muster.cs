namespace Inkmarch.Content.Yard;

/// <summary>One side's controls on the practice field: places a chosen kind on a free post, at the chosen level.</summary>
public sealed class Muster : Component
{
    private const int Rows = 4;
    private const float TopLane = -3.22f;
    private const float RowPitch = 0.52f;

    /// <summary>
    /// How far back each column stands, front first. The bowmen's column is the last but one: the rearmost, behind it,
    /// takes the wizards and the giants, so that the slow giants come into the fight after the first blows.
    /// </summary>
    private static readonly float[] ColumnDepths = [1.3f, 2f, 2.7f, 3.7f, 3.2f];

    /// <summary>How far below its row each column stands, as a share of a row; neighbouring columns stand well apart.</summary>
    private static readonly float[] ColumnDrops = [0, 0.5f, 0.25f, 0.75f, 0.5f];

    /// <summary>The player's side follows each upgrade made at the yard's armourer.</summary>
    private int levelBought;

    public required SparringField Field { get; init; }
    public required SubType Side { get; init; }
    public required Label LevelLabel { get; init; }
    public required Label CountLabel { get; init; }
    public required SceneObject Mine { get; init; }
    public int Level { get; private set; }

    public void Enlist(UnitKind kind)
    {
        var free = PostsFor(kind).Where(post => Field.Of(Side).All(other => other.Post != post)).ToList();
        if (free.Count == 0)
        {
            Owner.PlayBriefly(Sfx.Refusal);
            StartRoutine(Helper_Methods.Blink(CountLabel));
            return;
        }

        var recruit = Field.Enlist(Side, kind, free[0], Level);
        recruit.Owner.Get<Miner>()?.HQ = Mine;
        Field.Player.Effects.FallDustRight.Copy(free[0] - new Vector2(0, 0.2f));
        Owner.PlayBriefly(Sfx.UnitPlaced);
    }

    public void ChangeLevel(int by)
    {
        Level = Math.Clamp(Level + by, 0, SparringField.TopLevel);
        LevelLabel.Text = $"Level {Level + 1}";
    }

    protected override void OnFrame()
    {
        CountLabel.Show(Field.Of(Side).Count());
        if (Side == SubType.Good && Scene.Find<ProgressManager>() is { } armourer && armourer.specialLevel != levelBought)
        {
            levelBought = armourer.specialLevel;
            ChangeLevel(levelBought - Level);
        }
    }

    /// <summary>
    /// Fighters fill the columns from the front and shooters from the back, the middle lanes first. Each column stands at
    /// its own height within the rows, so that every soldier has a lane of his own and meets the foe across from him.
    /// </summary>
    private IEnumerable<Vector2> PostsFor(UnitKind kind)
    {
        if (kind == UnitKind.Miner)
        {
            var outward = -Side.Forward() * 0.45f;
            return [Mine.Position + new Vector2(outward, 0.2f), Mine.Position + new Vector2(-outward, 0.24f)];
        }

        var columns = Enumerable.Range(0, ColumnDepths.Length);

        // A giant would hide whoever stood in the lanes behind him.
        int[] lanes = kind == UnitKind.Giant ? [0, 1, 2, Rows - 1] : [1, 2, 0, Rows - 1];
        return from column in kind.ArmsReach is null ? columns.Reverse() : columns
               from row in lanes
               let lane = row + ColumnDrops[column]
               select new Vector2(-Side.Forward() * ColumnDepths[column], TopLane - (lane * RowPitch));
    }
}
