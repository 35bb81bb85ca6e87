namespace Inkmarch.Game.Battle;

/// <summary>Shows both castles' health and, when one falls or no foe is left, runs the end of the battle.</summary>
public sealed class HealthBar : Component
{
    /// <summary>Real time from the end of the battle until its panel shows.</summary>
    public const float PanelDelay = 1;

    private const float BarsDelay = 3;
    private const float FreezeDelay = 6;

    public MainTower? tower, btower;
    public Slider? scrll, bscrll;
    public float health, bhealth;
    public SpikesManager? goodSpikes;

    /// <summary>Without it the battle cannot be won by felling a castle.</summary>
    public SpikesManager? enemySpikes;

    /// <summary>The panel templates, stored switched off, and the panels made from them.</summary>
    public SceneObject? winPref, loosePref, winCanvas, looseCan;
    public Label? timeTxt;

    /// <summary>A fallen castle makes no panel.</summary>
    public bool tutoriel;

    /// <summary>This is the campaign's last battle.</summary>
    public bool lastCanvas;
    public Sound? crashSound, win, loose;

    private GameData? gameData;
    private SetFightState? sfs;
    private EnemyFightState? efs;
    private EnemyResourceSysteme? ers;
    private bool added, played;

    /// <summary>The first result stands.</summary>
    public BattleResult Result { get; private set; }

    /// <summary>Victory by elimination.</summary>
    public void WinINSpecialLevel()
    {
        if (Result == BattleResult.Open)
        {
            End(BattleResult.Won, withPanel: true);
        }

        Rout(efs);
    }

    /// <summary>Defeat in a battle without a castle.</summary>
    public void Concede() => Stands(BattleResult.Lost);

    /// <summary>The crash and the end's own tune, once a battle. Game time stops when they have died away.</summary>
    public void PlayDestructionSound(Sound? sound)
    {
        if (!added)
        {
            added = true;
            StartRoutine(FreezeAfter(sound));
            Owner.Add(new SoundSource { Sound = crashSound }).Play();
        }
    }

    public void PlayEnSound(Sound? sound)
    {
        if (!played)
        {
            played = true;
            Owner.Add(new SoundSource { Sound = sound }).Play();
        }
    }

    protected override void OnStart()
    {
        gameData = Owner.Get<GameData>();
        sfs = Scene.Find<SetFightState>();
        efs = Scene.Find<EnemyFightState>();
        ers = Scene.Find<EnemyResourceSysteme>();
        After(BarsDelay, TakeHealth);
    }

    // The loser is routed again in every frame, so that whoever it places later dies too.
    protected override void OnFrame()
    {
        health = tower?.health ?? health;
        bhealth = btower?.health ?? bhealth;
        if (tower is not null && health <= 0 && Stands(BattleResult.Lost))
        {
            goodSpikes?.Detonation();
            Rout(sfs);
        }

        if (enemySpikes is not null && bhealth <= 0 && Stands(BattleResult.Won))
        {
            enemySpikes.Detonation();
            ers?.Enabled = false;
            Rout(efs);
        }

        scrll?.Value = health;
        bscrll?.Value = bhealth;
    }

    private static void Rout(Commander? loser)
    {
        loser?.GetAway();
        loser?.KillEveryBody();
    }

    private static void ShowBar(Slider? bar, MainTower? castle)
    {
        if (bar is not null && castle is not null)
        {
            bar.MaxValue = castle.health;
            bar.Owner.Active = true;
        }
    }

    private void TakeHealth()
    {
        ShowBar(scrll, tower);
        ShowBar(bscrll, btower);
    }

    /// <summary>Ends an open battle with this result, and says whether it is the one that counts.</summary>
    private bool Stands(BattleResult result)
    {
        if (Result == BattleResult.Open)
        {
            End(result, withPanel: !tutoriel);
        }

        return Result == result;
    }

    private void End(BattleResult result, bool withPanel)
    {
        Result = result;
        var won = result == BattleResult.Won;
        var panel = withPanel ? (won ? winPref : loosePref)?.Copy(Owner.Position) : null;
        var coins = panel?.Get<Coins>();
        coins?.lastCanvas = lastCanvas;
        coins?.time?.Text = timeTxt?.Text ?? "";
        timeTxt?.Owner.Active = false;
        if (won)
        {
            winCanvas = panel;
            gameData?.coins_1 = coins;
        }
        else
        {
            looseCan = panel;
            gameData?.coins_2 = coins;
        }

        if (Preferences.GetInt(won ? Keys.WinSound : Keys.LooseSound) == 0)
        {
            PlayDestructionSound(won ? win : loose);
        }

        StartRoutine(ActivateMenu(panel));
    }

    private Routine ActivateMenu(SceneObject? panel)
    {
        Scene.Find<FightTimer>()?.stopTimer = true;
        yield return Wait.RealSeconds(PanelDelay);
        panel.IfExists()?.Active = true;
    }

    private Routine FreezeAfter(Sound? sound)
    {
        Scene.MainCamera?.Owner.Get<SoundSource>()?.Pause();
        PlayEnSound(sound);
        yield return Wait.RealSeconds(FreezeDelay);
        Scene.Find<FightTimer>()?.PauseithoutMute();
    }
}
