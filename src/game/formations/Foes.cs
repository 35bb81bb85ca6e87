namespace Inkmarch.Game.Formations;

/// <summary>How Conquest's soldiers and tower archers choose whom to fight.</summary>
public static class Foes
{
    private const float LaneBias = 0.1f;

    /// <summary>A foe on the same lane counts as much nearer.</summary>
    public static float ForShooting(Vector2 apart) => (MathF.Abs(apart.Y) + LaneBias) * apart.Length();

    /// <summary>The lane counts for even more.</summary>
    public static float ForStriking(Vector2 apart) => 2 * (MathF.Abs(apart.Y) + LaneBias) * ForShooting(apart);

    public static ImmutableArray<SceneObject> FoesOf(this Scene scene, SubType side) =>
        scene.FindAllTagged(Tags.Side(side.Opposite()));

    /// <summary>The foe with the smallest measure, the first among equals.</summary>
    public static SceneObject? BestFoe(this SceneObject fighter, SubType side, Func<Vector2, float> measure)
    {
        var (best, smallest, here) = ((SceneObject?)null, float.PositiveInfinity, fighter.Position);
        foreach (var foe in fighter.Scene.FoesOf(side))
        {
            var value = measure(here - foe.Position);
            if (value < smallest)
            {
                (best, smallest) = (foe, value);
            }
        }

        return best;
    }

    public static float DistanceTo(this SceneObject thing, SceneObject other) => Vector2.Distance(thing.Position, other.Position);
}
