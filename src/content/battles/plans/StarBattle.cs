namespace Inkmarch.Content.Battles;

/// <summary>Castle against castle, both living off stars. The player plays cards; the enemy buys at random.</summary>
public sealed record StarBattle : BattlePlan
{
    private const int EnemyStarLimit = 20;

    /// <summary>The player's stars at the start.</summary>
    public int Stars { get; init; } = 6;

    /// <summary>How many of swordman, bowman, shieldman, wizard, catapult and giant, in this order, the enemy knows.</summary>
    public int EnemyKinds { get; init; } = 6;

    /// <summary>The share by which the enemy's wait for a star shortens every half minute.</summary>
    public float EnemyHaste { get; init; } = 0.03f;

    /// <summary>The enemy sends small bands, one at a time, and its castle takes half damage.</summary>
    public bool Special { get; init; }

    public override IReadOnlyList<Tip> Tips =>
    [
        new(Icons.Star, "Stars come by themselves. Click a card, then the blue ground by your castle, to place that unit."),
        new(Icons.Energy, "The lightning card makes stars come faster for the rest of the battle."),
        Tip.Orders,
        Tip.Looking,
    ];

    protected override void AddSides(BattleScene battle)
    {
        battle.AddCastle(SubType.Good);
        battle.AddCastle(SubType.Bad).specialLevel = Special;
        Field.MarkLanes(battle.Scene);
        AddPlayer(battle);
        AddEnemy(battle);
    }

    private static List<Card> Deck(BattleScene battle, StarEconomy economy)
    {
        return
        [
            Unit(TypeOfCharracter.swordman, 2),
            Unit(TypeOfCharracter.bowman, 3),
            Unit(TypeOfCharracter.shieldman, 4),
            Unit(TypeOfCharracter.wizard, 6),
            Unit(TypeOfCharracter.giant, 8),
            new(MineEconomy.HasteButton, Artwork.Get("battle/haste-stars"), 10, economy.Spawner.Accelerate),
        ];

        Card Unit(TypeOfCharracter kind, int price) =>
            new(UnitKind.Of(kind).Name, battle.PortraitOf(kind), price, () => economy.Choose(battle.Player.Of(kind)));
    }

    private void AddPlayer(BattleScene battle)
    {
        // The commander gives no orders near a foe unless this tells it whether the army is retreating.
        battle.Commander.Owner.Add<ResourcesManager>();
        battle.Commander.Owner.Add<Tra>();

        var economy = new StarEconomy(battle.Hud, battle.Commander.Owner, Stars);
        var (spawner, army) = (economy.Spawner, battle.Player);
        (spawner.swordman, spawner.bowman) = (army.Swordman, army.Bowman);
        (spawner.shieldman, spawner.wizar) = (army.Shieldman, army.Wizard);
        Arrivals.Announce(army);
        CardHand.Add(battle.Hud, economy, Deck(battle, economy));
    }

    private void AddEnemy(BattleScene battle)
    {
        var (post, army) = (battle.EnemyCommander.Owner, battle.Enemy);
        Arrivals.Announce(army);
        battle.EnemyCommander.canDefend = true;
        post.Add(new Ai { decider = battle.EnemyCommander, sensibilty = RetreatFear, cteAttack = true });
        post.Add(new EnemyResourceSysteme
        {
            starsLimit = EnemyStarLimit,
            SpecialLevel = Special,
            timeToReduce = 30,
            resourceReduction = -EnemyHaste,
        });
        post.Add(new EnemySpawnSysteme
        {
            sword = army.Swordman,
            bow = army.Bowman,
            shield = army.Shieldman,
            wizard = army.Wizard,
            giant = army.Giant,
            lastUnlockedCharracter = EnemyKinds + 1,
            inSpecialLevel = Special,
            spawnPos = new Vector2(EnemySpawnSysteme.SpawnX, Field.MiddleLane),
        });
    }
}
