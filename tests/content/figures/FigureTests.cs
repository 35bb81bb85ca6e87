/*
 * Builds the drawn figures in an empty game and checks their geometry and looks rather than any
 * fight. Figures are posed by playing a state or weighting animation layers, then advanced through
 * Show, which plays and draws so that positions are read from an up-to-date pose. The tests
 * compare sprite sources between levels and sides, foot movement with walking speed, the arrow
 * with the shooting point, and a corpse with the body it replaces.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The figures' looks, gaits, aim and corpses.</summary>
public sealed class FigureTests
{
    private const float Pixel = Bones.Pixel;

    /// <summary>
    /// xUnit creates the class anew for each test case, so no figure from one case is left in
    /// another's scene.
    /// </summary>
    private readonly RunningGame game = new(new GameSetup());

    public static TheoryData<FigureKind> Kinds => [.. Enum.GetValues<FigureKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_level_and_side_has_a_look_of_its_own(FigureKind kind)
    {
        // Joins the sources of the part sprites into one string, so a difference in any single
        // part makes a different look.
        string Look(SubType side, int level)
        {
            var figure = Figures.Build(game.Scene.Create("Unit"), kind, side);
            figure.Wear(level);
            return string.Concat(figure.Parts.Select(part => part.Require<SpriteView>().Sprite?.Svg));
        }

        var looks = Enumerable.Range(0, Wardrobe.Looks)
            .SelectMany(level => new[] { Look(SubType.Good, level), Look(SubType.Bad, level) });

        Assert.Equal(2 * Wardrobe.Looks, looks.Distinct().Count());
        Assert.DoesNotContain("#3f8cff", Look(SubType.Bad, 3));
        // A level far above the others must not fail or bring a new look: 12 is dressed like 4.
        Assert.Equal(Look(SubType.Bad, 4), Look(SubType.Bad, 12));
    }

    [Theory]
    [InlineData(FigureKind.Swordman, UnitStates.Walk, 0.45f)]
    [InlineData(FigureKind.Swordman, UnitStates.Run, 1.5f)]
    [InlineData(FigureKind.Shieldman, UnitStates.SlowWalk, 0.2f)]
    [InlineData(FigureKind.Bowman, UnitStates.Jog, -0.8f)]
    [InlineData(FigureKind.Giant, UnitStates.GiantWalk, 0.6f)]
    [InlineData(FigureKind.Wizard, UnitStates.WizardWalk, -0.4f)]
    [InlineData(FigureKind.Miner, UnitStates.Walk, 0.6f)]
    public void A_planted_foot_keeps_to_the_ground(FigureKind kind, string gait, float speed)
    {
        var root = game.Scene.Create("Unit");
        var figure = Figures.Build(root, kind, SubType.Good);
        var foot = figure.View(Piece.NearFoot)!.Owner;
        // A negative speed mirrors the figure, so it walks forwards to the left.
        root.Scale *= new Vector2(MathF.Sign(speed), 1);
        figure.Animator.Play(gait);

        List<float> slips = [];
        for (var frame = 0; frame < 240; frame++)
        {
            // Position and contact are noted before the root moves. If the gait matches the speed,
            // the animation carries the foot back by as much as the root advances, and its place
            // in the world hardly changes.
            var (before, wasPlanted) = (foot.Position.X, IsPlanted());
            root.Position += new Vector2(speed * GameClock.FrameSeconds, 0);
            Show(GameClock.FrameSeconds);
            // The first three frames are skipped, and a frame counts only if the foot is down at
            // both its ends, which leaves out lifting and landing.
            if (frame > 2 && wasPlanted && IsPlanted())
            {
                slips.Add(MathF.Abs(foot.Position.X - before) / GameClock.FrameSeconds);
            }
        }

        Assert.True(slips.Count > 20, "The foot hardly touches the ground.");
        // A tenth of the speed may be lost to slipping: at 1.5 units a second the average may
        // reach 0.15.
        Assert.InRange(slips.Average(), 0, 0.1f * MathF.Abs(speed));

        bool IsPlanted() => foot.LocalPosition.Y < (Bones.AnkleHeight + 0.1f) * Pixel;
    }

    [Theory]
    [InlineData(UnitLayers.LeanUp, 0.2f, 10)]
    [InlineData(UnitLayers.LeanUp, 1, 50)]
    [InlineData(UnitLayers.LeanDown, 0.6f, -30)]
    public void The_drawn_arrow_points_where_the_shot_will_go(int layer, float lean, float degrees)
    {
        var figure = Figures.Build(game.Scene.Create("Unit"), FigureKind.Bowman, SubType.Good);
        figure.Animator.SetWeight(UnitLayers.Charge, 1);
        figure.Animator.SetWeight(UnitLayers.AimedCharge, 1);
        figure.Animator.SetWeight(layer, lean);
        Show(0.2f);

        var arrow = figure.View(Piece.Arrow)!.Owner;
        // Full weight leans by 50 degrees and smaller weights in proportion, so 0.2 gives 10 and
        // 0.6 downwards gives -30. The shooting point must match closely, the drawn arrow within 2
        // degrees.
        Assert.Equal(degrees, figure.ShootPoint.Rotation, 0.01f);
        Assert.Equal(degrees, arrow.Rotation, 2f);
        // Direction alone would let the arrow be drawn beside the shot. In the arrow's own
        // coordinates the shooting point must also lie within 4 pixels of its axis.
        Assert.Equal(0, arrow.PointFromWorld(figure.ShootPoint.Position).Y, 4 * Pixel);
    }

    [Theory]
    [InlineData(FigureKind.Swordman, UnitStates.Run, false)]
    [InlineData(FigureKind.Giant, UnitStates.GiantSmach, false)]
    [InlineData(FigureKind.Miner, UnitStates.Mining, false)]
    [InlineData(FigureKind.Bowman, UnitStates.FlyingDeath, true)]
    [InlineData(FigureKind.Wizard, UnitStates.FrontFall, true)]
    public void A_corpse_takes_over_look_and_pose_then_lies_and_fades(FigureKind kind, string lastState, bool alreadyDown)
    {
        var (unit, template) = (game.Scene.Create("Unit", 2, -4), game.Scene.Template("Corpse"));
        var living = Figures.Build(unit, kind, SubType.Bad, level: 6);
        Figures.Corpse(template, kind, SubType.Bad);
        unit.Scale *= new Vector2(-1, 1);
        living.Animator.Play(lastState);
        Show(0.7f);
        var lastSeen = living.View(Piece.Head)!.Owner.Position;

        Remains.Replace(unit, template);
        // Only drawn, not played, so the corpse is compared in the very pose it took over, before
        // its own animation moves the head.
        game.Draw();
        var corpse = game.Scene.Find<Corpse>()!.Owner;
        var head = corpse.FindChild("Head sprite")!;
        Assert.InRange(Vector2.Distance(lastSeen, head.Position), 0, Pixel);
        Assert.All(corpse.GetAllInChildren<LookPicker>(), picker => Assert.Equal("Level 6", picker.Label));

        // A figure that died in a falling state is already down and gets 0.2 seconds; one struck
        // while upright needs time to fall.
        Show(alreadyDown ? 0.2f : 2.5f);
        var animator = corpse.Require<Animator>();
        Vector2? still = null;
        // Goes frame by frame until the most opaque part has faded to 0.1. The head must stay
        // below the root, and from the moment the animator stops it may not move at all.
        for (; corpse.GetAllInChildren<SpriteView>().Max(view => view.Alpha) > 0.1f; Show(GameClock.FrameSeconds))
        {
            Assert.True(head.Position.Y < corpse.Position.Y, "The corpse does not lie.");
            if (still is { } lying)
            {
                Assert.Equal(lying, head.Position);
            }
            else if (!animator.IsRunning)
            {
                still = head.Position;
            }
        }

        // Without this, a corpse that faded before its animation stopped would pass with the
        // stillness never checked.
        Assert.NotNull(still);

        game.Play(0.2f);
        Assert.False(corpse.Exists());
    }

    private void Show(float seconds)
    {
        game.Play(seconds);
        game.Draw();
    }
}
