namespace Inkmarch.Content.Characters;

/// <summary>The layers that rock a figure when it is hit.</summary>
internal static class HitClips
{
    public const int FlinchLayer = BowClips.RecoilLayer + 1;

    private const string Unhurt = "Unhurt";
    private const string FlinchBack = "Flinch back";
    private const string FlinchForward = "Flinch forward";

    public static void AddLayers(ClipSet clips, FigureKind kind)
    {
        clips.Layer(UnitLayers.BodyHitFront, additive: true).Clip("Hit in the chest", 0).Pose(0, Rocked(24, -14, -5));
        clips.Layer(UnitLayers.BodyHitBehind, additive: true).Clip("Hit in the back", 0).Pose(0, Rocked(-20, 30, 6));

        // An arrow in the face raises the first of these two layers, which are named for where the head goes.
        clips.Layer(UnitLayers.HeadHitBehind, additive: true).Clip("Hit in the face", 0).Pose(0, Rocked(16, 38, -1));
        clips.Layer(UnitLayers.HeadHitFront, additive: true).Clip("Hit in the nape", 0).Pose(0, Rocked(-14, -34, 1));

        // The layers above answer missiles only. This one answers blades, and changes nothing in the fight.
        var firmness = kind switch { FigureKind.Giant => 0.2f, FigureKind.Shieldman => 0.55f, _ => 1 };
        var flinches = clips.Layer(FlinchLayer, weight: firmness, additive: true);
        flinches.Clip(Unhurt, 0);
        Flinch(flinches.Clip(FlinchBack, 0.45f), Rocked(20, 10, -6));
        Flinch(flinches.Clip(FlinchForward, 0.45f), Rocked(-16, 24, 6));
    }

    /// <summary>Makes whoever this fighter is about to strike reel away from the blow.</summary>
    public static void RockTarget(UnitBehaviour striker) => Rock(striker, striker.inRange ? striker.fightTarget : null);

    public static void RockTarget(Fighter_Script striker) => Rock(striker, striker.TargetInReach ? striker.target : null);

    private static void Rock(Component striker, SceneObject? target)
    {
        if (target.IfExists()?.GetInParents<General_Animator_Controller>() is not { down: false } foe)
        {
            return;
        }

        Rock(foe.Owner, seesItComing: foe.Owner.Faces(striker.Owner.Position.X > foe.Owner.Position.X));
    }

    public static void Rock(SceneObject figure, bool seesItComing) =>
        figure.Get<Animator>()?.Play(seesItComing ? FlinchBack : FlinchForward);

    private static void Flinch(Clip clip, Pose rocked) =>
        clip.Pose(0, Rocked(0, 0, 0)).Pose(0.08f, rocked, Ease.Out).Pose(clip.Seconds, Rocked(0, 0, 0)).Then(Unhurt, 0);

    private static Pose Rocked(float torso, float neck, float hip) => new Pose()
        .Turn(Bones.Torso, torso).Turn(Bones.Neck, neck).Turn(Bones.NearArm, 0.6f * torso).Turn(Bones.FarArm, 0.4f * torso)
        .Move(Bones.Torso, hip * Bones.Pixel, -0.5f * MathF.Abs(hip) * Bones.Pixel);
}
