/*
 * Once every real second the watch routine counts both sides' units and catapults and turns them
 * into two weighted scores. It gives no orders itself: it writes the attack flag of the enemy's
 * commander, whose next round passes that on to the army. The commander's own weighing writes the
 * same flag, so the later write counts.
 */
namespace Inkmarch.Game.Battle;

/// <summary>A second opinion for the enemy's commander: scores both armies, catapults included, and may overrule it.</summary>
public sealed class Ai : Component
{
    private const float CensusSeconds = 1;

    public required EnemyFightState decider;
    public bool cteAttack;

    /// <summary>The enemy counts as the weaker side below this share of the player's score.</summary>
    public float sensibilty;
    public float gScore, bScore;
    public IReadOnlyList<SceneObject> Catapults = [], Bcatapults = [];

    private FightTimer? timer;
    private SetFightState? sfs;

    protected override void OnStart()
    {
        timer = Scene.Find<FightTimer>();
        sfs = Scene.Find<SetFightState>();
        StartRoutine(Watch());
    }

    private Routine Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CensusSeconds);
            Catapults = Scene.FindAllTagged(Tags.Catapult);
            Bcatapults = Scene.FindAllTagged(Tags.EnemyCatapult);
            gScore = ScoreOf<SmartAttacker, SmartSmartBowman, SmartShieldman, SmartWizard, SmartGiant>(Catapults.Count);
            bScore = ScoreOf<SmartOffender, OffenderBowman, OffenderShieldman, OffenderWizard, OffenderGiant>(Bcatapults.Count);
            Decide();
        }
    }

    /// <summary>
    /// Four swordmen, two shieldmen, a giant and a catapult make 4 + 3 + 3 + 3 = 13.
    /// </summary>
    private float ScoreOf<TSwordman, TBowman, TShieldman, TWizard, TGiant>(int catapults)
        where TSwordman : class where TBowman : class where TShieldman : class where TWizard : class where TGiant : class =>
        Count<TSwordman>() + Count<TBowman>() + (1.5f * Count<TShieldman>()) + (2 * Count<TWizard>())
        + (3 * (Count<TGiant>() + catapults));

    private int Count<T>()
        where T : class => Scene.FindAll<T>().Length;

    private void Decide()
    {
        // With sensibilty at 0.5, 4 against 10 is weaker (4 < 5), but 5 against 10 is not.
        if (bScore < gScore * sensibilty && decider.canDefend)
        {
            if (sfs is { enemyCustomAttack: true })
            {
                decider.attack = true;
            }
            else if (!cteAttack)
            {
                // Only the flag changes here; unlike SetAttack, this leaves a retreat and the
                // drawn-back posts alone.
                decider.attack = false;
            }
        }
        else if (!decider.canDefend && timer?.timer > decider.timeToAttack)
        {
            decider.attack = true;
        }
    }
}
