/*
 * Poses the upper body and the string for an archer's shot, either as one timed clip from Shot or
 * as the layers from AddLayers. In the layered form the Aiming layer goes from Idle to Nocked,
 * Loose and Reload and back to Nocked, calling the unit's components at marked times, while other
 * layers hold the drawn arm, the string, the lean and the recoil. HandBowClips uses the same
 * poses, so a change to one shows in both.
 */
using static Inkmarch.Content.Characters.Bones;

namespace Inkmarch.Content.Characters;

/// <summary>The layers that an archer's bow controller blends: nocking, raising, drawing and leaning the bow.</summary>
public static class BowClips
{
    /// <summary>The shoot point's angle under a full lean, up or down.</summary>
    public const float LeanDegrees = 50;

    /// <summary>The state that begins as the arrow leaves.</summary>
    public const string Loose = "Loose";

    private const string Reload = "Reload";
    private const string Nocked = "Nocked";

    /// <summary>
    /// HitClips puts its flinch layer one above this, so moving this layer moves that one too.
    /// </summary>
    internal const int RecoilLayer = UnitLayers.HeadHitFront + 1;

    /// <summary>
    /// Torso and arms split the lean: of 50 degrees the torso takes 20 and the arms the other 30,
    /// which together match the full turn given to Aim.
    /// </summary>
    private const float TorsoShare = 0.4f;

    /// <summary>
    /// The bow arm is held out level here. The poses below copy this stance, so it must be set
    /// before them.
    /// </summary>
    private static readonly Stance Level = Bearing.Of(FigureKind.Bowman).Rest with { Lean = 0, Far = new(2, 28.8f, 0) };

    internal static Pose Raised { get; } = Upper(Level with { Near = new(2, 24, 0) }, elbow: 0.5f);
    internal static Pose Drawn { get; } = Upper(Level with { Near = new(2, -0.8f, 0, Aside: 2.6f), Nod = 4 }, elbow: -1);

    internal static Pose Released { get; } =
        Upper(Level with { Near = new(2, -6, 0, Aside: 5), Far = new(0, 29, -9) }, elbow: -0.8f);

    internal static Pose AtQuiver { get; } =
        Upper(Level with { Near = new(2, -10, 0, Aside: 13), Far = new(-22, 25, -12), Lean = -2, Nod = 6 }, elbow: 0.7f);

    /// <summary>
    /// Draw carries two values: X is how far the string is pulled, Y is 1 while the arrow is in the
    /// hand and 0 once it is on the string.
    /// </summary>
    internal static Pose String(float pulled, float arrowInHand = 0) => new Pose().Move(Draw, pulled, arrowInHand);

    /// <summary>A whole shot in one clip, for an archer without a bow controller.</summary>
    internal static Strike Shot(ClipSet clips, string name)
    {
        // The whole stance is keyed once at 0 because the later poses cover the upper body only.
        // The string and the arrow have keys of their own, so their times start afresh further
        // down the chain.
        var rest = Bearing.Of(FigureKind.Bowman).Rest;
        var resting = Upper(rest, elbow: 1);
        var clip = clips.Clip(name, 1.9f).Pose(0, rest)
            .Pose(0, resting).Pose(0.25f, Raised).Pose(0.7f, Drawn, Ease.Out).Pose(0.9f, Drawn).Pose(0.98f, Released, Ease.Out)
            .Pose(1.15f, Released).Pose(1.45f, AtQuiver).Pose(1.9f, resting)
            .Pose(0.2f, String(0)).Pose(0.3f, String(1)).Pose(0.9f, String(1)).Pose(0.92f, String(0))
            .Pose(1.45f, String(0, 1), Ease.Hold).Pose(1.8f, String(0, 1)).Pose(1.9f, String(0))
            .Key(NockedArrow, Channel.Active, 0, 1)
            .Key(NockedArrow, Channel.Active, 0.9f, 0, Ease.Hold).Key(NockedArrow, Channel.Active, 1.55f, 1, Ease.Hold);
        // The strike falls at 0.9, when the nocked arrow disappears and the string starts back,
        // reaching 0 at 0.92. Shift these times together.
        return new Strike(clip, 0.9f);
    }

    internal static void AddLayers(ClipSet clips)
    {
        AddReloading(clips.Layer(UnitLayers.Aiming));
        // This clip and the string and lean clips below have no length: each is a single pose, and
        // the weight of its layer decides how much of it shows.
        clips.Layer(UnitLayers.Charge).Clip("Drawn", 0).Pose(0, Drawn);
        clips.Layer(UnitLayers.AimedCharge).Clip("String", 0).Key(Draw, Channel.X, 0, 1);
        clips.Layer(UnitLayers.LeanDown, additive: true).Clip("Lean down", 0).Pose(0, Leaning(-LeanDegrees));
        clips.Layer(UnitLayers.LeanUp, additive: true).Clip("Lean up", 0).Pose(0, Leaning(LeanDegrees));
        clips.Layer(UnitLayers.StandingLeanDown, additive: true).Clip("Brace down", 0).Pose(0, Bracing(-3));
        clips.Layer(UnitLayers.StandingLeanUp, additive: true).Clip("Brace up", 0).Pose(0, Bracing(2));

        // The draw stays on for a while after the arrow has gone, so the release is laid on top of it.
        var recoil = clips.Layer(RecoilLayer, weight: 1, additive: true);
        recoil.Clip("Steady", 0).When(UnitStates.ShootFlag, true, "Recoil", 0);
        // It starts and ends on Kicked(0), which adds nothing, so entering and leaving without a
        // blend causes no jump.
        recoil.Clip("Recoil", 0.6f).Pose(0, Kicked(0)).Pose(0.07f, Kicked(1), Ease.Out).Pose(0.6f, Kicked(0)).Then("Steady", 0);
    }

    /// <summary>
    /// From the arrow's leaving to the next charge takes 1.35 seconds: 0.5 in Loose and 0.85 in
    /// Reload. The bow is activated again 0.52 into Reload, 1.02 after the shot.
    /// </summary>
    private static void AddReloading(ClipLayer layer)
    {
        layer.Clip(UnitStates.Idle, 0.05f).Pose(0, Raised)
            .At<Shooter>(0.02f, shooter => shooter.ActivateBow())
            .At<Bowman_Animator_Controller>(0.02f, bow => bow.SetCharged())
            .Then(Nocked, 0);
        layer.Clip(Nocked, 0).Pose(0, Raised).When(UnitStates.ShootFlag, true, Loose, 0);
        layer.Clip(Loose, 0.5f).Pose(0, Released)
            .At<Archer>(0, archer => archer.ShootArrow())
            .At<AvatarBody>(0, hero => hero.Shoot())
            .At<AvatarBody>(0, hero => hero.Set())
            .At<SoundEffects>(0, sounds => sounds.playArrowSound())
            .At<Bowman_Animator_Controller>(0.1f, bow => bow.SetUnAiming())
            .Then(Reload, 0);
        // Opens on the pose that Loose held and ends on the one that Nocked holds, so both changes
        // can do without a blend. The arrow passes from hand to string between 0.7 and 0.8, before
        // the charge is reported at 0.85.
        layer.Clip(Reload, 0.85f).Pose(0, Released).Pose(0.32f, AtQuiver).Pose(0.42f, AtQuiver).Pose(0.78f, Raised)
            .Key(Draw, Channel.Y, 0.7f, 1).Key(Draw, Channel.Y, 0.8f, 0)
            .At<Shooter>(0.52f, shooter => shooter.ActivateBow())
            .At<AvatarBody>(0.52f, hero => hero.Enable())
            .At<Bowman_Animator_Controller>(0.85f, bow => bow.SetCharged())
            .Then(Nocked, 0);
    }

    private static Pose Upper(Stance stance, float elbow) => stance.UpperBody().Set(Elbow, Channel.X, elbow);

    /// <summary>
    /// The far hand's shift follows the arms' share of the angle and the aim point's shift the
    /// torso's share. Change TorsoShare and both follow, but the neck's 0.4 is a separate number.
    /// </summary>
    internal static Pose Leaning(float degrees) => new Pose()
        .Turn(Torso, degrees * TorsoShare).Turn(Neck, degrees * 0.4f)
        .Turn(NearArm, degrees * (1 - TorsoShare)).Turn(FarArm, degrees * (1 - TorsoShare))
        .Set(FarHand, Channel.Y, ShoulderWidth * Pixel * Motion.Direction(degrees * (1 - TorsoShare)).Y)
        .Turn(Aim, degrees).Set(Aim, Channel.X, -ShoulderHeight * Pixel * Motion.Direction(degrees * TorsoShare).Y);

    /// <summary>
    /// Shifts the hips by hipX and lowers them by 4, with one foot 5 back and the other 4 forward,
    /// all in pixels of the art.
    /// </summary>
    internal static Pose Bracing(float hipX) => new Pose().Move(Torso, hipX * Pixel, -4 * Pixel)
        .Set(NearFoot, Channel.X, -5 * Pixel).Set(FarFoot, Channel.X, 4 * Pixel);

    private static Pose Kicked(float share) => new Pose().Turn(Torso, 3 * share).Turn(FarHand, -12 * share)
        .Move(NearHand, -6 * Pixel * share, 3 * Pixel * share);
}
