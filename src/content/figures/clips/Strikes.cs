/*
 * Poses each kind's blow in a clip set and returns the clip with the second at which it lands, so
 * that callers can hang sound, damage and dust on that moment. Usual and Heavy choose a motion by
 * kind, while Mine is a loop of its own. Each motion lists its body stances in time order, with
 * the hit at the returned impact. The melee blows finish in Trailing, which draws a streak around
 * that same moment; Cast swells the ember instead.
 */
namespace Inkmarch.Content.Characters;

/// <summary>A clip that lands a blow, and the moment at which it does.</summary>
public readonly record struct Strike(Clip Clip, float Impact);

/// <summary>The blows of every kind. Each winds up, snaps, follows through and returns to its kind's rest.</summary>
internal static class Strikes
{
    /// <summary>
    /// The gap between the two strokes in Mine. UnitClips subtracts it from the impact to find the
    /// moment of the first stroke, so both must use this value.
    /// </summary>
    public const float StrokeSeconds = 1.25f;

    // Miners are paid by the pass, so this length sets their income.
    private const float MiningSeconds = 10 / 3f;

    /// <summary>
    /// Kinds without a motion of their own fall through to Cut, which takes their rest stance so
    /// that it starts and ends where they stand.
    /// </summary>
    public static Strike Usual(ClipSet clips, string name, FigureKind kind) => kind switch
    {
        FigureKind.Shieldman => Thrust(clips, name),
        FigureKind.Giant => Smash(clips, name),
        FigureKind.Wizard => Cast(clips, name),
        _ => Cut(clips, name, Bearing.Of(kind).Rest),
    };

    public static Strike Heavy(ClipSet clips, string name, FigureKind kind) =>
        kind == FigureKind.Shieldman ? LeapingStab(clips, name) : LeapingChop(clips, name, Bearing.Of(kind).Rest);

    /// <summary>Two strokes of the pick and a wipe of the brow. The impact is the second stroke.</summary>
    public static Strike Mine(ClipSet clips, string name)
    {
        // Both hands hold the pick: the far one sits 6 pixels back along the handle, wherever the
        // near one goes. The nod follows the lean, from about 5 at a lean of -14 to 22 at a lean
        // of 36.
        static Stance Swing(float hipX, float hipY, float lean, Arm hands) =>
            new(hipX, hipY, lean, new(-11), new(11), hands, hands.Beside(-6)) { Nod = 10 + lean / 3 };

        // This stance opens each stroke and also closes the clip, so the loop restarts without a
        // jump.
        var low = Swing(0, 35, 20, new(-58, 21, 5));
        var clip = clips.Clip(name, MiningSeconds).Loop();
        // Runs for starts of 0 and 1.25 only, since 2.5 is no longer below the limit. The time
        // left after the second stroke belongs to the breather.
        for (var start = 0f; start < 2 * StrokeSeconds; start += StrokeSeconds)
        {
            // The pick rises until 0.60, falls within 0.15 seconds to land at 0.75, then bounces
            // and sinks. The impact returned below depends on that 0.75.
            clip.Pose(start, low)
                .Pose(start + 0.48f, Swing(-3, 37, -10, new(108, 25, 150)))
                .Pose(start + 0.60f, Swing(-3.5f, 37.4f, -14, new(120, 25, 170)), Ease.Out)
                .Pose(start + 0.75f, Swing(3, 32, 36, new(-38, 26, -18)), Ease.In)
                .Pose(start + 0.84f, Swing(2, 32.6f, 31, new(-30, 24, 2)), Ease.Out)
                .Pose(start + 1.00f, Swing(2, 33, 31, new(-44, 24, -14)));
        }

        // Setting Far takes the far hand off the handle and up towards the brow, while the near
        // hand keeps the pick.
        var breather = Swing(-1, 37.6f, -5, new(-76, 26, -8)) with { Far = new(48, 15, 0), Nod = -10 };
        clip.Pose(2.7f, breather).Pose(2.95f, breather with { Far = new(76, 17, 0), Nod = -14 }).Pose(MiningSeconds, low);
        // Gives 1.25 + 0.75 = 2 seconds. A caller that counts at the impact therefore counts once
        // in each loop, not once for each stroke.
        return new Strike(clip, StrokeSeconds + 0.75f);
    }

    /// <summary>
    /// The blade comes down from 88 degrees to -2 between 0.36 and 0.42, which is the fastest part
    /// of the clip. The far foot steps out to 31 on the way and is lifted again in the back stance,
    /// so that it does not slide home.
    /// </summary>
    private static Strike Cut(ClipSet clips, string name, Stance rest)
    {
        var windUp = new Stance(-5, 35, -9, rest.NearFoot, rest.FarFoot, new(136, 25, 150), new(-22, 23, 0)) { Nod = 2 };
        var step = new Stance(4, 35, 8, rest.NearFoot, new(21, 6, 14), new(88, 28, 128), new(-70, 20, 0)) { Nod = 4 };
        var hit = new Stance(15, 31, 26, new(-12, 2, -22), new(31), new(-2, 29, 4), new(-140, 23, 0)) { Nod = 8 };
        var through = hit with { HipX = 16, HipY = 28.6f, Lean = 33, Near = new(-48, 27, -32), Far = new(-158, 25, 0), Nod = 12 };
        var back = rest with { HipX = 6, HipY = 35, Lean = 14, FarFoot = new(21, 4, -8), Near = new(-62, 24, 10) };
        var clip = clips.Clip(name, 0.95f)
            .Pose(0.00f, rest).Pose(0.24f, windUp).Pose(0.29f, windUp with { Lean = -12, Near = new(146, 25, 164) }, Ease.Out)
            .Pose(0.36f, step, Ease.In).Pose(0.42f, hit, Ease.Linear).Pose(0.56f, through, Ease.Out)
            .Pose(0.78f, back, Ease.In).Pose(0.95f, rest, Ease.Out);
        // The impact given here must stay equal to the time of the hit pose. If only one is moved,
        // the streak and every mark set by the caller drift away from the visible blow.
        return Trailing(clip, 0.42f, x: 24, y: 52, fromAngle: 30, toAngle: -14);
    }

    /// <summary>
    /// The leap is made of hip height and foot lift together: the hips go from 26 in the crouch to
    /// 56 at the top and 25 at the hit, while the feet rise some 30 pixels and come down again.
    /// </summary>
    private static Strike LeapingChop(ClipSet clips, string name, Stance rest)
    {
        static Stance TwoHanded(float hipX, float hipY, float lean, Foot near, Foot far, Arm hands) =>
            new(hipX, hipY, lean, near, far, hands, hands.Beside(-4)) { Nod = lean / 3 };

        var crouch = TwoHanded(-4, 26, 22, rest.NearFoot, rest.FarFoot, new(-70, 20, 60));
        var top = TwoHanded(7, 56, -14, new(-10, 30, -60), new(17, 32, -10), new(128, 26, 186)) with { Wind = 20 };
        var fall = TwoHanded(14, 45, 8, new(-8, 18, -50), new(27, 14, 10), new(76, 28, 112)) with { Wind = 70 };
        var hit = TwoHanded(18, 25, 36, new(-8, 3, -35), new(31), new(-22, 28, -14)) with { Wind = 60 };
        var sunk = TwoHanded(19, 21, 44, new(-8, 3, -35), new(31), new(-48, 27, -20));
        // Only Near is replaced here, so the far hand takes its place from the rest stance and
        // lets go of the handle.
        var back = rest with { HipX = 7, HipY = 35, Lean = 15, FarFoot = new(21, 4, -8), Near = new(-62, 24, 10) };
        var clip = clips.Clip(name, 1.3f)
            .Pose(0.00f, rest).Pose(0.22f, crouch).Pose(0.46f, top, Ease.Out).Pose(0.57f, fall, Ease.In)
            .Pose(0.63f, hit, Ease.Linear).Pose(0.80f, sunk, Ease.Out).Pose(1.10f, back, Ease.In).Pose(1.30f, rest, Ease.Out);
        return Trailing(clip, 0.63f, x: 30, y: 48, fromAngle: 34, toAngle: -18);
    }

    /// <summary>
    /// The hand passes from behind the body to the front with its reach cut to 13 on the way, while
    /// the tilt stays between 0 and 8 degrees. The spear thus travels nearly level instead of
    /// swinging like a blade.
    /// </summary>
    private static Strike Thrust(ClipSet clips, string name)
    {
        var rest = Bearing.Of(FigureKind.Shieldman).Rest;
        var windUp = new Stance(-6, 33, -4, rest.NearFoot, rest.FarFoot, new(-152, 23, 5), new(-14, 23, 4));
        var step = new Stance(2, 33.4f, 10, rest.NearFoot, new(20, 5, 12), new(-100, 13, 4), new(-30, 19, 0));
        var hit = new Stance(11, 30, 24, new(-11, 3, -26), new(28), new(-24, 21, 2), new(-70, 14, -8)) { Nod = 6 };
        var back = rest with { HipX = 5, HipY = 34.6f, Lean = 13, FarFoot = new(20, 4, -8), Near = new(-80, 19, 8) };
        var clip = clips.Clip(name, 0.95f)
            .Pose(0.00f, rest).Pose(0.30f, windUp).Pose(0.37f, step, Ease.In).Pose(0.42f, hit, Ease.Linear)
            .Pose(0.54f, hit with { HipX = 13, HipY = 29, Lean = 27, Near = new(-20, 24, 0) }, Ease.Out)
            .Pose(0.77f, back, Ease.In).Pose(0.95f, rest, Ease.Out);
        return Trailing(clip, 0.42f, x: 30, y: 44, fromAngle: 2, toAngle: 1);
    }

    /// <summary>
    /// The near arm's direction only falls, from -150 through -222 and -352 to -430, because angles
    /// are blended as plain numbers. Writing -352 as 8 would send the arm back the other way.
    /// </summary>
    private static Strike LeapingStab(ClipSet clips, string name)
    {
        var rest = Bearing.Of(FigureKind.Shieldman).Rest;
        var crouch = new Stance(-4, 26, 20, rest.NearFoot, rest.FarFoot, new(-150, 18, 6), new(-16, 19, 6));
        var top = new Stance(5, 55, -8, new(-16, 28, -60), new(16, 33, -10), new(-222, 23, -14), new(-14, 21, 8));
        var hit = new Stance(14, 27, 32, new(-11, 3, -32), new(28), new(-352, 24, -26), new(-85, 17, -14)) { Nod = 14 };
        var sunk = hit with { HipX = 15, HipY = 23, Lean = 38, Near = new(-372, 25, -28) };

        // The spear arm has gone once round the shoulder.
        var round = rest with { Near = rest.Near.Swung(-360) };
        var back = round with { HipX = 6, HipY = 34, Lean = 15, FarFoot = new(20, 4, -8), Near = new(-430, 20, 0) };
        // Two poses share 1.28 seconds. The first ends the turn at rest minus 360 degrees, and the
        // second puts back the plain rest angles, which look the same. Without that step the next
        // clip would have to unwind a full turn. Their order matters.
        var clip = clips.Clip(name, 1.3f)
            .Pose(0.00f, rest).Pose(0.22f, crouch).Pose(0.47f, top with { Wind = 25, Nod = 12 }, Ease.Out)
            .Pose(0.63f, hit with { Wind = 65 }, Ease.In)
            .Pose(0.80f, sunk, Ease.Out).Pose(1.10f, back, Ease.In).Pose(1.28f, round, Ease.Out).Pose(1.28f, rest);
        return Trailing(clip, 0.63f, x: 26, y: 62, fromAngle: -26, toAngle: -28);
    }

    /// <summary>
    /// The slow build-up puts the hit at the middle of the 1.9 seconds. Afterwards the hips sink
    /// from 26 to 24.4 and come up to 25.4, which gives the blow its weight before the giant
    /// straightens.
    /// </summary>
    private static Strike Smash(ClipSet clips, string name)
    {
        var rest = Bearing.Of(FigureKind.Giant).Rest;
        var heave = new Stance(-3, 35.6f, 0, rest.NearFoot, rest.FarFoot, new(10, 21, 84), new(-50, 24, 0));
        var windUp = new Stance(-7, 36.4f, -17, rest.NearFoot, new(11, 9, 16), new(134, 26, 190), new(-6, 26, 0)) { Nod = -4 };
        var over = new Stance(0, 35, 8, rest.NearFoot, new(18, 5, 12), new(74, 28, 122), new(-60, 24, 0)) { Nod = 4 };
        var hit = new Stance(5, 26, 42, new(-11, 2, -18), new(21), new(-52, 27, -22), new(-140, 25, 0)) { Nod = 16 };
        var back = rest with { HipX = 2, HipY = 34, Lean = 21, FarFoot = new(16, 3, -6), Near = new(-76, 26, 0) };
        var clip = clips.Clip(name, 1.9f)
            .Pose(0.00f, rest).Pose(0.32f, heave, Ease.In).Pose(0.72f, windUp, Ease.Out)
            .Pose(0.87f, over, Ease.In).Pose(0.95f, hit, Ease.Linear)
            .Pose(1.04f, hit with { HipY = 24.4f, Lean = 44, Near = new(-46, 26, -14) }, Ease.Out)
            .Pose(1.22f, hit with { HipY = 25.4f, Lean = 43, Far = new(-115, 25, 0) })
            .Pose(1.62f, back, Ease.In).Pose(1.90f, rest, Ease.Out);
        return Trailing(clip, 0.95f, x: 14, y: 42, fromAngle: 24, toAngle: -16);
    }

    /// <summary>
    /// Body and ember are posed in two passes over the same seconds. They do not disturb each
    /// other, since a stance never touches the ember and Glowing touches nothing else. The ember
    /// swells to 2.4 at the release, drops to 0.4 within 0.08 seconds and recovers by the end.
    /// </summary>
    private static Strike Cast(ClipSet clips, string name)
    {
        var rest = Bearing.Of(FigureKind.Wizard).Rest;
        var gather = new Stance(-4, 37.6f, -13, rest.NearFoot, rest.FarFoot, new(14, 27, 92), new(4, 26, 0))
        {
            Nod = -16,
            Wind = 34,
        };
        var loose = new Stance(7, 33.6f, 21, new(-7, 2, -18), new(18), new(-46, 22, 26), new(-140, 23, 0)) { Nod = 5, Wind = 50 };
        var clip = clips.Clip(name, 1.4f)
            .Pose(0.00f, rest).Pose(0.45f, gather)
            .Pose(0.66f, gather with { Lean = -17, Near = new(26, 28, 100), FarFoot = new(8, 4, 10) })
            .Pose(0.80f, loose, Ease.In)
            .Pose(0.96f, loose with { HipX = 5, Lean = 16, Near = new(-44, 19, 34), Wind = 15 }, Ease.Out)
            .Pose(1.20f, rest with { HipX = 2, Lean = 7, FarFoot = new(11, 3, 0), Near = new(-38, 23, 72) }, Ease.In)
            .Pose(1.40f, rest, Ease.Out)
            .Pose(0.00f, Glowing(1)).Pose(0.72f, Glowing(2)).Pose(0.80f, Glowing(2.4f))
            .Pose(0.88f, Glowing(0.4f)).Pose(1.4f, Glowing(1));
        return new Strike(clip, 0.8f);

        static Pose Glowing(float size) => new Pose().Scale(Bones.Ember, size);
    }

    /// <summary>Adds the streak that the weapon leaves in the air.</summary>
    private static Strike Trailing(Clip clip, float impact, float x, float y, float fromAngle, float toAngle)
    {
        // The streak has a fixed place in front of the figure, given in pixels, and does not
        // follow the weapon. A change to a hit stance may need new values for x, y and the angles.
        var placed = new Pose().Move(Bones.Trail, x * Bones.Pixel, y * Bones.Pixel);
        // The streak shows from 0.05 seconds before the impact to 0.16 after it. At the impact it
        // is brightest and has made two thirds of its turn: from 30 to -14 degrees, that is about
        // 0.7.
        clip.Pose(impact - 0.05f, placed.Turn(Bones.Trail, fromAngle).Fade(Bones.Trail, 0))
            .Pose(impact, placed.Turn(Bones.Trail, (fromAngle + 2 * toAngle) / 3).Fade(Bones.Trail, 0.9f), Ease.Linear)
            .Pose(impact + 0.16f, placed.Turn(Bones.Trail, toAngle).Fade(Bones.Trail, 0), Ease.Out);
        return new Strike(clip, impact);
    }
}
