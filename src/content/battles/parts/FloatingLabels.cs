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
        var number = Number(scene, "Wall damage", MemoScale, Colors.Paper, motion);
        number.FontSize = 21;
        var spark = number.Owner.Parent!.Icon(Icons.Spark, -32, 0, 20).Tinted(Colors.Gold).Owner;
        spark.Active = false;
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

/// <summary>Lets its object drift, fade and go.</summary>
public sealed class FloatAway : Component
{
    private float age;

    public float Seconds { get; init; }

    /// <summary>Units a second.</summary>
    public Vector2 Rise { get; init; }

    /// <summary>How far off its place it may start, so that two made together can both be read.</summary>
    public float Scatter { get; init; }

    protected override void OnStart()
    {
        Owner.Position += new Vector2(CosmeticRandom.Range(-Scatter, Scatter), CosmeticRandom.Range(0, Scatter));
        Owner.Destroy(Seconds);
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Owner.Position += Rise * Time.Delta;
        Owner.GetInChildren<Graphic>()?.Alpha = Math.Clamp(2.5f * (1 - (age / Seconds)), 0, 1);
    }
}
