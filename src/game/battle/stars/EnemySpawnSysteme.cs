namespace Inkmarch.Game.Battle;

/// <summary>Spends the enemy's stars: picks a kind at random, saves up for it and places it.</summary>
public sealed class EnemySpawnSysteme : Component
{
    public const float SpawnX = 4;

    private const float CatapultSpawnX = 8;
    private const float SpawnPointSeconds = 2;
    private const int MostCatapults = 4;

    /// <summary>One past the dearest kind that an outnumbered enemy saves up for.</summary>
    private const int CheapKindsEnd = 4;

    public SceneObject? sword, bow, shield, wizard, cata, giant;

    /// <summary>The chosen kind, from 1 to 6 in the order of the templates, with its template and price.</summary>
    public int nextSpwan;
    public SceneObject? elementToSpawn;
    public int currentPrice;

    /// <summary>Kinds are drawn from 1 up to, not including, this.</summary>
    public int lastUnlockedCharracter = 2;

    /// <summary>Buys only when the field is clear, and may get two for the price of one.</summary>
    public bool inSpecialLevel;
    public Vector2 spawnPos;

    private float minSpawY, maxSpawnY;
    private float stars;
    private int enemies, friends;
    private EnemyResourceSysteme? ers;
    private EnemyFightState? sm;

    private bool MayBuyCatapult =>
        cata is not null && !inSpecialLevel && (Scene.Find<Ai>()?.Bcatapults.Count ?? 0) < MostCatapults;

    public void ChangeElementToSpawn() => (elementToSpawn, currentPrice) = nextSpwan switch
    {
        1 => (sword, 2),
        2 => (bow, 4),
        3 => (shield, 6),
        4 => (wizard, 8),
        5 => MayBuyCatapult ? (cata, 10) : (sword, 2),
        6 => (giant, 12),
        _ => (elementToSpawn, currentPrice),
    };

    public void SpwnGiant() => giant?.Copy(spawnPos);

    protected override void OnStart()
    {
        minSpawY = Scene.FindTagged(Tags.MinSpawnY)?.Position.Y ?? spawnPos.Y;
        maxSpawnY = Scene.FindTagged(Tags.MaxSpawnY)?.Position.Y ?? spawnPos.Y;
        ChooseBelow(lastUnlockedCharracter);
        ers = Scene.Find<EnemyResourceSysteme>();
        sm = Scene.Find<EnemyFightState>();
        StartRoutine(MoveSpawnPoint());
    }

    protected override void OnFrame()
    {
        if (stars >= currentPrice && !(inSpecialLevel && enemies > 0))
        {
            Buy();
        }

        stars = ers?.stars ?? 0;
        enemies = Scene.FindAllTagged(Tags.Side(SubType.Bad)).Length;
        friends = Scene.FindAllTagged(Tags.Side(SubType.Good)).Length;
    }

    private void Buy()
    {
        for (var copies = inSpecialLevel ? Random.Range(1, 3) : 1; copies > 0; copies--)
        {
            spawnPos = inSpecialLevel ? RandomLane() : spawnPos;
            elementToSpawn?.Copy(spawnPos);
        }

        ers?.SpendStars(currentPrice);
        ChooseBelow(enemies < friends ? CheapKindsEnd : lastUnlockedCharracter);
        sm?.SetState();
    }

    private void ChooseBelow(int end)
    {
        nextSpwan = Random.Range(1, end);
        ChangeElementToSpawn();
    }

    private Vector2 RandomLane() => new(SpawnX, Random.Range(minSpawY, maxSpawnY));

    private Routine MoveSpawnPoint()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SpawnPointSeconds);
            spawnPos = cata is not null && elementToSpawn == cata ? new Vector2(CatapultSpawnX, minSpawY) : RandomLane();
            ChangeElementToSpawn();
        }
    }
}
