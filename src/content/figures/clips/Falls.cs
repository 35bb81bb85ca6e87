/*
 * Builds the clips in which a figure is knocked down, dies or gets up, starting from or returning
 * to the rest stance it is given. The falls and deaths key their own way down and then hand the
 * clip to Bounce, which adds the landing, the rebound and the final lying stance. The clips for
 * getting up begin on exactly those lying stances, OnBack or OnFace, so a fall must be followed by
 * the one that matches its side.
 */
namespace Inkmarch.Content.Characters;

/// <summary>The ways down to the ground, and back up from it.</summary>
internal sealed class Falls(ClipSet clips, Stance rest)
{
    /// <summary>
    /// Callers pass this as the landing time and can also use it to time a sound, so that the two
    /// stay together.
    /// </summary>
    public const float KnockLands = 0.36f;
    public const float ThrowLands = 0.5f;
    public const float GetUpSeconds = 0.9f;

    /// <summary>
    /// A negative Lean tips the figure backwards and a positive one forwards; close to 90 either
    /// way, it lies flat.
    /// </summary>
    public static readonly Stance OnBack =
        new(-10, 5.5f, -87, new(24, 0, 55), new(17, 0, 20), new(-6, 26, 2), new(-4, 22, 84)) { Nod = -72 };

    public static readonly Stance OnFace =
        new(10, 5.5f, 87, new(-26, 1, -150), new(-24, 3, -130), new(-10, 25, 0), new(-4, 20, -84)) { Nod = 74 };

    /// <summary>
    /// The first recoil from a blow. Backwards raises its hips to 38, as the figure is about to
    /// leave the ground, while DieBackwards uses it as it is and then lets the hips sink to 27.
    /// </summary>
    private static readonly Stance Reeling =
        new(-7, 35, -28, new(-8), new(12, 6, 30), new(8, 25, 70), new(20, 26, 30)) { Nod = -42 };

    private static readonly Stance Pitching =
        new(7, 35, 22, new(-12, 6, -45), new(9), new(-125, 25, 5), new(-140, 25, -30)) { Nod = -14 };

    private static readonly Stance Kneeling =
        new(3, 21, 14, new(-16, 2, -115), new(-13, 2, -105), new(-78, 27, -12), new(-72, 26, -30)) { Nod = 34 };

    /// <summary>Swept off its feet, at most that high, until it lands on its back.</summary>
    public Clip Backwards(string name, float lands, float height) => Bounce(
        clips.Clip(name, lands + 0.6f).Pose(0, rest).Pose(0.07f, Reeling with { HipY = 38 }, Ease.Out)
            .Pose(lands * 0.5f, Flying(height, -64, new(22, height - 12, 50), new(17, height + 4, 70), 40), Ease.Out),
        lands, OnBack, lift: 15);

    /// <summary>Swept off its feet, at most that high, until it lands on its face.</summary>
    public Clip Forwards(string name, float lands, float height) => Bounce(
        clips.Clip(name, lands + 0.6f).Pose(0, rest).Pose(0.07f, Pitching with { HipY = 38 }, Ease.Out)
            .Pose(lands * 0.5f, Flying(height, 66, new(-29, height - 10, -110), new(-22, height, -130), -10), Ease.Out),
        lands, OnFace, lift: 13);

    /// <summary>Reels from the last blow, and drops on its back.</summary>
    public Clip DieBackwards(string name) => Bounce(
        Dying(name, 1.2f).Pose(0.14f, Reeling, Ease.Out)
            .Pose(0.36f, Reeling with { HipX = -13, HipY = 27, Lean = -36, FarFoot = new(13, 2, 30) }, Ease.Linear),
        0.58f, OnBack, lift: 12);

    /// <summary>Sinks to its knees, sways, and topples.</summary>
    public Clip DieForwards(string name, float slowness = 1) => Bounce(
        Dying(name, 1.5f * slowness)
            .Pose(0.12f * slowness, rest with { HipX = -3, Lean = -16, Nod = -32, Near = rest.Near.Swung(30, 20) }, Ease.Out)
            .Pose(0.42f * slowness, Kneeling, Ease.In).Pose(0.64f * slowness, Kneeling with { Lean = 22, Nod = 48 }, Ease.Out),
        0.92f * slowness, OnFace, lift: 10);

    /// <summary>
    /// The first key is the lying stance itself, so this can follow a fall or a spell of lying
    /// still without a blend. It ends on rest, ready for idling.
    /// </summary>
    public Clip GetUpFromBack(string name) => clips.Clip(name, GetUpSeconds).Pose(0, OnBack)
        .Pose(0.30f, new Stance(-10, 6, -14, new(10), new(14), new(-50, 24, 14), new(-118, 28, 30)) { Nod = 12 })
        .Pose(0.56f, new Stance(-3, 19, 42, new(-6, 2, -25), new(11), new(-52, 24, 20), new(-70, 24, 0)) { Nod = 16 }, Ease.In)
        .Pose(GetUpSeconds, rest, Ease.Out);

    public Clip GetUpFromFace(string name) => clips.Clip(name, GetUpSeconds).Pose(0, OnFace)
        .Pose(0.30f, new Stance(4, 18, 72, new(-20, 2, -110), new(-14, 2, -100), new(-76, 23, 2), new(-66, 24, -50)) { Nod = 44 })
        .Pose(0.56f, new Stance(0, 22, 34, new(-17, 4, -60), new(12), new(-62, 24, 20), new(-60, 22, -10)) { Nod = 14 }, Ease.In)
        .Pose(GetUpSeconds, rest, Ease.Out);

    // A wizard's light goes out with him.
    private Clip Dying(string name, float seconds) => clips.Clip(name, seconds).Pose(0, rest)
        .Pose(0, new Pose().Scale(Bones.Ember, 1)).Pose(seconds, new Pose().Scale(Bones.Ember, 0));

    /// <summary>
    /// Head and arms are worked out from the lean: thrown backwards at -64 with arms at 40, the
    /// head nods by -44.8, the near arm points to 54 and the far arm to 40.
    /// </summary>
    private static Stance Flying(float height, float lean, Foot near, Foot far, float arms) =>
        new(0, height, lean, near, far, new(arms + 14, 26, arms + 40), new(arms, 25, -0.7f * lean))
        {
            Nod = 0.7f * lean,
            Wind = 30,
        };

    // The trunk hits first; the legs come down after it.
    private static Clip Bounce(Clip clip, float lands, Stance lying, float lift)
    {
        // Share scales how far the limbs still fly up. With a lift of 15, a share of 0.7 raises
        // the near foot by 6.3 and the far foot by 10.5.
        Stance Kicking(float share) => lying with
        {
            NearFoot = lying.NearFoot with { Lift = lift * share * 0.6f },
            FarFoot = lying.FarFoot with { Lift = lift * share },
            Near = lying.Near.Swung(24 * share, 24 * share),
        };

        // Adds keys at lands, 0.1 later and 0.26 later, so the caller's own keys must come before
        // lands and the clip must last at least 0.26 beyond it. For a knock that lands at 0.36,
        // the hips rebound from 5.5 to 9 at 0.46 and the figure is still from 0.62 until the clip
        // ends at 0.96. A giant's slowness stretches the fall but not these two gaps.
        return clip.Pose(lands, Kicking(0.7f), Ease.In)
            .Pose(lands + 0.1f, Kicking(1.2f) with { HipY = lying.HipY + 3.5f, Lean = lying.Lean * 0.95f }, Ease.Out)
            .Pose(lands + 0.26f, lying, Ease.In);
    }
}
