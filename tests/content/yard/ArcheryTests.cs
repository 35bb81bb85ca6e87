/*
 * Works the practice yard's bow through pointer and keys as a player would, and reads the result
 * from the arrows, the target and the animator. The constructor enters the yard and waits before
 * it takes the bow, so each test starts with a figure that has settled. A shot is a Pull, which
 * leaves the pointer pressed, followed by a Release; whatever depends on the drawn bow is checked
 * between the two.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The practice yard's hand-drawn bow.</summary>
public sealed class ArcheryTests : IDisposable
{
    /// <summary>
    /// Where each drag begins, in world units; it is turned into a screen position only when
    /// pressed.
    /// </summary>
    private static readonly Vector2 Grip = new(0, -2);

    private readonly Driver driver = new();
    private readonly Amination_Controller bow;

    public ArcheryTests()
    {
        driver.EnterYard("Archery");
        driver.Wait(1);
        bow = driver.The<Amination_Controller>();
    }

    /// <summary>
    /// Counts the arrows in the scene at this moment, not the shots fired, so it falls again as
    /// arrows vanish.
    /// </summary>
    private int Arrows => driver.Scene.FindAll<Projectile>().Length;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_bow_is_drawn_aimed_and_loosed_at_the_target_again_and_again()
    {
        var (butt, cord) = (driver.The<Butt>(), bow.stringTension!.scc);
        for (var shot = 1; shot <= 8; shot++)
        {
            // After a shot the bow must be loaded again before the next pull can count.
            Assert.True(driver.WaitUntil(() => bow.charged, 2));
            driver.Wait(2);
            Pull(degrees: ElevationFor(butt), length: 5);
            // Checked while the pointer is still held: the cord is drawn now and must be back at
            // zero once released.
            Assert.Equal(0.76f, cord.Points[1].Y, 0.01f);
            driver.Release();
            Assert.Equal(Vector2.Zero, cord.Points[1]);
            // The count must match exactly, so every shot has to hit once before the next is
            // drawn.
            Assert.True(driver.WaitUntil(() => butt.Hits == shot, 2), $"Shot {shot} missed.");
        }

        // Eight shots must average five points, so grazing the edge each time is not enough.
        Assert.True(butt.Score >= 40, $"Only {butt.Score} points.");
    }

    /// <summary>
    /// The last case shows the upper limit of the aim: a drag at 80 degrees still shoots at 50.
    /// </summary>
    [Theory]
    [InlineData(30, 3, 30)]
    [InlineData(-20, 2.1f, -20)]
    [InlineData(80, 4, 50)]
    public void The_arrow_leaves_at_the_drags_angle_and_with_its_length(float degrees, float length, float expected)
    {
        Pull(degrees, length);
        driver.Release();

        var arrow = driver.The<Projectile>();
        Assert.Equal(expected, arrow.rb!.Velocity.Angle(), 2.5f);
        // Speed grows in proportion to the drag: half of maxDist gives half the full speed.
        Assert.Equal(bow.shoterScript!.speed * length / bow.maxDist, arrow.speed, 0.1f);
    }

    [Fact]
    public void A_short_drag_keeps_the_draw_and_a_click_on_a_button_does_not_loose_it()
    {
        // A drag of 1.8 is too short to shoot, while 2.1 is enough in the test above. The bow
        // stays aimed and charged, and the tap that follows must not set the arrow off.
        Pull(10, 1.8f);
        driver.Release();
        driver.Tap("Armourer");
        driver.Wait(1);

        Assert.Equal((0, true, true), (Arrows, bow.aiming, bow.charged));
    }

    [Theory]
    [InlineData(Key.W, "Walk animation", true)]
    [InlineData(Key.J, "Jogging", true)]
    [InlineData(Key.R, "Running Animation", true)]
    [InlineData(Key.C, "Slow walk Bow", true)]
    [InlineData(Key.H, "Attack", false)]
    [InlineData(Key.S, "Smach", false)]
    [InlineData(Key.A, "Aiming", false)]
    [InlineData(Key.F, "front fall", false)]
    [InlineData(Key.B, "Back fall", false)]
    [InlineData(Key.D, "dying animation", false)]
    public void A_key_plays_its_state_every_time_and_leaves_him_able_to_shoot(Key key, string state, bool travels)
    {
        // The second round shows that the key works again after the state has ended.
        for (var round = 0; round < 2; round++)
        {
            var place = bow.Owner.Position;
            driver.PressKey(key);
            driver.Wait(0.2f);
            Assert.Equal((state, travels), (bow.animator.StateName(), bow.Owner.Position != place));
            driver.Wait(5);
            if (travels)
            {
                driver.PressKey(Key.I);
            }

            Assert.Equal("Idle", bow.animator.StateName());
        }

        Pull(20, 3);
        driver.Release();
        Assert.True(driver.The<Projectile>().rb!.Velocity.X > 0);
    }

    [Fact]
    public void A_fallen_bowman_neither_walks_nor_shoots()
    {
        // The fall has to come first, since the keys after it are the ones that must be ignored.
        driver.PressKey(Key.F);
        foreach (var key in new[] { Key.W, Key.R, Key.X })
        {
            driver.PressKey(key);
        }

        Assert.Equal("front fall", bow.animator.StateName());
        Pull(20, 3);
        driver.Release();
        Assert.False(driver.WaitUntil(() => Arrows > 0, 4));
    }

    [Theory]
    [InlineData(Key.Left, UnitLayers.BodyHitBehind)]
    [InlineData(Key.Right, UnitLayers.BodyHitFront)]
    public void An_arrow_key_jerks_him_and_he_recovers(Key key, int layer)
    {
        driver.PressKey(key);

        // The jerk plays on a layer of its own: its weight must rise quickly and then return fully
        // to zero, with the hit flag cleared.
        Assert.True(driver.WaitUntil(() => bow.animator.WeightOf(layer) > 0.7f, 0.5f));
        Assert.True(driver.WaitUntil(() => !bow.hit && bow.animator.WeightOf(layer) == 0, 1));
    }

    [Fact]
    public void He_repeats_one_shot_on_X_and_keeps_shooting_after_T_whatever_the_hand_does()
    {
        // A weak shot on purpose, so that its speed is easily told from that of the longer pull
        // below.
        Pull(45, 2.2f);
        driver.Release();
        var speed = driver.The<Projectile>().speed;
        driver.Wait(1.5f);
        driver.PressKey(Key.X);
        driver.Wait(3.5f);
        // The first arrow is still in the scene after these five seconds, so two means that X
        // fired exactly one.
        Assert.Equal(2, Arrows);

        driver.PressKey(Key.T);
        Pull(10, 4);
        driver.Release();
        Assert.True(driver.WaitUntil(() => Arrows >= 4, 8));
        // The pull of 4 would have given nearly twice the speed of the one of 2.2, so equal speeds
        // show that the hand was ignored.
        Assert.All(driver.Scene.FindAll<Projectile>(), arrow => Assert.Equal(speed, arrow.speed, 0.01f));

        // A second T ends the shooting. The wait is long enough for the arrows already fired to
        // disappear, so any arrow left would be a new one.
        driver.PressKey(Key.T);
        driver.Wait(10);
        Assert.Equal(0, Arrows);
    }

    [Theory]
    [InlineData(TypeOfCharracter.giant, Key.W, "walk Giant")]
    [InlineData(TypeOfCharracter.giant, Key.C, "walk Giant")]
    [InlineData(TypeOfCharracter.giant, Key.S, "Smach Giant")]
    [InlineData(TypeOfCharracter.swordman, Key.C, "Slow walk")]
    public void Other_kinds_play_their_own_states(TypeOfCharracter kind, Key key, string state)
    {
        var root = driver.Scene.Create("Figure");
        var animator = Figures.Build(root, UnitKind.Of(kind).Figure, SubType.Good).Animator;
        // The animator and kind are set before the component is added, so it never runs without
        // them.
        root.Add(new Amination_Controller { animator = animator, typeOfCharracter = kind });

        driver.PressKey(key);

        Assert.Equal(state, animator.StateName());
    }

    /// <summary>The flat angle at which a full draw meets the target's middle.</summary>
    private float ElevationFor(Butt butt)
    {
        var way = butt.Owner.Position + new Vector2(0, Butt.CentreHeight) - bow.shootpoint!.Position;
        // The speed is that of a full draw, so the angle is right only for a pull of full length.
        var (gravity, speed) = (driver.Game.Physics.Gravity.Length() * Missiles.ArrowGravity, bow.shoterScript!.speed);
        // On level ground sin(2a) = g * x / v^2, so the angle is half the arcsine: a ratio of 0.5
        // gives 30 degrees, halved to 15. The direction to the target is added for the difference
        // in height. The ratio must not exceed 1, or the result is not a number.
        return way.Angle() + (float.RadiansToDegrees(MathF.Asin(gravity * way.X / (speed * speed))) / 2);
    }

    private void Pull(float degrees, float length)
    {
        driver.Press(driver.OnScreen(Grip));
        // The pointer moves away from the target, as a cord is pulled: 0 degrees and length 5 go
        // from (0, -2) to (-5, -2).
        driver.MoveTo(driver.OnScreen(Grip - (Motion.Direction(degrees) * length)), 0.2f);
        driver.Wait(0.5f);
    }
}
