namespace Inkmarch.Game.Frontend;

/// <summary>A boat in the background that sails at the nearest boat of the other fleet and stands off from it.</summary>
public abstract class Boat(string chasedTag) : Component
{
    private const float SailingSpeed = 0.6f;
    private const float PassingGap = 0.5f;

    public float distance;
    public float speed;
    public Vector2 attackTarg;

    protected override void OnFrame()
    {
        var enemies = Scene.FindAllTagged(chasedTag);
        if (enemies.IsEmpty)
        {
            return;
        }

        Vector2 position = Owner.Position, enemy = Closest(enemies).Position;
        speed = Vector2.Distance(position, enemy) >= distance ? SailingSpeed : 0;
        if (speed > 0)
        {
            attackTarg = enemy + new Vector2(0, position.X < enemies[0].Position.X ? -PassingGap : PassingGap);
        }

        Owner.Position = Motion.Toward(position, attackTarg, speed * Time.Delta);
        Owner.Right = attackTarg - Owner.Position;
    }

    private SceneObject Closest(ImmutableArray<SceneObject> enemies)
    {
        var closest = enemies[0];
        foreach (var enemy in enemies)
        {
            if (Remoteness(enemy) < Remoteness(closest))
            {
                closest = enemy;
            }
        }
        return closest;
    }

    /// <summary>The distance, weighted so that a boat on the same course counts as much nearer.</summary>
    private float Remoteness(SceneObject enemy)
    {
        var way = enemy.Position - Owner.Position;
        return ((MathF.Abs(way.Y) * 5) + 0.1f) * way.Length();
    }
}

/// <summary>A boat of the player's fleet.</summary>
public sealed class GoodBoat() : Boat(BadBoat.Tag)
{
    public const string Tag = "GoodBoat";
}

/// <summary>A boat of the enemy's fleet.</summary>
public sealed class BadBoat() : Boat(GoodBoat.Tag)
{
    public const string Tag = "BadBoat";
}
