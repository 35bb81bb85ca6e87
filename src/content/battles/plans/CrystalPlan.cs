namespace Inkmarch.Content.Battles;

/// <summary>A battle in which the player mines crystals and queues units.</summary>
public abstract record CrystalPlan : BattlePlan
{
    public static readonly ImmutableArray<TypeOfCharracter> FirstUnits =
        [TypeOfCharracter.miner, TypeOfCharracter.swordman, TypeOfCharracter.bowman, TypeOfCharracter.shieldman];

    public static readonly ImmutableArray<TypeOfCharracter> WithWizards = FirstUnits.Add(TypeOfCharracter.wizard);
    public static readonly ImmutableArray<TypeOfCharracter> AllUnits = WithWizards.Add(TypeOfCharracter.giant);

    /// <summary>What the player can buy.</summary>
    public ImmutableArray<TypeOfCharracter> Roster { get; init; } = AllUnits;

    /// <summary>The player's crystals at the start.</summary>
    public int Crystals { get; init; } = 8;

    /// <summary>What each of the player's mines pays by itself, three times a minute.</summary>
    private const int Yield = 3;

    public override IReadOnlyList<Tip> Tips =>
    [
        new(Icons.Crystal, "Click a tile to train that unit; its red cross cancels it.\nMiners dig crystals: buy some early."),
        new(Icons.Pick, "The last tile, a pick with a bolt, doubles your miners' pace for a minute."),
        Tip.Orders,
        Tip.Looking,
    ];

    protected sealed override void AddSides(BattleScene battle)
    {
        battle.AddCastle(SubType.Good);
        battle.Mines = new MineEconomy(battle, Crystals, Yield, Roster);
        AddEnemy(battle);
    }

    protected abstract void AddEnemy(BattleScene battle);

    protected static DifficultyScenario AddScript(BattleScene battle, IEnumerable<Spawning_Step> steps, Vector2 gate) =>
        battle.Scene.Create("Enemy script")
            .Add(new DifficultyScenario { steps = [.. steps], AllTypes = [.. battle.Enemy.Fighters], spawnPos = gate });
}
