/*
 * Two loops share the attack flag: one weighs the armies and sets it, the other takes a census,
 * passes the flag to the units and renews their posts. A change of stance therefore reaches the
 * fighters with the next round of orders, not at once. Retreat and SetAttack also keep the mine,
 * the spawner and the wall bowmen in step with the stance.
 */
namespace Inkmarch.Game.Battle;

/// <summary>The enemy's commander: weighs the two armies every second and attacks, holds or retreats.</summary>
public sealed class EnemyFightState : Commander
{
    public EnemyMine? spawner;
    public bool constanteAttack;

    /// <summary>The second of the battle from which a strong enemy attacks unprovoked.</summary>
    public int timeToAttack = 150;
    public bool canDefend, trap, tutorial;

    /// <summary>It feels strong above fear times the player's power, and gives way below retreatFear times.</summary>
    public float fear, retreatFear;

    private EnemyMine? em;
    private SetFightState? setFightState;
    private FightTimer? timer;

    public override SubType Side => SubType.Bad;

    public override void SetState()
    {
        // The census is up to a second old.
        foreach (var kind in Kinds.Army)
        {
            census[kind.Type] = Survivors(Counted(kind.Type));
        }

        OrderArmy(attack);
        FormUp();
    }

    /// <summary>
    /// Either value ends a retreat: the mine's flag is cleared and the posts move forward again.
    /// </summary>
    public void SetAttack(bool value)
    {
        attack = value;
        spawner?.Defend();
        em?.retreating = false;
        SetRetreating(false);
    }

    public void Retreat()
    {
        em?.retreating = true;
        attack = false;
        SetRetreating(true);
        spawner?.Retreat();
    }

    /// <summary>
    /// The lasting flag is needed too, because AttackOrDefend would otherwise weigh the armies and
    /// could clear attack.
    /// </summary>
    public void TutorialAttack() => constanteAttack = attack = true;

    protected override void OnStart()
    {
        timer = Scene.Find<FightTimer>();
        setFightState = Scene.Find<SetFightState>();
        em = Scene.Find<EnemyMine>();
        StartRoutine(Command());
        PostWallBowmen();
        Every(CycleSeconds, AttackOrDefend);
        Every(CycleSeconds, PopulateYenemiesList);
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
        {
            attack = !attack || constanteAttack;
        }
    }

    private static SceneObject[] Survivors(IReadOnlyList<SceneObject> rank) => [.. rank.Where(unit => unit.Exists())];

    private Routine Command()
    {
        while (true)
        {
            TakeCensus();
            SetState();
            yield return Wait.RealSeconds(CycleSeconds);
        }
    }

    private void AttackOrDefend()
    {
        if (constanteAttack)
        {
            attack = true;
        }
        else if (!tutorial)
        {
            // With no player's commander the other side counts as 0, so any living enemy unit
            // makes this side feel strong.
            WeighArmies(power(), setFightState?.power() ?? 0);
        }
    }

    /// <summary>
    /// With fear 1.5, retreatFear 0.5 and 100 for the players, 160 is strong, 80 attacks only foes
    /// that come too close, and 40 retreats from them. The strong case must be tested first, since
    /// a strong army usually passes the second test as well. A trap holds the army back, whatever
    /// its strength, until a foe is too close.
    /// </summary>
    private void WeighArmies(int own, int players)
    {
        if (trap && !tooClose)
        {
            SetAttack(false);
        }
        else if (fear * players < own)
        {
            SetAttack(timer?.timer >= timeToAttack || tooClose);
        }
        else if (retreatFear * players < own)
        {
            SetAttack(tooClose);
        }
        else if (tooClose)
        {
            Retreat();
        }
        else
        {
            SetAttack(false);
        }
    }
}
