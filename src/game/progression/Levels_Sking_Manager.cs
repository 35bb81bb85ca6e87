namespace Inkmarch.Game.Progression;

/// <summary>The stat sheet of a unit, tower or catapult: it finds its level and turns it into whole-number stats.</summary>
public sealed class Levels_Sking_Manager : Component
{
    private const float LevelDelay = 0.1f;
    private const float StatsDelay = 0.2f;
    private const float BaseMiningStrokes = 5;
    private const float MiningStrokesSavedPerLevel = 0.5f;

    public SubType sub;
    public Skin_Levels? skinLev;
    public ProgressManager? pm;
    public EnemyProgressManager? epm;
    public TypeOfFigfhter type;
    public float baseHealth, DammagehInc, baseDammage, HealthInc, baseReach, reachInc;
    public int level;
    public int castleLevel;
    public float health, dammage, reech, miningSpeed;
    public float modifier = 1;

    private string? LevelKey => Kinds.OfPlayerSheet(type)?.LevelKey;

    /// <summary>The kind whose sheet both sides wear, when this is one.</summary>
    private KindRow? Shared => Kinds.OfPlayerSheet(type) is { SharedSheet: true } row ? row : null;

    private int? KeyLevel => LevelKey is { } key ? Preferences.UnitLevel(key) : null;

    private int? EnemyLevel => epm is null ? null : Kinds.OfEnemySheet(type)?.EnemyLevel?.Invoke(epm);

    /// <summary>The strokes that a miner of this level needs for one load.</summary>
    public static float MiningStrokes(int level) => MathF.Floor(BaseMiningStrokes - (MiningStrokesSavedPerLevel * level));

    public void Set()
    {
        skinLev = Owner.GetInChildren<Skin_Levels>();
        pm = Scene.Find<ProgressManager>();
        epm = Scene.Find<EnemyProgressManager>();
        GetLevel();
        After(LevelDelay, SetLevel);
        After(StatsDelay, Reload);
    }

    /// <summary>A first guess at the level, which knows nothing of skin sets, catapults or the hero.</summary>
    public void GetLevel() => level = (sub, type) switch
    {
        (_, TypeOfFigfhter.Catapult or TypeOfFigfhter.Avatar or TypeOfFigfhter.enemyCatapult) => null,
        (SubType.Bad, TypeOfFigfhter.Miner) => null,
        (SubType.Good, _) => KeyLevel,
        _ => EnemyLevel,
    } ?? level;

    public void SetLevel()
    {
        if (!pm.Exists() && !epm.Exists())
        {
            return;
        }

        var wearsSet = pm?.specialLevel >= 1;
        level = type switch
        {
            _ when Shared is not null && sub == SubType.Bad => EnemyLevel,
            _ when Shared is { Progress: { } saved } && wearsSet && pm is not null => saved.Level(pm),
            _ when LevelKey is null => EnemyLevel,
            _ => wearsSet ? pm?.specialLevel : KeyLevel,
        } ?? level;
        Reload();
    }

    /// <summary>Recomputes the stats and the look from the level.</summary>
    public void Reload()
    {
        ShowcaseSkin(level);
        health = Stat(baseHealth, HealthInc);
        if (Owner.GetInChildren<HealthDisplay>() is { } display)
        {
            display.maxHealth = health;
            display.SetMaxHealth();
        }

        dammage = Stat(baseDammage, DammagehInc);
        reech = Stat(baseReach, reachInc);
        miningSpeed = MiningStrokes(level);
        if (type is TypeOfFigfhter.Miner or TypeOfFigfhter.EnemyMiner)
        {
            Owner.GetInChildren<Miner_Resouces>()?.treshhold = (int)miningSpeed;
        }
    }

    /// <summary>Shows the look of a level without taking its stats.</summary>
    public void ShowcaseSkin(int level)
    {
        if (skinLev.Exists())
        {
            skinLev.level = level;
            skinLev.SetLevel();
        }
    }

    protected override void OnStart() => Set();

    private float Stat(float atLevelZero, float perLevel) => MathF.Floor(modifier * (atLevelZero + (perLevel * level)));
}
