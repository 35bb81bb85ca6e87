namespace Inkmarch.Game.Units;

/// <summary>Gives a figure its size, facing right, when it starts.</summary>
public sealed class Scale_Charracters : Component
{
    private const float BaseScale = 0.03f;
    private const float SizeDividend = 5.25f;

    public float size;

    /// <summary>The scale of a unit's root. The smaller its size, the larger the unit.</summary>
    public static Vector2 ScaleOf(float size, bool facingRight) =>
        new Vector2(facingRight ? BaseScale : -BaseScale, BaseScale) * (SizeDividend / size);

    public float ChangeScaleOnPos() => SizeDividend / size;

    protected override void OnStart() => Owner.Scale = ScaleOf(size, facingRight: true);
}
