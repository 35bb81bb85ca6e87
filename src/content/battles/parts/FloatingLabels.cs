/*
 * Builds templates that share one shape: a scaled root carries the motion, and a world canvas
 * under it holds the text. Crystals and Damage both get this from Number, then climb from the
 * label back to the root, which is what callers receive.
 */
namespace Inkmarch.Content.Battles;

/// <summary>The templates of the numbers that float up from mines and struck walls.</summary>
public static class FloatingLabels
{
    /// <summary>A wall shows its memo at 0.3 of the template's size.</summary>
    private const float MemoScale = 1 / 0.3f;

    public static SceneObject Crystals(Scene scene, float scale) =>
        Number(scene, "Crystals found", scale, Colors.Crystal, new FloatAway { Seconds = 1.6f, Rise = new Vector2(0, 0.25f) })
            .Owner.Root;

    public static SceneObject Damage(Scene scene)
    {
        var motion = new FloatAway { Seconds = 1, Rise = new Vector2(0, 0.6f), Scatter = 0.2f };
        // MemoScale cancels the wall's shrinking: 1 / 0.3 × 0.3 = 1.
        var number = Number(scene, "Wall damage", MemoScale, Colors.Paper, motion);
        number.FontSize = 21;
        var spark = number.Owner.Parent!.Icon(Icons.Spark, -32, 0, 20).Tinted(Colors.Gold).Owner;
        spark.Active = false;
        // The one hidden spark fills all three entries of types.
        return number.Owner.Root.Add(new Memos { dammage = number, types = [spark, spark, spark] }).Owner;
    }

    private static Label Number(Scene scene, string name, float scale, Color color, FloatAway motion)
    {
        var label = scene.Template(name);
        label.Scale = new Vector2(scale);
        label.Add(motion);
        return label.WorldCanvas("Number", 0, 0).Heading("", 0, 24, 28).Tinted(color);
    }
}
