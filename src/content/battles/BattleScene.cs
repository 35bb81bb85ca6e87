namespace Inkmarch.Content.Battles;

/// <summary>
/// A battle being built. It starts with what every battle between two commanders has; its land, castles, economies and panels
/// are added as the battle needs them.
/// </summary>
public sealed class BattleScene
{
    /// <summary>A foe this far into a side's half brings its army out unasked.</summary>
    private const float AlarmLine = 3;

    /// <summary>Far enough to take a small army inside its walls.</summary>
    private const float RetreatDistance = 2.6f;

    /// <summary>Clear of the mines.</summary>
    private const float FirstRowY = -4;

    public BattleScene(Scene scene, Sound music)
    {
        Scene = scene;
        scene.Game.Time.Scale = 1;
        Progress = scene.Create("Progress").Add<ProgressManager>();
        Pairing = Battleground.Prepare(scene, CastleArt.MaskLineY);
        (Player, Enemy) = (new Army(scene, SubType.Good), new Army(scene, SubType.Bad));
        EnemyLevels = Progress.Owner.Add(new EnemyProgressManager
        {
            rateOfUpgrades = 4,
            swordman = Enemy.Swordman.Get<Levels_Sking_Manager>(),
            bowman = Enemy.Bowman.Get<Levels_Sking_Manager>(),
            shieldman = Enemy.Shieldman.Get<Levels_Sking_Manager>(),
            wizard = Enemy.Wizard.Get<Levels_Sking_Manager>(),
            giant = Enemy.Giant.Get<Levels_Sking_Manager>(),
        });

        Camera = BattleCamera.Add(scene);
        Camera.Owner.AddBattleMusic(music);
        scene.AddInterfaceSounds();
        Clock = scene.Create("Clock").Add<TurnsManager>().Owner.Add<FightTimer>();
        var selection = scene.Create("Selection").Add<Selection_Order_Manager>();
        Commander = Post("Player's commander", new SetFightState { selcMan = selection });
        EnemyCommander = Post("Enemy's commander", new EnemyFightState());

        var screen = scene.Screen("HUD");
        Status = screen.Child("Status");
        Hud = screen.Child("Controls");
        screen.Add(new EveryFrame(() => Hud.Active &= !Clock.stopTimer));
        Hud.Add(new FightOptimisation { txt = Hud.Tally("Fighters", Icons.Sword, place: 0) });
        Zoom = Hud.ZoomButton(Camera);

        var referee = scene.Create("Referee");
        referee.Add<GameData>();
        referee.Add<OpenAndCloseUis>();
        referee.Add<EndingCrash>();
        Referee = referee.Add(new HealthBar
        {
            timeTxt = Hud.Clock(),
            crashSound = Sfx.LastBlow,
            win = Sfx.Victory,
            loose = Sfx.Defeat,
        });
    }

    public Scene Scene { get; }

    public ProgressManager Progress { get; }

    public EnemyProgressManager EnemyLevels { get; }

    /// <summary>The unit templates of the two sides.</summary>
    public Army Player { get; }

    public Army Enemy { get; }

    public SetFightState Commander { get; }

    public EnemyFightState EnemyCommander { get; }

    public Tracking Pairing { get; }

    public Camera Camera { get; }

    public FightTimer Clock { get; }

    /// <summary>Decides the battle. It needs its panel templates, from <see cref="ResultPanels"/>.</summary>
    public HealthBar Referee { get; }

    /// <summary>The part of the screen that goes when the battle ends, and the part that stays.</summary>
    public SceneObject Hud { get; }

    public SceneObject Status { get; }

    public Button Zoom { get; }

    /// <summary>The land whose light falls on the castles.</summary>
    public required Land Land { get; init; }

    /// <summary>The economy of a battle with mines, once its plan has added it.</summary>
    public MineEconomy? Mines { get; set; }

    /// <summary>The player's castle, once it has been added.</summary>
    public Castle? Home { get; private set; }

    /// <summary>The level of the hero and the player's catapults: that of the skin set in use, or else the castle's.</summary>
    public int WeaponsLevel => SaveSysteme.laodVariable(Scene.Game.Services) is { specialLevel: >= 1 } saved
        ? saved.specialLevel
        : Scene.Game.Services.Preferences.UnitLevel(Keys.DefenceLevel);

    /// <summary>A castle with its stakes, its bowmen and its bar. The battle ends when it falls.</summary>
    /// <param name="walls">Health for the enemy's castle, in place of that of its level.</param>
    public MainTower AddCastle(SubType side, int? walls = null)
    {
        var castle = new Castle(Scene, side, Land);
        if (side == SubType.Good)
        {
            castle.Tower.health = MainTower.HealthAt(Scene.Game.Services.Preferences.UnitLevel(Keys.DefenceLevel));
            (Referee.tower, Referee.goodSpikes) = (castle.Tower, castle.Spikes);
            Referee.scrll = Status.CastleBar(side, castle.Tower.health);
            castle.Man(Commander, Player);
            Home = castle;
        }
        else
        {
            EnemyLevels.LevelsDifficulty();
            EnemyLevels.castle = castle.Tower.lsm = castle.Tower.Owner.Add(new Levels_Sking_Manager { sub = side });
            castle.Tower.health = walls ?? MainTower.HealthAt(EnemyLevels.castleLev);
            castle.Tower.customHealth = walls is not null;
            (Referee.btower, Referee.enemySpikes) = (castle.Tower, castle.Spikes);
            Referee.bscrll = Status.CastleBar(side, castle.Tower.health);
            castle.Man(EnemyCommander, Enemy);
        }

        return castle.Tower;
    }

    /// <summary>The stance buttons, and orders for picked fighters.</summary>
    public (StanceButtons Stances, FighterPicking Picking) AddOrders() =>
        (StanceButtons.Add(Hud, Commander), FighterPicking.Add(this));

    /// <param name="leave">Loads the scene that the battle is left for.</param>
    public void AddPause(Action leave) => HoldEnemyStarsUnder(PausePanel.Add(Hud, Clock, Curtain.Behind(Scene, leave)));

    /// <summary>The curtain, and the panel that it opens on.</summary>
    public void AddInstructions(string title, string goal, params IReadOnlyList<Tip> tips)
    {
        HoldEnemyStarsUnder(InstructionPanel.Add(Scene, title, goal, tips));
        Curtain.Add(Scene);
    }

    private T Post<T>(string name, T commander)
        where T : Commander
    {
        (commander.x, commander.y, commander.offset) = (0.11f, -0.35f, 5);
        commander.defensePos_0.Y = FirstRowY;
        (commander.maxX, commander.maxDefX) = (-AlarmLine * commander.Side.Forward(), RetreatDistance);
        return Scene.Create(name).Add(commander);
    }

    // The enemy's stars count real time, and would pile up while the player reads.
    private void HoldEnemyStarsUnder(Dialog panel) =>
        panel.Owner.Add(new WhenShown(shown => Scene.Find<EnemyResourceSysteme>()?.paused = shown));
}
