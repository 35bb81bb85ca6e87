/*
 * Builds one additive layer, just above the flinch layer, that waits in an empty clip until
 * ChosenFlag turns true. The salute then plays once, and its marks time the change: the tag at the
 * start, the glow as the weapon arrives at 0.6 seconds, and the component at the end. The last
 * frame also clears the flag, or the waiting clip would start the salute again.
 */
namespace Inkmarch.Content.Characters;

/// <summary>The layer on which a unit that is chosen for the legion holds up its weapon until it glows.</summary>
internal static class OathClips
{
    private const int Layer = HitClips.FlinchLayer + 1;
    private const string Serving = "Serving";
    private const string Oath = "Oath";
    private const float Seconds = SwitchTag.JoiningSeconds;

    public static void AddLayer(ClipSet clips, FigureKind kind)
    {
        var layer = clips.Layer(Layer, weight: 1, additive: true);
        layer.Clip(Serving, 0).When(SwitchTag.ChosenFlag, true, Oath, 0);
        layer.Clip(Oath, Seconds)
            .Pose(0, Salute(kind, 0)).Pose(0.25f, Salute(kind, -0.15f)).Pose(0.6f, Salute(kind, 1), Ease.Back)
            .Pose(Seconds - 0.5f, Salute(kind, 1.05f)).Pose(Seconds, Salute(kind, 0))
            .At<SwitchTag>(0, tag => tag.Change())
            .At<UnitBehaviour>(0.6f, unit => unit.GlowMaterial())
            .At<UnitBehaviour>(Seconds, unit => unit.ChangeComponent())
            .At<Animator>(Seconds, animator => animator.SetFlag(SwitchTag.ChosenFlag, false))
            .Then(Serving, 0);
    }

    /// <summary>
    /// Share scales each turn, so 0 adds nothing to the layers below and -0.15 dips the arm by
    /// 15.75 degrees before it rises.
    /// </summary>
    private static Pose Salute(FigureKind kind, float share)
    {
        var (arm, hand) = kind.CarriesBow() ? (Bones.FarArm, Bones.FarHand) : (Bones.NearArm, Bones.NearHand);
        var wrist = kind switch { FigureKind.Swordman => -55, FigureKind.Shieldman => -25, FigureKind.Bowman => -45, _ => -100 };
        return new Pose().Turn(arm, 105 * share).Turn(hand, wrist * share)
            .Turn(Bones.Torso, 5 * share).Turn(Bones.Neck, 14 * share);
    }
}
