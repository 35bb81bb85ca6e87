/*
 * Holds, for each kind of figure, the whole-body stances and arm swing factors from which its
 * motions are built. Idling, guarding and falling start from Rest, stalking from Wary, jogging and
 * running from Rushing; a gait then replaces the hips, lean and feet and swings the arms by the
 * two factors. Static fields are set in the order they are written, so a shared stance has to
 * stand above the bearings that copy it.
 */
namespace Inkmarch.Content.Characters;

/// <summary>How a kind carries itself and its gear: standing, on its guard, and at a run.</summary>
/// <param name="NearSwing">How freely the weapon arm swings with the stride, from 0 to 1.</param>
internal sealed record Bearing(Stance Rest, Stance Wary, Stance Rushing, float NearSwing, float FarSwing)
{
    /// <summary>
    /// The base of all stances here but the giant's: each copy replaces only what it names, so a
    /// change here reaches the rest.
    /// </summary>
    private static readonly Stance Standing = new(0, 38.6f, 3, new(-9), new(9), new(-60, 25, 48), new(-62, 21, 0));

    private static readonly Bearing Swordman = new(
        Standing with { HipY = 37.2f, NearFoot = new(-14), FarFoot = new(11), Near = new(-44, 25, 56), Far = new(-122, 24, 0) },
        Standing with { Near = new(-38, 21, 58), Far = new(-40, 17, 0) },
        Standing with { Near = new(-62, 20, 42), Far = new(-85, 19, 0) },
        NearSwing: 0.55f, FarSwing: 1.2f);

    /// <summary>
    /// A gait multiplies its swing by these factors: at a walk's 20, the weapon arm sways by 9 and
    /// the shield arm by only 3.
    /// </summary>
    private static readonly Bearing Shieldman = new(
        Standing with { HipY = 37, Lean = 6, NearFoot = new(-14), Near = new(-88, 23, 20), Far = new(-40, 18, 0) },
        Standing with { Near = new(-112, 17, 4), Far = new(-18, 19, 4) },
        Standing with { Near = new(-112, 19, 8), Far = new(-30, 18, -4) },
        NearSwing: 0.45f, FarSwing: 0.15f);

    private static readonly Bearing Archer = new(
        Standing with { Lean = 2, Near = new(-46, 22, 0), Far = new(-46, 26, -24) },
        Standing with { Near = new(-32, 21, 0), Far = new(-32, 25, -16) },
        Standing with { Near = new(-90, 19, 0), Far = new(-50, 23, -26) },
        NearSwing: 0.9f, FarSwing: 0.35f);

    private static readonly Stance WithStaff =
        Standing with { HipY = 39.2f, NearFoot = new(-6), FarFoot = new(6), Near = new(-32, 27.5f, 83), Far = new(-96, 26, 0) };

    private static readonly Bearing Wizard = new(WithStaff, WithStaff with { Near = new(-28, 24, 78) }, WithStaff, 0.4f, 0.8f);

    private static readonly Stance Hulking = new(0, 37, 9, new(-13), new(11), new(-88, 27, 16), new(-58, 24, 0)) { Nod = 3 };

    private static readonly Bearing Giant = new(Hulking, Hulking, Hulking, NearSwing: 0.7f, FarSwing: 1);

    private static readonly Stance Laden = Standing with { Lean = 7, Near = new(-68, 23, 32), Far = new(-92, 25, 0) };

    private static readonly Bearing Miner = new(Laden, Laden, Laden, NearSwing: 0.6f, FarSwing: 1);

    /// <summary>
    /// Bowman, WallBowman and Hero have no case of their own and get the archer's bearing, as would
    /// a kind added without one.
    /// </summary>
    public static Bearing Of(FigureKind kind) => kind switch
    {
        FigureKind.Swordman => Swordman,
        FigureKind.Shieldman => Shieldman,
        FigureKind.Wizard => Wizard,
        FigureKind.Giant => Giant,
        FigureKind.Miner => Miner,
        _ => Archer,
    };
}
