namespace Inkmarch.Content.Conquest;

/// <summary>The posts of a formation, and the controllers that hold a side on them.</summary>
public static class Posts
{
    private const int Columns = 12;
    private const float RearX = -4.5f, ColumnGap = 0.46f, Slant = 0.14f;

    /// <summary>A column fills from its middle outward.</summary>
    private static readonly int[] Rows = [2, 3, 1, 4, 0, 5];

    /// <summary>The posts of the player's half, from the rear column forward.</summary>
    public static SceneObject[] Lay(Scene scene)
    {
        var ground = scene.Create("Posts");
        return [.. Enumerable.Range(0, Columns).SelectMany(column => Rows.Select(row =>
            ground.Child("Post", RearX + (column * ColumnGap) - (row * Slant), LaneOf(row, PostController.Block))))];
    }

    /// <summary>The height of one of several rows spread over the lanes, counted from the far one.</summary>
    public static float LaneOf(int row, int rows) => float.Lerp(Field.FarLane - 0.1f, Field.NearLane + 0.1f, row / (rows - 1f));

    /// <summary>An object that holds the side on its posts while it is on.</summary>
    public static SceneObject Controllers(Scene scene, SubType side, SceneObject[] posts)
    {
        var holder = scene.Create($"{side} formation");
        PostController[] controllers = side == SubType.Good
            ? [new WizardController(), new Defendinposition(), new GiantController(), new Gshieldmandefence(), new sworddefence()]
            : [new BadWizardController(), new Appodefendingpos(), new BadGiantController(), new shieldmanDefnece(),
                new Apposworddefend()];
        Array.ForEach(controllers, controller => holder.Add(controller).positions = posts);
        return holder;
    }
}
