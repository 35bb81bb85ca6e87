namespace Inkmarch.Game.Units;

/// <summary>A splash of blood, which clears itself away.</summary>
public sealed class BloodSplash : Component
{
    /// <summary>How much higher a giant's wounds show.</summary>
    public const float GiantLift = 0.3f;

    private const float Seconds = 2;

    /// <summary>The scale at which blood and memos appear on a kind.</summary>
    public static float ScaleOn(TypeOfCharracter kind) => kind == TypeOfCharracter.giant ? 0.2f : 0.1f;

    /// <summary>Places one of the templates, chosen at random.</summary>
    public static void Spill(Component source, SceneObject[] templates, Vector2 position, TypeOfCharracter kind)
    {
        if (templates.Length > 0)
        {
            source.CosmeticRandom.Pick(templates).PlaceScaled(position, ScaleOn(kind));
        }
    }

    protected override void OnStart() => StartRoutine(Dry());

    private Routine Dry()
    {
        yield return Wait.RealSeconds(Seconds);
        Owner.Destroy();
    }
}
