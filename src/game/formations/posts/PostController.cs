namespace Inkmarch.Game.Formations;

/// <summary>
/// Keeps the soldiers of one kind and side on their posts, which follow those of the kinds before it in whole blocks.
/// </summary>
public abstract class PostController(SubType side, TypeOfCharracter kind) : Component
{
    public const int Block = 6;

    private static readonly TypeOfCharracter[] KindsInOrder =
    [
        TypeOfCharracter.wizard, TypeOfCharracter.bowman, TypeOfCharracter.giant, TypeOfCharracter.shieldman,
        TypeOfCharracter.swordman,
    ];

    /// <summary>The posts as laid out for the player; the enemy mirrors them. All controllers of a side share one list.</summary>
    public SceneObject[] positions = [];

    private KindRow Row => Kinds.OfType(kind)!;

    /// <summary>The index of this kind's first post.</summary>
    public int FindSmartPosition()
    {
        var blocks = 0;
        for (var i = 0; KindsInOrder[i] != kind; i++)
        {
            blocks += (SoldiersOf(KindsInOrder[i]).Length + Block - 1) / Block;
        }

        return blocks * Block;
    }

    /// <summary>One frame for bowmen or wizards.</summary>
    public void MoveBows() => StationAll<RangedMover>();

    /// <summary>One frame for giants, shieldmen or swordmen.</summary>
    public void MoveSword() => StationAll<MeleeMover>();

    protected override void OnFrame()
    {
        if (kind is TypeOfCharracter.wizard or TypeOfCharracter.bowman)
        {
            MoveBows();
        }
        else
        {
            MoveSword();
        }
    }

    private void StationAll<TMover>()
        where TMover : Mover
    {
        var index = FindSmartPosition();
        foreach (var soldier in SoldiersOf(kind))
        {
            if (index < positions.Length)
            {
                Station(soldier, positions[index++].Position * new Vector2(side.Forward(), 1));
            }

            soldier.Get<TMover>()?.attackTarget = null;
        }
    }

    private ImmutableArray<SceneObject> SoldiersOf(TypeOfCharracter wanted) => Scene.FindAllTagged(Tags.Kind(side, wanted));

    private void Station(SceneObject soldier, Vector2 post)
    {
        soldier.WalkToPlace(post + new Vector2(0, Row.PostLift));

        // On the very post, each side faces the other.
        var x = soldier.Position.X;
        soldier.TurnInDepth(Row.PostSize, right: side == SubType.Good ? x <= post.X : x < post.X);
    }
}

/// <summary>Posts the player's wizards.</summary>
public sealed class WizardController() : PostController(SubType.Good, TypeOfCharracter.wizard);

/// <summary>Posts the enemy's wizards.</summary>
public sealed class BadWizardController() : PostController(SubType.Bad, TypeOfCharracter.wizard);

/// <summary>Posts the player's bowmen.</summary>
public sealed class Defendinposition() : PostController(SubType.Good, TypeOfCharracter.bowman);

/// <summary>Posts the enemy's bowmen.</summary>
public sealed class Appodefendingpos() : PostController(SubType.Bad, TypeOfCharracter.bowman);

/// <summary>Posts the player's giants.</summary>
public sealed class GiantController() : PostController(SubType.Good, TypeOfCharracter.giant);

/// <summary>Posts the enemy's giants.</summary>
public sealed class BadGiantController() : PostController(SubType.Bad, TypeOfCharracter.giant);

/// <summary>Posts the player's shieldmen.</summary>
public sealed class Gshieldmandefence() : PostController(SubType.Good, TypeOfCharracter.shieldman);

/// <summary>Posts the enemy's shieldmen.</summary>
public sealed class shieldmanDefnece() : PostController(SubType.Bad, TypeOfCharracter.shieldman);

/// <summary>Posts the player's swordmen.</summary>
public sealed class sworddefence() : PostController(SubType.Good, TypeOfCharracter.swordman);

/// <summary>Posts the enemy's swordmen.</summary>
public sealed class Apposworddefend() : PostController(SubType.Bad, TypeOfCharracter.swordman);
