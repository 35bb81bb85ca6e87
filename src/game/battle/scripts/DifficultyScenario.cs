namespace Inkmarch.Game.Battle;

/// <summary>Plays the enemy's script: timed units paid from its mines or, when special, wave after wave for free.</summary>
public sealed class DifficultyScenario : Component
{
    public const float WaveSpawnX = 2;

    private const float VerifySeconds = 1;

    public List<Spawning_Step> steps = [];
    public List<Actions> actions = [];
    public bool special;
    public EnemyMine? resourcesManager;

    /// <summary>The templates of swordman, bowman, shieldman, wizard and giant.</summary>
    public SceneObject[] AllTypes = [];
    public Vector2 spawnPos;

    /// <summary>The living members of the current wave.</summary>
    public List<SceneObject> inGame = [];

    /// <summary>The templates of the group that the tutorial calls in.</summary>
    public SceneObject[] legion = [];

    private FightTimer? timer;

    public void SpawnLegionInTutorial() => inGame.AddRange(legion.Select(template => template.Copy(spawnPos)));

    protected override void OnStart()
    {
        timer = Scene.Find<FightTimer>();
        Every(VerifySeconds, Verify);
        if (special)
        {
            spawnPos.X = WaveSpawnX;
        }
    }

    /// <summary>Waves fight hand to hand: their bowmen come as swordmen, their wizards as shieldmen.</summary>
    private (SceneObject? Template, int Price) Recruit(TypeOfFigfhter kind)
    {
        if (Kinds.Army.FirstOrDefault(row => row.EnemySheet == kind) is not { ScriptSlot: { } slot } row)
        {
            return (null, 0);
        }

        var sent = special && row.WaveStandIn is { } standIn ? Kinds.OfType(standIn)!.ScriptSlot!.Value : slot;
        return (AllTypes[sent], row.Price);
    }

    private void Verify()
    {
        if (special)
        {
            SendWave();
            return;
        }

        SendUnit();
        if (actions.Count > 0 && timer?.timer >= actions[0].spawnTime)
        {
            actions.RemoveAt(0);
        }
    }

    private void SendUnit()
    {
        if (steps.Count == 0 || !(timer?.timer >= steps[0].spawnTime))
        {
            return;
        }

        var (nextSpawn, price) = Recruit(steps[0].objectToSpawn);
        if (resourcesManager?.disponibleRes >= price)
        {
            resourcesManager.resources -= price;
            nextSpawn?.Copy(spawnPos);
            steps.RemoveAt(0);
        }
    }

    private void SendWave()
    {
        if (steps.Count > 0 && inGame.Count == 0)
        {
            inGame.AddRange(steps[0].objectsToSpawn.Select(kind => Recruit(kind).Template?.Copy(spawnPos)).OfType<SceneObject>());
            steps.RemoveAt(0);
        }

        inGame.RemoveAll(unit => !unit.Exists());
    }
}
