/*
 * Describes two one-shot effects as clips and attaches them to objects that are kept switched off.
 * Switching such an object on plays the strike, and an event at the clip's end switches it off
 * again, so that the next upgrade only has to switch it on.
 */
namespace Inkmarch.Content.Barracks;

/// <summary>The two flashes of an upgrade. Each plays from the start whenever its object is switched on.</summary>
public sealed class UpgradeFlash : Component
{
    private const string Ready = "Ready";
    private const string Strike = "Strike";

    /// <summary>
    /// The names must match the children made by Courtyard.Lightning. The bolt is mirrored between
    /// 0.08 and 0.17 seconds, and the figure shows off at 0.35, just as the bolt has faded.
    /// </summary>
    public static ClipSet OnDais { get; } = Once(0.9f, clip => clip
        .Pose(0, new Pose().Fade("Bolt", 1).Scale("Bolt", 1).Fade("Glare", 0).Scale("Glare", 1)
            .Fade("Ring", 1).Scale("Ring", 0.5f, 0.1f).Fade("Burst", 0).Scale("Burst", 0.5f).Turn("Burst", 0))
        .Pose(0.08f, new Pose().Scale("Bolt", -1, 1), Ease.Hold)
        .Pose(0.1f, new Pose().Fade("Glare", 1).Scale("Glare", 2.6f).Fade("Burst", 1), Ease.Out)
        .Pose(0.17f, new Pose().Scale("Bolt", 1).Fade("Bolt", 1), Ease.Hold)
        .Pose(0.35f, new Pose().Fade("Bolt", 0))
        .Pose(0.55f, new Pose().Fade("Glare", 0).Fade("Ring", 0).Scale("Ring", 4, 0.8f), Ease.Out)
        .Pose(0.9f, new Pose().Fade("Burst", 0).Scale("Burst", 1.7f).Turn("Burst", 40), Ease.Out)
        .At<Showcase>(0.35f, showcase => showcase.Flourish()));

    public static ClipSet OnPanel { get; } = Once(0.5f, clip => clip
        .Pose(0, new Pose().Fade("", 0.75f))
        .Pose(0.5f, new Pose().Fade("", 0), Ease.Out));

    /// <summary>Gives an effect its clip, and switches it off until it is wanted.</summary>
    public static SceneObject Play(SceneObject effect, ClipSet clips)
    {
        // Switched off before the parts are added, so that building the effect does not set it
        // off.
        effect.Active = false;
        effect.Add(new Animator { Clips = clips });
        return effect.Add<UpgradeFlash>().Owner;
    }

    protected override void OnSwitchedOn()
    {
        var animator = Owner.Require<Animator>();
        // Passing through the empty clip makes the strike a fresh change of clip, so it starts
        // from its beginning.
        animator.Play(Ready);
        animator.Play(Strike);
    }

    private static ClipSet Once(float seconds, Action<Clip> describe)
    {
        var clips = new ClipSet();
        clips.Clip(Ready, seconds);
        describe(clips.Clip(Strike, seconds).At<Animator>(seconds, animator => animator.Owner.Active = false));
        return clips;
    }
}
