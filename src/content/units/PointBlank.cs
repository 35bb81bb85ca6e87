namespace Inkmarch.Content.Units;

/// <summary>Points a wall bowman's bow straight at his foe, as his arrows fly, even from high on a wall.</summary>
public sealed class PointBlank : Component
{
    private const float CloseEnough = 0.1f;

    public required Bowman_Animator_Controller Bow { get; init; }

    protected override void OnLateFrame()
    {
        if (Bow.target.Exists() && Bow.chargingCoefficient > 0)
        {
            var way = Bow.target.Position - Owner.Position;
            var lean = Math.Clamp(-(way with { X = MathF.Abs(way.X) }).Angle() / BowClips.LeanDegrees, -1, 1);
            var shown = Bow.animator.WeightOf(UnitLayers.LeanDown) - Bow.animator.WeightOf(UnitLayers.LeanUp);
            (Bow.leaningCoefficient, Bow.inRange) = (lean, Bow.charged && MathF.Abs(shown - lean) < CloseEnough);
        }
    }
}
