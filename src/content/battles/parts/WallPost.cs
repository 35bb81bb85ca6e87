namespace Inkmarch.Content.Battles;

/// <summary>
/// Keeps a wall bowman at the height of the floor he stands on, draws him among the castle's pieces, and lets him down to the
/// ground when the wall falls from under him. His commander moves him along the wall; a foe's lane is no way for him to go.
/// </summary>
public sealed class WallPost : Component
{
    private const float FallSpeed = 1.6f;

    /// <summary>The bowman's own reach decides what he aims at; from up here, it is never too far below.</summary>
    private const float AnyDistance = 100;

    private DefenciveBowman bowman = null!;
    private float footing;

    /// <summary>The foot of the wall below him.</summary>
    public float GroundY { get; init; }

    /// <summary>Where he is drawn among the castle's pieces.</summary>
    public int Order { get; init; } = CastleArt.WallWalkOrder;

    /// <summary>Sorts a figure behind the merlons for good.</summary>
    public static void DrawOnWalk(SceneObject figure, int order = CastleArt.WallWalkOrder)
    {
        figure.GetInChildren<Layering>()?.Remove();
        figure.GetAllInChildren<SpriteView>(inactiveToo: true).ForEach(part => part.Order = order);
    }

    /// <summary>Keeps a bowman of the practice yard, who has no commander, on his spot and facing the field.</summary>
    public static void Hold(DefenciveBowman bowman, Vector2 spot)
    {
        // He turns toward his attack post, so that lies a hair ahead of him.
        var forward = bowman.Side.Forward();
        (bowman.defensePos, bowman.AttackPos) = (spot, spot + new Vector2(0.01f * forward, 0));
        (bowman.check.distance, bowman.check.angle) = (AnyDistance, 0);
        bowman.Owner.Position = spot;
        bowman.Owner.Scale = bowman.Owner.Scale with { X = MathF.Abs(bowman.Owner.Scale.X) * forward };
    }

    /// <summary>One frame of the drop from a wall that has fallen. Returns the height of his hip once he is down.</summary>
    public static float Drop(SceneObject figure, float groundY)
    {
        var hipY = groundY + Field.HipHeight;
        figure.MoveToward(figure.Position with { Y = hipY }, FallSpeed * figure.Scene.Game.Time.Delta);
        return hipY;
    }

    protected override void OnWake()
    {
        (bowman, footing) = (Owner.Require<DefenciveBowman>(), Owner.Position.Y);
        DrawOnWalk(Owner, Order);
    }

    // A foe that has just left his reach would draw him onto its lane, off the wall and into the air.
    protected override void OnLateFrame()
    {
        if (bowman.castleDestroyed)
        {
            bowman.RunAwayTarg.Y = Drop(Owner, GroundY);
        }
        else
        {
            Owner.Position = Owner.Position with { Y = footing };
        }
    }
}
