namespace Inkmarch.Content.Skirmishes;

/// <summary>Leads a point's holders and contenders: they march to their posts there, and fight once the two sides meet.</summary>
public sealed class PointCaptain : Component
{
    /// <summary>The point's column step while there is room.</summary>
    public const float OpenRanks = 0.11f;

    private const float OrderSeconds = 0.2f;

    /// <summary>
    /// A formation closes its ranks to stay within this, or its front would stand among the next point's holders.
    /// </summary>
    private const float DeepestFormation = 1.5f;

    /// <summary>The fight starts when two foes meet. Whoever is still too far off to join it marches on.</summary>
    private const float MeetingDistance = 2.4f, JoiningDistance = 5;

    private List<Score_2_0> players = [], enemies = [];
    private bool fighting;

    public required Crystal_Legion Point { get; init; }

    /// <summary>Both sides hold the point or are on their way to it.</summary>
    public bool IsContested => players.Count > 0 && enemies.Count > 0;

    /// <summary>The holders who are at home, and the contenders.</summary>
    public IEnumerable<SceneObject> Everybody => Point.Garrison.Concat(Point.contenders).Where(unit => unit.Exists());

    public List<Score_2_0> Of(SubType side) => side == SubType.Good ? players : enemies;

    protected override void OnStart() => Every(OrderSeconds, GiveOrders);

    protected override void OnLateFrame()
    {
        if (fighting)
        {
            KeepToFoes(players, enemies);
            KeepToFoes(enemies, players);
        }
    }

    private static void KeepToFoes(List<Score_2_0> own, List<Score_2_0> foes)
    {
        foreach (var fighter in own)
        {
            Skirmish.KeepToFoes(fighter, foes);
        }
    }

    private static bool IsNear(SceneObject unit, List<Score_2_0> foes, float distance) =>
        foes.Exists(foe => MathF.Abs(foe.Owner.Position.X - unit.Position.X) < distance);

    private void GiveOrders()
    {
        var sides = Everybody.Select(unit => unit.GetInChildren<Score_2_0>()).OfType<Score_2_0>()
            .ToLookup(score => score.subtype);
        (players, enemies) = ([.. sides[SubType.Good]], [.. sides[SubType.Bad]]);
        fighting = players.Exists(own => IsNear(own.Owner, enemies, fighting ? JoiningDistance : MeetingDistance));

        // The point posts its own holders. Everybody else lines up in front of them.
        var firstColumn = Point.Ranks.Select(place => place.Column + 1).LastOrDefault();
        var gaps = Math.Max(1, firstColumn - 1);
        Point.x = MathF.Min(OpenRanks, DeepestFormation / (gaps * Formation.ColumnSize));
        var visitors = 0;
        foreach (var will in Everybody.Select(unit => unit.Get<UnitBehaviour>()).OfType<UnitBehaviour>())
        {
            if (will.TakesOrders)
            {
                will.shouldAttack = fighting && IsNear(will.Owner, Of(will.Side.Opposite()), JoiningDistance);
            }

            if (will.Side != Point.Holder || Point.contenders.Contains(will.Owner))
            {
                var (column, row) = Math.DivRem(visitors++, Formation.ColumnSize);
                will.defensePos = Point.Post(will.Side, will.Side == Point.Holder ? firstColumn + column : 0, row);
            }
        }
    }
}
