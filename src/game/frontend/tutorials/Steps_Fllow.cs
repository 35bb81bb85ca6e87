namespace Inkmarch.Game.Frontend;

/// <summary>
/// The battle tutorial: mines, a look at both castles, three fighters and the attack. Its buttons unlock one by one.
/// </summary>
public sealed class Steps_Fllow : StepFlow
{
    /// <summary>Places in <see cref="buttons"/>. The last two stay locked to the end.</summary>
    public const int SwordmanButton = 0, BowmanButton = 1, ShieldmanButton = 2, MinerButton = 4, AttackButton = 7,
        HasteButton = 8, ZoomButton = 10;

    public const int MinersWanted = 2;

    private const float WatchMinersSeconds = 2;
    private const float WatchArmySeconds = 3;
    private const float BackUpsSeconds = 1;

    public Button?[] buttons = new Button?[ZoomButton + 1];

    /// <summary>What the player may use from the order to attack onward.</summary>
    public Button[] fightButtons = [];

    /// <summary>Where the camera must get to, at the enemy's end and back at home.</summary>
    public float neededXToSeeCastle, neededXToSeeOnesCastle;
    public DifficultyScenario? dc;
    public bool backUpsInvoked;

    private SetFightState sfs = null!;
    private EnemyFightState efs = null!;
    private Spawner_2_0 spawner = null!;
    private SceneObject camera = null!;

    public BattleStep Step => (BattleStep)currentStep;

    private Lerp_Pos? Mover => camera.Get<Lerp_Pos>();

    public override void AddCurrent()
    {
        base.AddCurrent();
        LockButtons();
    }

    public Routine WaitToAddcurrent(int waitTime)
    {
        yield return Wait.RealSeconds(waitTime);
        AddCurrent();
    }

    public void InvokeBackUps()
    {
        if (!backUpsInvoked)
        {
            backUpsInvoked = true;
            dc?.SpawnLegionInTutorial();
            After(BackUpsSeconds, AddCurrent);
        }
    }

    public void Pause() => Time.Scale = Time.Scale == 0 ? 1 : 0;

    protected override void OnStart()
    {
        (sfs, efs) = (Scene.Find<SetFightState>()!, Scene.Find<EnemyFightState>()!);
        (spawner, camera) = (Scene.Find<Spawner_2_0>()!, Scene.MainCamera!.Owner);
        LockButtons();
    }

    protected override void RunStep()
    {
        switch (Step)
        {
            case BattleStep.Castle or BattleStep.Mines or BattleStep.Crystals:
                AdvanceOnPress();
                break;
            case BattleStep.FirstMiner:
                // The step asks for a miner: a press elsewhere would leave the player behind it.
                Unlock(MinerButton);
                AdvanceIf(spawner.GetNumberOfMiners() + spawner.objectsToSpawn.Count > 0);
                break;
            case BattleStep.TwoMiners:
                Unlock(MinerButton);
                AdvanceIf(spawner.GetNumberOfMiners() >= MinersWanted);
                break;
            case BattleStep.Income:
                AdvanceOnPress(WatchMinersSeconds);
                break;
            case BattleStep.Scout:
                camera.Get<PanZoom>()?.Enabled = true;
                Mover?.read = true;
                AdvanceIf(camera.Position.X >= neededXToSeeCastle);
                break;
            case BattleStep.EnemyCastle:
                Mover?.Enabled = false;
                AdvanceOnPress();
                break;
            case BattleStep.Return:
                Mover?.Enabled = true;
                AdvanceIf(camera.Position.X <= neededXToSeeOnesCastle);
                break;
            case BattleStep.Swordman:
                Unlock(SwordmanButton);
                Mover?.Enabled = false;
                AdvanceIf(sfs.swordman.Count > 0);
                break;
            case BattleStep.Bowman:
                Unlock(BowmanButton);
                AdvanceIf(sfs.bowmans.Count > 0);
                break;
            case BattleStep.Shieldman:
                Unlock(ShieldmanButton);
                if (sfs.shieldman.Count > 0)
                {
                    After(WatchArmySeconds, AddCurrent);
                }

                break;
            case BattleStep.Attack:
                AwaitAttack();
                break;
        }
    }

    // The fight buttons come after the advance, which would lock them again.
    private void AwaitAttack()
    {
        Mover?.Enabled = true;
        Unlock(AttackButton);
        AdvanceIf(sfs.attack);
        Array.ForEach(fightButtons, button => button.Enabled = true);
        buttons[HasteButton]?.Enabled = false;
        buttons[ZoomButton]?.Enabled = false;
        efs.constanteAttack = true;
    }

    private void Unlock(int button) => buttons[button]?.Enabled = true;

    // The miner's button stays open from his first step into the next, which asks for a second one.
    private void LockButtons()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i]?.Enabled = i == MinerButton && Step == BattleStep.TwoMiners;
        }
    }
}

/// <summary>The steps of the battle tutorial, in order.</summary>
public enum BattleStep
{
    Castle,
    Mines,
    Crystals,
    FirstMiner,
    TwoMiners,
    Income,
    Scout,
    EnemyCastle,
    Return,
    Swordman,
    Bowman,
    Shieldman,
    Attack,
    Fight,
}
