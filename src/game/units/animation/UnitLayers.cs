namespace Inkmarch.Game.Units;

/// <summary>The layers of a unit's animator above its base layer, and how their weights are moved.</summary>
public static class UnitLayers
{
    public const int Aiming = 1;
    public const int Charge = 2;
    public const int LeanDown = 3;
    public const int LeanUp = 4;
    public const int AimedCharge = 5;
    public const int BodyHitFront = 6;
    public const int BodyHitBehind = 7;
    public const int StandingLeanDown = 8;
    public const int StandingLeanUp = 9;
    public const int HeadHitBehind = 10;
    public const int HeadHitFront = 11;

    /// <summary>Eases a layer's weight toward a goal at a rate per second.</summary>
    public static void EaseLayer(this Animator animator, int layer, float goal, float rate) =>
        animator.SetWeight(layer, Motion.Approach(animator.WeightOf(layer), goal, rate * animator.Time.Delta));

    /// <summary>Leaves a fallen figure to its base layer. Only the last head layer keeps its weight.</summary>
    public static void DropOverlays(this Animator animator)
    {
        for (var layer = Aiming; layer <= HeadHitBehind; layer++)
        {
            animator.SetWeight(layer, 0);
        }
    }
}
