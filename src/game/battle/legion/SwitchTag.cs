namespace Inkmarch.Game.Battle;

/// <summary>Moves a player's unit one way between army and <see cref="SpecialLegion"/>, by rewriting its tag.</summary>
public sealed class SwitchTag : Component
{
    /// <summary>The animator's bool for a unit that is joining the legion.</summary>
    public const string ChosenFlag = "chosen";
    public const int JoiningSeconds = 3;

    private static readonly ImmutableArray<string> SlowFlags = ["Attack", "run"];
    private static readonly ImmutableArray<string> BowFlags = [.. SlowFlags, "Walk", "SlowWalk", UnitStates.ShootFlag];
    private static readonly ImmutableArray<string> MeleeFlags =
        [.. SlowFlags, "Walk", "SlowWalk", "FlyHit", "NormalWalk", "Smach"];

    public int timeToWait;
    public Material defaultMaterial = Material.Default;
    public SpriteView? weapon;

    /// <summary>The unit's kind.</summary>
    public bool wizard, giant, swordman, bowman, shieldman;

    /// <summary>Its object is the one that wears the tag.</summary>
    public required Animator parentAnimator;

    /// <summary>The tag this switch starts from: the normal one leads into the legion, any other out of it.</summary>
    public required string tage;
    public required string normalTag;
    public required string legionTag;

    private bool Joins => tage == normalTag;

    /// <summary>Marks a joining unit as chosen, and stops or restarts its will.</summary>
    public void ChangeComponent(bool value)
    {
        var flags = wizard || giant ? SlowFlags : bowman ? BowFlags : shieldman || swordman ? MeleeFlags : [];
        if (!Joins || flags.IsEmpty)
        {
            return;
        }

        Owner.GetInParents<UnitBehaviour>()?.Enabled = value;
        parentAnimator.SetFlag(ChosenFlag, true);
        foreach (var flag in flags)
        {
            parentAnimator.SetFlag(flag, false);
        }
    }

    public void ChangeTagRoutine() => ChangeComponent(false);

    public void NormaliseMaterial() => weapon?.Material = defaultMaterial;

    public int TimeToChange() => timeToWait = Joins ? JoiningSeconds : 0;

    public void Change() => StartRoutine(ChangeInTime());

    private Routine ChangeInTime()
    {
        yield return Wait.RealSeconds(TimeToChange());

        // A unit that was thrown to its death meanwhile has left both commands for good.
        if (parentAnimator.Owner.Tag == SceneObject.Untagged)
        {
            yield break;
        }

        parentAnimator.Owner.Tag = Joins ? legionTag : normalTag;
        if (!Joins)
        {
            NormaliseMaterial();
        }
    }
}
