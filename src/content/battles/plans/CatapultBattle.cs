namespace Inkmarch.Content.Battles;

/// <summary>A defence without an army: the player fires a battery of catapults and the hero until the last foe is dead.</summary>
public sealed record CatapultBattle(IReadOnlyList<Spawning_Step> Script) : BattlePlan
{
    private const int Battery = 3;

    /// <summary>They are all that there is to watch, so they are larger than catapults behind an army.</summary>
    private const float Enlargement = 0.15f * SlotLine.BaseScale;

    /// <summary>They cannot be replaced.</summary>
    private const float Toughness = 3;

    /// <summary>The close view's middle when it shows both the hero and the enemy's catapults.</summary>
    private const float ViewX = -3.9f;

    /// <summary>The battery stands in echelon, clear of the stakes and of each other.</summary>
    private static readonly Vector2 FirstSlot = Catapults.BehindTheArmy with { X = -5 };
    private static readonly Vector2 Echelon = Catapults.SlotSpacing with { X = 0.85f };

    private static readonly Vector2 EnemyGate = new(Field.GateX, Field.MiddleLane);

    /// <summary>As it would be on the player's half: far enough forward to reach his battery.</summary>
    private static readonly Vector2 EnemySlot = Catapults.BehindTheArmy with { X = 0.25f };

    /// <summary>The seconds at which an enemy catapult sets out, all before the script ends.</summary>
    public IReadOnlyList<int> EnemyCatapultsAt { get; init; } = [];

    public override bool HasArmy => false;

    public override IReadOnlyList<Tip> Tips =>
    [
        new(Icons.Catapult, "Hold Fire to build up power, and let go to throw. The rings show where the stones will land."),
        new(Icons.Target, "Drag up and left on the field to draw the hero's bow, and let go. His fireballs never run out here."),
        new(Icons.ZoomOut, "Zoom out to see what is coming. Stop it early: the hero cannot aim at the foot of his own wall."),
    ];

    protected override void AddSides(BattleScene battle)
    {
        battle.AddCastle(SubType.Good);
        AddBattery(battle);
        AddHero(battle);
        AddEnemy(battle);
    }

    private static void AddBattery(BattleScene battle)
    {
        var (template, line) = Artillery.AddPlayers(battle, byHand: true, Toughness);
        (line.pos1, line.fX, line.customSize) = (FirstSlot, Echelon.X, Enlargement);
        for (var i = 0; i < Battery; i++)
        {
            template.Owner.Copy(line.Slot(i));
        }

        // They are the whole army, so one count is enough.
        var tallies = battle.Hud.Require<FightOptimisation>();
        tallies.txt!.Owner.Parent!.Active = false;
        tallies.CatapultText!.Owner.Parent!.LocalPosition = tallies.txt.Owner.Parent.LocalPosition with { Y = TopBar.Y };
    }

    private static void AddHero(BattleScene battle)
    {
        var hero = Hero.Add(battle.Home!.Art, battle.WeaponsLevel);
        battle.Scene.Create("Powers").Add(new AvatarAndDragon { charger = hero.charger }).Owner.Add<LevelsCatapultManager>();

        // Every drag aims him, so the camera stays with him.
        var view = battle.Camera.Owner.Require<PanZoom>();
        (view.shouldZoom, view.avatarPos, view.minX) = (true, ViewX, ViewX - 1.1f);
        view.Owner.Require<ZommInAndOut>().zoomInCoord.X = ViewX;
    }

    private void AddEnemy(BattleScene battle)
    {
        var camp = battle.Scene.Create("Enemy script");
        var script = camp.Add(new DifficultyScenario
        {
            steps = [.. Script],
            AllTypes = [.. battle.Enemy.Fighters],
            spawnPos = EnemyGate,
            resourcesManager = camp.Add(new EnemyMine { tutoriel = true, disponibleRes = float.PositiveInfinity }),
        });
        camp.Add<Scenario>();
        battle.EnemyCommander.constanteAttack = true;

        var catapult = Artillery.AddEnemys(battle, EnemySlot).Owner;
        var waiting = new Queue<int>(EnemyCatapultsAt);
        camp.Add(new EveryFrame(() =>
        {
            if (waiting.TryPeek(out var second) && battle.Clock.timer >= second)
            {
                waiting.Dequeue();
                catapult.Copy(EnemyGate);
            }
        }));

        EnemyCamp.Add(battle);
        battle.Hud.FoesLeft(coming: () => script.steps.Count + waiting.Count);
    }
}
