namespace Inkmarch.Content.Battles;

/// <summary>What makes one kind of battle: who has a castle, how each side gets units, what the player must know.</summary>
public abstract record BattlePlan
{
    /// <summary>The second from which the enemy attacks unprovoked, if it feels strong.</summary>
    public int AttacksFrom { get; init; } = 60;

    /// <summary>The enemy feels strong when its army is worth more than this many times the player's.</summary>
    public float Fear { get; init; } = 1.1f;

    /// <summary>Below this share of the player's army it falls back under its castle's bows.</summary>
    protected const float RetreatFear = 0.35f;

    /// <summary>Campaign levels for each level of the enemy's units; lower is harder.</summary>
    public float LevelsPerEnemyLevel { get; init; } = 4;

    /// <summary>Adds what this level alone has, after everything else.</summary>
    public Action<BattleScene>? Extras { get; init; }

    /// <summary>Explains the <see cref="Extras"/>, above the usual tips.</summary>
    public IReadOnlyList<Tip> ExtraTips { get; init; } = [];

    /// <summary>The player has fighters to give orders to.</summary>
    public virtual bool HasArmy => true;

    /// <summary>The controls, for the instruction panel.</summary>
    public abstract IReadOnlyList<Tip> Tips { get; }

    public void Build(BattleScene battle)
    {
        var commander = battle.EnemyCommander;
        (commander.timeToAttack, commander.fear, commander.retreatFear) = (AttacksFrom, Fear, RetreatFear);
        battle.EnemyLevels.rateOfUpgrades = LevelsPerEnemyLevel;
        AddSides(battle);
        Extras?.Invoke(battle);
    }

    protected abstract void AddSides(BattleScene battle);
}
