/*
 * Decides anew in each frame: it takes the selector's target, reads speed and health, then holds
 * its post or goes for the target, and last checks whether it has died. Attack only starts a clip
 * and sets the pause; the damage is dealt in StrikeurentAttckTarget, which has to be called as the
 * blow lands. The target may have changed between the two, so the reach is tested again there. The
 * pause, attackCounter, is run down by a timer of its own.
 */
namespace Inkmarch.Game.Units;

/// <summary>
/// A plain fighter for either side, without a commander: it goes for its selector's target, or back to its post.
/// </summary>
public sealed class Fighter_Script : Component
{
    private const float StatsDelay = 2;
    private const int StrikePause = 3;
    private const int HeavyStrike = 3;

    public AttackState state;
    public required Allignement_Check inRangeCheck;
    public required Speed_Manager sManager;
    public required General_Animator_Controller controller;
    public GHealthManager? GhealthManager;
    public BHealthManager? BhealthManager;

    /// <summary>The corpse's template.</summary>
    public SceneObject? death;
    public SceneObject? target;
    public float speed, dammage, health;

    /// <summary>Nearer than this to its post, or to its target, it walks.</summary>
    public float defenceWalkDis, attWalkDis;
    public Vector2 defensePos;

    /// <summary>Its scale while it faces left.</summary>
    public Vector2 scale;
    public SubType subtype;

    /// <summary>Whole seconds until the next strike may start.</summary>
    public int attackCounter;

    /// <summary>The next strike, 0 to 3; the last is the heavy one.</summary>
    public int animationState;

    private TargetSelector? selector;

    public bool TargetInReach => target.Exists() && inRangeCheck.inRange(Owner, target);

    private bool IsPlayers => subtype == SubType.Good;

    private bool TargetIsTower => target.HasTag(Tags.Tower(subtype.Opposite()));

    public SceneObject? GetClosestDisponibleEnemy() => target = selector?.closestEnemy.IfExists();

    /// <summary>The blow lands.</summary>
    public void StrikeurentAttckTarget()
    {
        if (!TargetInReach)
        {
            return;
        }

        if (TargetIsTower)
        {
            target!.Get<TowerSystem>()?.Hit(dammage);
        }
        else if (HealthManager.On(target, subtype.Opposite()) is { } foe)
        {
            // Tested before the blow, while the foe's health is untouched: with 10 damage a foe at
            // 10 is let go and one at 11 is kept. The next frame asks the selector again.
            target = foe.health <= dammage ? null : target;
            foe.SetHealth(dammage);
        }
    }

    protected override void OnStart()
    {
        After(StatsDelay, () => dammage = Owner.Get<Levels_Sking_Manager>()?.dammage ?? dammage);
        // The beat is not tied to the strike: a strike 0.4 seconds before a beat is followed by a
        // pause of 2.4 seconds, not 3. The floor of 0 matters, as Attack tests for exactly 0.
        Every(1, () => attackCounter = Math.Max(attackCounter - 1, 0));
        selector = Owner.GetInChildren<TargetSelector>();
        GhealthManager = IsPlayers ? Owner.GetInChildren<GHealthManager>() : null;
        BhealthManager = IsPlayers ? null : Owner.GetInChildren<BHealthManager>();
    }

    protected override void OnFrame()
    {
        GetClosestDisponibleEnemy();
        speed = sManager.speed;
        // At most one of the two managers is set, by side; with neither found, the last health
        // stands.
        health = GhealthManager?.health ?? BhealthManager?.health ?? health;
        if (state == AttackState.defend)
        {
            HoldPost();
        }
        else if (target is null)
        {
            controller.Idle();
        }
        else
        {
            GoFor(target.Position);
        }

        if (health <= 0)
        {
            controller.Die();
            Remains.Replace(Owner, death);
        }
    }

    private void HoldPost()
    {
        // The match must be exact; the smallest offset keeps it stepping.
        if (Owner.Position == defensePos)
        {
            Face(right: IsPlayers);
            controller.Idle();
            return;
        }

        Face(right: defensePos.X >= Owner.Position.X);
        if (StepToward(defensePos) < defenceWalkDis)
        {
            controller.Walk();
        }
        else
        {
            controller.Run();
        }
    }

    private void GoFor(Vector2 foe)
    {
        // A tower counts as ahead wherever it stands. An enemy fighter with its foe ahead compares
        // true with false and faces left; with the foe behind, false equals false and it faces
        // right.
        var isAhead = TargetIsTower || (foe.X - Owner.Position.X) * subtype.Forward() >= 0;
        Face(right: isAhead == IsPlayers);
        if (TargetInReach)
        {
            Attack();
        }
        else if (StepToward(foe) < attWalkDis)
        {
            controller.CarefullWalk();
        }
        else
        {
            controller.Run();
        }
    }

    /// <summary>
    /// The clip follows the number drawn at the previous strike; the one for the next strike is
    /// drawn here.
    /// </summary>
    private void Attack()
    {
        if (attackCounter != 0)
        {
            controller.Idle();
            return;
        }

        (animationState == HeavyStrike ? (Action)controller.SmachAnim : controller.HitAnim)();
        (attackCounter, animationState) = (StrikePause, Random.Range(0, HeavyStrike + 1));
    }

    /// <summary>
    /// Built from the scale field, not from the owner's present scale, so a repeated call does not
    /// flip it back.
    /// </summary>
    private void Face(bool right) => Owner.Scale = scale with { X = right ? -scale.X : scale.X };

    /// <summary>Returns the distance before the step.</summary>
    private float StepToward(Vector2 goal)
    {
        var distance = Vector2.Distance(Owner.Position, goal);
        Owner.MoveToward(goal, speed * Time.Delta);
        return distance;
    }
}
