namespace Inkmarch.Content.Battles;

/// <summary>Castle against castle, both living off stars. The player plays cards; the enemy buys at random.</summary>
public sealed record StarBattle : BattlePlan
{
    public const string CatapultCard = "Catapult";

    private const int EnemyStarLimit = 20;
    private const float FileSpacing = 0.2f;

    /// <summary>The player's stars at the start.</summary>
    public int Stars { get; init; } = 6;

    /// <summary>How many of swordman, bowman, shieldman, wizard, catapult and giant, in this order, the enemy knows.</summary>
    public int EnemyKinds { get; init; } = 6;

    /// <summary>The share by which the enemy's wait for a star shortens every half minute.</summary>
    public float EnemyHaste { get; init; } = 0.03f;

    /// <summary>The enemy's fighters at the start.</summary>
    public IReadOnlyList<TypeOfFigfhter> Garrison { get; init; } = [];

    /// <summary>The enemy sends small bands, one at a time, and its castle takes half damage.</summary>
    public bool Special { get; init; }

    /// <summary>The health of an unusually strong castle.</summary>
    public int? EnemyWalls { get; init; }

    /// <summary>The first slot of the enemy's catapults, as it would be on the player's half; by default behind its army.</summary>
    public Vector2? EnemyCatapultSlot { get; init; }

    public override IReadOnlyList<Tip> Tips =>
    [
        new(Icons.Star, "Stars come by themselves. Click a card, then the blue ground by your castle, to place that unit."),
        new(Icons.Energy, "The lightning card makes stars come faster for the rest of the battle."),
        new(Icons.Catapult, "A catapult rolls in, throws and wears out. The hero's card buys six fireballs: drag to aim them."),
        Tip.Orders,
        Tip.Looking,
    ];

    protected override void AddSides(BattleScene battle)
    {
        battle.AddCastle(SubType.Good);
        battle.AddCastle(SubType.Bad, EnemyWalls).specialLevel = Special;
        Field.MarkLanes(battle.Scene);
        AddPlayer(battle);
        AddEnemy(battle);
    }

    private static List<Card> Deck(BattleScene battle, StarEconomy economy)
    {
        var volleys = new Volleys(battle.Hud, Hero.Add(battle.Home!.Art, battle.WeaponsLevel));
        return
        [
            Unit(TypeOfCharracter.swordman, 2),
            Unit(TypeOfCharracter.bowman, 3),
            Unit(TypeOfCharracter.shieldman, 4),
            Unit(TypeOfCharracter.wizard, 6),
            Unit(TypeOfCharracter.giant, 8),
            new(MineEconomy.HasteButton, Artwork.Get("battle/haste-stars"), 10, economy.Spawner.Accelerate),
            new(CatapultCard, CatapultArt.Portrait(battle.WeaponsLevel), 7,
                () => economy.Spawner.SetDefender(economy.Spawner.catapul!))
            {
                IsReady = () => battle.Scene.FindAllTagged(Tags.Catapult).Length < RandomSpawn.MostCatapults,
            },
            new(Volleys.Name, battle.Scene.Portrait(FigureKind.Hero, battle.WeaponsLevel), Volleys.Price, PlayHero)
            {
                IsReady = () => volleys.IsOnSale,
            },
        ];

        // The hand replaces this card only for more stars than its cost, and the volley takes the stars itself.
        void PlayHero()
        {
            economy.Spawner.SetCost(Volleys.Price - 1);
            economy.Spawner.Avatar();
            volleys.Buy();
        }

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
        spawner.catapul = Artillery.AddPlayers(battle).Template.Owner;
        var hand = CardHand.Add(battle.Hud, economy, Deck(battle, economy));
        hand.catapult = hand.AllButtons.Find(card => card.Owner.Name == CatapultCard);
    }

    private void AddEnemy(BattleScene battle)
    {
        var (post, army) = (battle.EnemyCommander.Owner, battle.Enemy);
        foreach (var (place, kind) in Garrison.Index())
        {
            army.Of(EnemyScript.KindOf(kind)).Copy(new Vector2(Field.GateX + (place * FileSpacing), Field.MiddleLane));
        }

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
            cata = Artillery.AddEnemys(battle, EnemyCatapultSlot ?? Catapults.BehindTheArmy).Owner,
            giant = army.Giant,
            lastUnlockedCharracter = EnemyKinds + 1,
            inSpecialLevel = Special,
            spawnPos = new Vector2(EnemySpawnSysteme.SpawnX, Field.MiddleLane),
        });
    }
}
