namespace Inkmarch.Content.Battles;

/// <summary>The measures of a battlefield. An x is given for the enemy's half; the player's is its mirror image.</summary>
public static class Field
{
    /// <summary>The lanes, as heights of a unit's hip.</summary>
    public const float FarLane = -3.5f, NearLane = -5.1f, MiddleLane = (FarLane + NearLane) / 2;
    public const float HipHeight = 0.264f;

    /// <summary>Where units come out of a castle.</summary>
    public const float GateX = 7.9f;

    public static Vector2 At(SubType side, float x, float y) => new(side == SubType.Good ? -x : x, y);

    /// <summary>The two marks from which the star spawners read the lanes.</summary>
    public static void MarkLanes(Scene scene)
    {
        scene.Create("Nearest lane", 0, NearLane).Tag = Tags.MinSpawnY;
        scene.Create("Farthest lane", 0, FarLane).Tag = Tags.MaxSpawnY;
    }
}
