/*
 * Plays small clips on a copied puppet and reads the outcome from the X of its arm, from the state
 * name or from marks counted by a component. A test first fills the clip set, then calls Place,
 * then moves time on with game.Play or game.Step. The clip made first is the state in which the
 * animator begins. Poses hold plain numbers, so each blend can be checked by hand.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>States, blends, layers and marked frames.</summary>
public sealed class AnimatorTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the game and the clips are never shared
    /// between cases.
    /// </summary>
    private readonly RunningGame game = new(new GameSetup());
    private readonly ClipSet clips = new();

    private static Pose ArmAt(float x) => new Pose().Set("Arm", Channel.X, x);

    private static float ArmOf(Animator animator) => animator.Owner.FindChild("Arm")!.LocalPosition.X;

    [Theory]
    [InlineData(1, true, 3)]
    [InlineData(40, true, 139)]
    [InlineData(1, false, 1)]
    public void Marked_frames_fire_once_a_pass(float speed, bool loops, int passes)
    {
        // At speed 40 a frame covers 40/60 of a second, more than two passes of 0.3 seconds, so a
        // single frame has to fire the same mark several times.
        var clip = clips.Clip("Beat", 0.3f).At<Tally>(0.3f, tally => tally.Ends++).At<Tally>(0, tally => tally.Starts++);
        if (loops)
        {
            clip.Loop();
        }

        var animator = Place();
        animator.Speed = speed;

        game.Play(62 / 60f);
        game.Step();
        var counted = animator.Owner.Require<Tally>();

        // At speed 40 the 63 frames play 42 seconds, which is exactly 140 passes. Rounding may put
        // the last end on either side of the final frame, so 139 and 140 both count.
        Assert.InRange(counted.Ends, passes, speed > 1 ? passes + 1 : passes);
        Assert.Equal(loops ? counted.Ends + 1 : 1, counted.Starts);
    }

    [Fact]
    public void Playing_the_current_state_does_not_restart_it()
    {
        clips.Clip("Reach", 1).Pose(0, ArmAt(0)).Pose(1, ArmAt(6), Ease.Linear);
        var animator = Place();

        game.Play(0.25f);
        animator.Play("Reach");
        animator.Play("No such state");
        game.Play(0.25f);

        // Half a second at 6 units a second gives 3; a restart at 0.25 seconds would give 1.5.
        Assert.Equal(3, ArmOf(animator), 3);
    }

    [Theory]
    [InlineData(false, 0.5f, false)]
    [InlineData(false, 1.1f, true)]
    [InlineData(true, 3.1f, false)]
    public void It_settles_at_the_end_of_a_clip_that_does_not_loop(bool loops, float seconds, bool settled)
    {
        var clip = clips.Clip("Fall", 1).Pose(0, ArmAt(0)).Pose(1, ArmAt(6));
        if (loops)
        {
            clip.Loop();
        }

        var animator = Place();
        game.Play(seconds);

        Assert.Equal(settled, animator.IsSettled);
    }

    [Fact]
    public void A_blend_or_a_new_state_unsettles_it()
    {
        clips.Clip("Fall", 0.5f).Pose(0, ArmAt(0));
        clips.Clip("Rise", 0.5f).Pose(0, ArmAt(4));
        var animator = Place();
        game.Play(0.6f);
        Assert.True(animator.IsSettled);

        animator.BlendInto("Rise", 0.5f);
        game.Step();
        Assert.False(animator.IsSettled);
        game.Play(0.6f);
        Assert.True(animator.IsSettled);
    }

    [Fact]
    public void An_interrupted_blend_never_jumps()
    {
        for (var i = 0; i < 3; i++)
        {
            clips.Clip($"At {i}", 1).Pose(0, ArmAt(10 * i));
        }

        var animator = Place();

        animator.BlendInto("At 1", 0.5f);
        game.Play(0.25f);
        Assert.Equal(5, ArmOf(animator), 3);

        // Interrupts the first blend halfway, at 5. The new one must set out from that 5, as
        // setting out from the pose of "At 0" or "At 1" would show about 0 or 10 on the next step.
        animator.BlendInto("At 2", 0.5f);
        game.Step();
        Assert.InRange(ArmOf(animator), 5, 6);
        game.Play(0.5f);
        Assert.Equal(("At 2", 20), (animator.StateName(), ArmOf(animator)));
    }

    [Fact]
    public void Layers_override_or_add_by_their_weight()
    {
        clips.Clip("Base", 1).Pose(0, ArmAt(2));
        clips.Layer(1).Clip("Over", 1).Pose(0, ArmAt(10));
        clips.Layer(3, additive: true).Clip("Added", 1).Pose(0, ArmAt(4));
        var animator = Place();

        animator.SetWeight(1, 0.5f);
        animator.SetWeight(3, 0.25f);
        game.Play(0.1f);

        // The override moves the base halfway from 2 to 10, which is 6, and the additive layer
        // puts a quarter of 4 on top.
        Assert.Equal(7, ArmOf(animator));
    }

    [Fact]
    public void Transitions_follow_bools_and_ends_and_a_committed_state_ignores_requests()
    {
        clips.Clip("Stand", 1).Loop().When("go", true, "Walk");
        clips.Clip("Walk", 1).Loop().ThenIf("go", false, "Stand");
        // The mark lowers "thrown" during the flight; if it stayed up, the rule from any state
        // would call for "Fly" again after the landing.
        clips.Clip("Fly", 0.5f).Committed().At<Animator>(0.4f, self => self.SetFlag("thrown", false)).Then("Stand");
        clips.FromAny("thrown", true, "Fly");
        var animator = Place();

        string After(float seconds, string flag, bool value)
        {
            animator.SetFlag(flag, value);
            game.Play(seconds);
            return animator.StateName();
        }

        Assert.Equal("Walk", After(0.1f, "go", true));
        // ThenIf waits for the end of the clip: 0.6 seconds into the one-second walk the state
        // holds, and at 1.1 it has changed.
        Assert.Equal("Walk", After(0.5f, "go", false));
        Assert.Equal("Stand", After(0.5f, "go", false));
        Assert.Equal("Fly", After(0.1f, "thrown", true));
        animator.Play("Walk");
        Assert.Equal("Fly", animator.StateName());
        Assert.Equal("Stand", After(0.5f, "go", false));
    }

    [Fact]
    public void Gaits_keep_pace_with_the_ground_and_only_real_time_animators_outlast_a_pause()
    {
        clips.Clip("Run", 1).Travels(2).Pose(0, ArmAt(0)).Pose(1, ArmAt(1), Ease.Linear);
        var (paced, real) = (Place(), Place());
        (paced.GroundSpeed, real.RealTime) = (3, true);

        game.Play(0.2f);
        game.Time.Scale = 0;
        game.Play(0.5f);

        // A ground speed of 3 on a clip that travels 2 plays it 1.5 times as fast, so 0.2 seconds
        // reach 0.3 and the pause adds nothing. The real-time animator plays 0.2 + 0.5 seconds.
        Assert.Equal(0.3f, ArmOf(paced), 3);
        Assert.Equal(0.7f, ArmOf(real), 3);
    }

    private Animator Place()
    {
        var template = game.Scene.Template("Puppet");
        template.Child("Body").Child("Arm");
        template.Add<Tally>();
        template.Add(new Animator { Clips = clips });
        return template.Copy().Require<Animator>();
    }

    private sealed class Tally : Component
    {
        public int Starts;
        public int Ends;
    }
}
