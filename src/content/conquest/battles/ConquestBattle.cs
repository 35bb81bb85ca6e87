/*
 * Assembles a battle in two stages. The constructor makes what the rest leans on: stage, camera,
 * clock, towers, hosts, screen, economy and shops. Build then hands the battle to the helpers that
 * add the hero, orders, enemy, twists, powers and results, and they read its properties. Scenes
 * makes one definition for each row of the level table, and a battle is constructed only when its
 * definition's builder runs.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>A Conquest battle being built from its row of <see cref="ConquestLevels"/>.</summary>
public sealed class ConquestBattle
{
    private const int StartingStars = 8;

    /// <summary>The look of the enemy's soldiers in the insane mode.</summary>
    private const int DreadLook = 6;

    private readonly Singelton exit;

    /// <summary>
    /// The order matters: AddStage reads Level, the hosts take their owners from the two keeps, and
    /// the economy is put on the Hud.
    /// </summary>
    private ConquestBattle(Scene scene, int number)
    {
        (Scene, Number) = (scene, number);
        // The plain row is kept beside Level because the insane mode leaves the player's tower as
        // it was. Greenhollow's 8000 health stays 8000 for Home, and becomes 8000 * 5 / 4 = 10000
        // for Goal.
        var (row, isNormal) = (ConquestLevels.All[number - 1], Stored.InNormalMode());
        Level = isNormal ? row : row.Insane;
        AddStage();
        Camera = FieldDrag.AddCamera(scene);
        Camera.Owner.AddConquestBattleMusic(Music.OfLevel(Number));
        Clock = scene.Create("Clock").Add<FightTimer>();
        Home = new Keep(scene, SubType.Good, Level.Land, row.TowerHealth);
        Goal = new Keep(scene, SubType.Bad, Level.Land, Level.TowerHealth);
        Player = new Host(Home.Rule.Owner, SubType.Good, element => ConquestStats.Of(element).LevelIn(Stored));
        Enemy = new Host(Goal.Rule.Owner, SubType.Bad, _ => row.EnemyLevel) { Uniform = isNormal ? null : DreadLook };
        Screen = scene.Screen("HUD");
        Hud = Screen.Child("Controls");
        Economy = new StarEconomy(Hud, scene.Create("Player's spawner"), StartingStars);
        Shops = ConquestShops.AddInBattle(scene);
        exit = Transitions.Add(scene);
    }

    public static IEnumerable<SceneDefinition> Scenes => ConquestLevels.All.Select((level, index) =>
        new SceneDefinition(
            SceneIndex.OfConquestLevel(index + 1), level.Name, scene => new ConquestBattle(scene, index + 1).Build())
        {
            Series = SceneIndex.ConquestSeries,
        });

    public Scene Scene { get; }

    /// <summary>Counted from 1.</summary>
    public int Number { get; }

    public ConquestLevel Level { get; }

    public Preferences Stored => Scene.Game.Preferences;

    public Camera Camera { get; }

    public FightTimer Clock { get; }

    /// <summary>The player's tower and the enemy's.</summary>
    public Keep Home { get; }

    public Keep Goal { get; }

    public Host Player { get; }

    public Host Enemy { get; }

    /// <summary>The canvas, and the part of it that goes when the battle is decided.</summary>
    public SceneObject Screen { get; }

    public SceneObject Hud { get; }

    public StarEconomy Economy { get; }

    public ConquestShops Shops { get; }

    public void LeaveForMap() => exit.Leave(ConquestScreen.Map);

    private void AddStage()
    {
        // The scale belongs to the game and not to the scene, so one set before this battle would
        // otherwise last into it.
        Scene.Game.Time.Scale = 1;
        Battleground.SetLayerTable(Scene.Game.Physics);

        // An enemy's holder listens for the dragon's breath, and has no need to hear of the crowd around it.
        Scene.Game.Physics.SetTouching(Layers.health_manager_Bad, Layers.health_manager_Bad, false);
        Scene.Game.Physics.SetTouching(Layers.health_manager_Bad, Layers.health_manager_good, false);
        Scene.AddInterfaceSounds();
        Field.MarkLanes(Scene);
        LandBuilder.Build(Scene, Level.Land, progress: Number);
        if (Level.Has(Twist.WildDragon))
        {
            Dragons.AddWildOne(Scene, Level.Land);
        }
    }

    private void Build()
    {
        Goal.Rule.Owner.Tag = Tags.ConquestGoal;
        Goal.Rule.otherTower = Home.Rule.Owner;
        var hero = TowerHero.Add(this);
        // The player's tower gets half of his bowman's damage, and the enemy's the full damage for
        // its level.
        Home.Man(Player.LookOf(Rank.Bowman), Rank.Bowman.Stats.Dammage(Player.LevelOf(Upgradable.Bowman)) / 2f);
        Goal.Man(Enemy.LookOf(Rank.Bowman), Rank.Bowman.Stats.Dammage(Level.EnemyLevel));

        var posts = Posts.Lay(Scene);
        // This has to precede the siege below, whose callback asks the orders every frame whether
        // the catapults should roll up. Both sides share the one set of posts.
        var orders = Orders.Add(this, posts);
        EnemyHost.Add(this, posts);
        LevelTwists.Add(this);

        var time = ConquestHud.AddStatus(this);
        Recruits.Add(this, Siege.Add(Scene, SubType.Good, Player.LevelOf(Upgradable.Catapult), () => orders.IsAttacking));
        Powers.Add(this, hero);
        Boosters.Add(this, time);
        ConquestResults.Add(this, time);
        ConquestHud.AddPause(this);
        ConquestInstructions.Add(this);
    }
}
