/*
 * Builds the full clip set of the hand-drawn bowman: gaits, gestures, falls, the round of his bow,
 * and the lean and hit layers. Create takes the plain motions from Moves and Falls and adds
 * sounds, follow-on states and calls to the controller. The bow runs on a layer of its own, from
 * Empty through Reload to Nocked, then through Drawing or Own shot to Follow through and back to
 * Reload, steered by the animator's flags. Clips refer to one another by name, so a renamed state
 * must change wherever it is a target.
 */
using static Inkmarch.Content.Characters.Bones;
using static Inkmarch.Game.Units.UnitStates;

namespace Inkmarch.Content.Characters;

/// <summary>The states of the bowman whom the player draws by hand: what the keys play, and the round of his bow.</summary>
internal static class HandBowClips
{
    /// <summary>
    /// Down empties the bow from any state, Charged turning false lets the arrow go, Drawing starts
    /// the pull, and Auto starts a shot of his own just as the shoot flag does.
    /// </summary>
    public const string DownFlag = "Down", ChargedFlag = "Charged", DrawingFlag = "Drawing", AutoFlag = "Auto";

    /// <summary>The bow's state while an arrow waits on the string.</summary>
    public const string Nocked = "Nocked";

    /// <summary>He lies this way after dying, and then gets up.</summary>
    public const string PlayingDead = "Playing dead";

    private const string Empty = "Empty", Reload = "Reload", Drawing = "Drawing";
    private const string OwnShot = "Own shot", FollowThrough = "Follow through";

    private static readonly Stance Rest = Bearing.Of(FigureKind.Bowman).Rest;

    public static ClipSet Create()
    {
        var clips = new ClipSet();
        var moves = new Moves(clips, FigureKind.Bowman);
        moves.Idle(Idle);
        Clip[] gaits = [moves.Walk(Walk), moves.Stalk(BowSlowWalk), moves.Jog(Jog), moves.Run(Run)];
        foreach (var gait in gaits)
        {
            // The near foot lands at the start of a gait and the far foot halfway, so a walk of
            // 0.9 seconds sounds at 0.01 and 0.45.
            gait.Sounds(0.01f, Sfx.Step).Sounds(gait.Seconds / 2, Sfx.Step);
        }

        AddGestures(clips);
        AddFalls(clips, moves);
        AddBow(clips.Layer(Amination_Controller.BowLayer));
        clips.Layer(Amination_Controller.LeanLayer, additive: true).Clip("Lean back", 0).Pose(0, BowClips.Bracing(4));
        clips.Layer(UnitLayers.LeanDown, additive: true).Clip("Aim down", 0).Pose(0, BowClips.Leaning(-BowClips.LeanDegrees));
        clips.Layer(UnitLayers.LeanUp, additive: true).Clip("Aim up", 0).Pose(0, BowClips.Leaning(BowClips.LeanDegrees));
        HitClips.AddLayers(clips, FigureKind.Bowman);
        return clips;
    }

    private static void AddGestures(ClipSet clips)
    {
        // He strikes with the bow arm: its reach goes from 12 coiled to 29 jabbed between 0.22 and
        // 0.33, and the swipe sounds at 0.24, as the thrust begins.
        var coiled = Rest with { HipX = -5, Lean = -8, Far = new(-40, 12, 10), Near = new(-70, 16, 0) };
        var jabbed =
            Rest with { HipX = 9, HipY = 34, Lean = 20, FarFoot = new(24), Far = new(2, 29, -8), Near = new(-150, 22, 0) };
        clips.Clip(Attack, 0.8f).Pose(0, Rest).Pose(0.22f, coiled).Pose(0.33f, jabbed, Ease.Out).Pose(0.48f, jabbed)
            .Pose(0.8f, Rest).Sounds(0.24f, Sfx.Swipe).EndsAtRest();

        var crouched = Rest with { HipY = 29, Lean = 16, Far = new(-80, 22, -40), Near = new(-110, 20, 0) };
        // The hips climb from 29 in the crouch to 58 here and drop to 26 on landing at 0.68. The
        // smash sounds just ahead of that, at 0.66.
        var leaping = new Stance(3, 58, -14, new(-12, 26, -30), new(12, 30), new(120, 22, 0), new(100, 27, 110));
        var landed = new Stance(10, 26, 42, new(-14), new(25), new(-140, 22, 0), new(-35, 29, -60));
        clips.Clip(Smach, 1.3f).Pose(0, Rest).Pose(0.22f, crouched).Pose(0.52f, leaping, Ease.Out).Pose(0.68f, landed, Ease.In)
            .Pose(0.9f, landed).Pose(1.3f, Rest).Sounds(0.66f, Sfx.Smash).EndsAtRest();

        var sighting = Rest with { Lean = 0, Nod = 6, Far = new(6, 28.8f, 4), Near = new(4, 24, 0) };
        clips.Clip(Aiming, 1.8f).Pose(0, Rest).Pose(0.35f, sighting, Ease.Out).Pose(1.4f, sighting).Pose(1.8f, Rest).EndsAtRest();
    }

    private static void AddFalls(ClipSet clips, Moves moves)
    {
        var falls = new Falls(clips, Rest);
        falls.Backwards(BackFall, Falls.KnockLands, 36).Sounds(Falls.KnockLands, Sfx.Pains[0]).Then(GetUpBack, 0);
        falls.Forwards(FrontFall, Falls.KnockLands, 33).Sounds(Falls.KnockLands, Sfx.Pains[^1]).Then(GetUpFront, 0);
        // A bowman dies backwards, so the clip ends on OnBack, the stance that Playing dead holds
        // and GetUpBack starts from. He is on his feet again after 1.2 + 1.5 + 0.9 = 3.6 seconds.
        moves.Die(Amination_Controller.DyingState).Sounds(0.05f, Sfx.Deaths[0]).Then(PlayingDead, 0);
        clips.Clip(PlayingDead, 1.5f).Committed().Pose(0, Falls.OnBack).Then(GetUpBack, 0);
        // Each pass has its own rising variable, so each callback reports the name of its own
        // clip. The controller hears that name at the start and Idle at the end.
        foreach (var rising in (Clip[])[falls.GetUpFromBack(GetUpBack), falls.GetUpFromFace(GetUpFront)])
        {
            rising.At<Amination_Controller>(0, figure => figure.SetStateName(rising.Name)).EndsAtRest();
        }
    }

    private static void AddBow(ClipLayer layer)
    {
        // Serves as both the length of Own shot and the time of its release, so the release falls
        // on the clip's last moment.
        const float Loosed = 0.8f;
        layer.Clip(Empty, 0.1f).Pose(0, BowClips.Raised).At<HandBow>(0, bow => bow.DropArrow())
            .When(Amination_Controller.AimFlag, true, Reload, 0);
        // Going down overrides every state of the bow. Empty drops the arrow and has no timed way
        // out; only the aim flag leads on, to a full Reload.
        layer.FromAny(DownFlag, true, Empty, 0);

        // The charge comes late enough that the last shot's recovery cannot cut the next draw short.
        layer.Clip(Reload, 0.8f).Pose(0, BowClips.Released).Pose(0.25f, BowClips.AtQuiver).Pose(0.32f, BowClips.AtQuiver)
            .Pose(0.6f, BowClips.Raised).Key(Draw, Channel.Y, 0.52f, 1).Key(Draw, Channel.Y, 0.6f, 0)
            .At<Amination_Controller>(0, figure => figure.SetShot())
            .At<Shooter>(0.4f, shooter => shooter.ActivateBow())
            .At<Amination_Controller>(0.5f, figure => figure.ReturnToPos())
            .At<Amination_Controller>(0.56f, figure => figure.SetBowCharge())
            .Then(Nocked, 0);
        // Charged must be true by the time Reload ends, or Ready's first condition would send him
        // straight to Follow through without a draw.
        Ready(layer.Clip(Nocked, 0)).When(DrawingFlag, true, Drawing, 0);
        // Has no follow-on state, so he holds the draw for as long as the flags leave him here.
        Stretching(Ready(layer.Clip(Drawing, 0.1f)));
        // There are two ways out. If Charged turns false early he goes to Follow through at once
        // and the calls at 0.8 are not reached; otherwise those calls make the shot and the clip
        // moves on by itself.
        Stretching(layer.Clip(OwnShot, Loosed).Pose(0, BowClips.Raised).When(ChargedFlag, false, FollowThrough, 0))
            .At<HandBow>(0, bow => bow.RepeatAim())
            .At<Amination_Controller>(Loosed, figure =>
            {
                figure.SetShot();
                figure.SetBowUnCharge();
                figure.DramaricShot();
            })
            .Then(FollowThrough, 0);
        // The loosing sound belongs here because both the player's release and his own shot pass
        // through this state. It waits for the shoot flag before it reloads.
        layer.Clip(FollowThrough, 0.1f).Pose(0, BowClips.Drawn).Pose(0.08f, BowClips.Released, Ease.Out)
            .Sounds(0, Sfx.BowLoose).When(ShootFlag, true, Reload, 0);

        // Shared by Nocked and Drawing, so a release or a shot of his own can start from either,
        // whether or not the pull has begun.
        static Clip Ready(Clip clip) => clip.Pose(0, BowClips.Raised)
            .When(ChargedFlag, false, FollowThrough, 0).When(ShootFlag, true, OwnShot, 0).When(AutoFlag, true, OwnShot, 0);

        static Clip Stretching(Clip clip) => clip.At<ModifyStringTension>(0, cord => cord.Stretch()).Sounds(0, Sfx.BowDraw);
    }

    private static Clip Sounds(this Clip clip, float time, Sound sound) => clip.At<Animator>(time, figure => figure.Sound(sound));

    /// <summary>
    /// Reports Idle to the controller at the clip's last moment and then plays Idle, so the
    /// controller's state name and the visible clip change together.
    /// </summary>
    private static void EndsAtRest(this Clip clip) =>
        clip.At<Amination_Controller>(clip.Seconds, figure => figure.SetStateName(Idle)).Then(Idle);
}
