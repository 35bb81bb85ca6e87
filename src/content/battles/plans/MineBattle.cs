namespace Inkmarch.Content.Battles;

/// <summary>Castle against castle, both living off their mines. The enemy buys by its script, when it can pay.</summary>
/// <param name="Scripts">They run side by side.</param>
public sealed record MineBattle(params IReadOnlyList<IEnumerable<Spawning_Step>> Scripts) : CrystalPlan
{
    private const int EnemyCrystalLimit = 99;

    public int EnemyCrystals { get; init; } = 4;

    /// <summary>What each of the enemy's mines pays by itself, three times a minute.</summary>
    public int EnemyYield { get; init; } = 2;

    /// <summary>The health of an unusually strong castle.</summary>
    public int? EnemyWalls { get; init; }

    protected override void AddEnemy(BattleScene battle)
    {
        battle.AddCastle(SubType.Bad, EnemyWalls);
        var gate = Field.At(SubType.Bad, Field.GateX, Field.MiddleLane);
        var purse = battle.Scene.Create("Enemy economy").Add(new EnemyMine
        {
            resources = EnemyCrystals,
            resourcesLimit = EnemyCrystalLimit,
            mines = Mines.Add(battle, SubType.Bad, EnemyYield),
        });
        purse.mines.ForEach(mine => (mine.enemyManager, mine.enemyMiner, mine.spwanPos) = (purse, battle.Enemy.Miner, gate));
        battle.EnemyCommander.spawner = purse;
        purse.Owner.Add(new EnmyAI_2_0 { numberOfFighters = Scripts.Sum(steps => steps.Count()) });
        AddScript(battle, Scripts.SelectMany(steps => steps).OrderBy(step => step.spawnTime), gate).resourcesManager = purse;
    }
}
