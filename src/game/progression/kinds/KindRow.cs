namespace Inkmarch.Game.Progression;

/// <summary>One kind of unit under every name the rules know it by, with what the rules read of it.</summary>
public sealed record KindRow(TypeOfCharracter Type, TypeOfFigfhter PlayerSheet, TypeOfFigfhter EnemySheet)
{
    /// <summary>The speeds that its gaits ask for.</summary>
    public Gaits? Gaits { get; init; }

    /// <summary>Its size on its post in Conquest, facing right, and how far above the post it stands.</summary>
    public Vector2 PostSize { get; init; } = Perspective.Soldier;

    public float PostLift { get; init; }

    /// <summary>Its family when foes are paired.</summary>
    public SubTypes Family { get; init; } = SubTypes.melee;

    /// <summary>The Barracks' station that raises it, if one does.</summary>
    public typeOfUpgradble? Upgrade { get; init; }

    /// <summary>What Conquest's upgrade window calls it, if it is there.</summary>
    public Upgradable? Conquest { get; init; }

    /// <summary>The stored key of the player's level. Its spelling is in every player's data.</summary>
    public string? LevelKey { get; init; }

    /// <summary>Its name on the Barracks' stats panel.</summary>
    public string Title { get; init; } = "";

    /// <summary>The rows of the Barracks' stats panel that its station shows.</summary>
    public IReadOnlyList<StationStat> Panel { get; init; } =
        [StationStat.Health, StationStat.Reach, StationStat.Damage, StationStat.Speed];

    /// <summary>The tags of its root on either side; a kind that takes no commander's orders has none.</summary>
    public string GoodTag { get; init; } = SceneObject.Untagged;

    public string BadTag { get; init; } = SceneObject.Untagged;

    /// <summary>What the enemy pays for one, and what one adds to an army's strength.</summary>
    public int Price { get; init; }

    /// <summary>How long the player's production queue trains one.</summary>
    public float TrainingSeconds { get; init; } = 2;

    /// <summary>Its place in the scripted spawner's list of templates.</summary>
    public int? ScriptSlot { get; init; }

    /// <summary>What a wave sends in its place, since waves fight hand to hand.</summary>
    public TypeOfCharracter? WaveStandIn { get; init; }

    /// <summary>The enemy wears the player's stat sheet of this kind, and levels it as its own.</summary>
    public bool SharedSheet { get; init; }

    /// <summary>The behaviour whose blow or cast the hitting frame of its clips lands.</summary>
    public Type? Strikes { get; init; }

    /// <summary>The level that the enemy's army gives it.</summary>
    public Func<EnemyProgressManager, int>? EnemyLevel { get; init; }

    /// <summary>The enemy's template sheet of this kind that the enemy's army hands that level to, when it links one.</summary>
    public Func<EnemyProgressManager, Levels_Sking_Manager?>? EnemyTemplate { get; init; }

    /// <summary>Its level in the saved progress, and its card.</summary>
    public ProgressSlot? Progress { get; init; }

    /// <summary>It takes a commander's orders, and is counted in the census.</summary>
    public bool TakesOrders => GoodTag != SceneObject.Untagged;

    /// <summary>It is bought, in a battle that sells units.</summary>
    public bool Recruitable => Price > 0;

    public string Tag(SubType side) => side == SubType.Good ? GoodTag : BadTag;

    /// <summary>Whether a stat sheet of this type takes the enemy's level of this kind.</summary>
    public bool LevelsAsEnemy(TypeOfFigfhter sheet) => sheet == EnemySheet || (SharedSheet && sheet == PlayerSheet);
}
