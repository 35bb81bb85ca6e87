/*
 * Moves the parts of a figure that bend. SwingCloth advances a damped spring, whose state is lift,
 * liftSpeed and ripple, and the Put methods only read that state, so arranging a picture twice
 * does not move the cloth twice. PutCloth, PutSkirt and PutBow take joints that Arrange has
 * already worked out and turn them into positions, scales and a Flex.
 */
using static Inkmarch.Content.Characters.Bones;

namespace Inkmarch.Content.Characters;

// What bends: capes, plumes and skirts that lag behind the body, and the bow.
public sealed partial class Puppet
{
    private const float ClothStiffness = 110;
    private const float ClothDamping = 11;
    private const float LiftPerNeckSpeed = 40;
    private const float HighestLift = 70;
    private const float CrownHeight = 10.5f;
    private const float BowTip = 24;
    private const float BowBrace = 7;
    private const float FullDraw = 22;
    private const float StringLength = 20;

    /// <summary>
    /// Degrees and degrees per second; both carry over from frame to frame.
    /// </summary>
    private float lift;
    private float liftSpeed;
    private float ripple;
    private float? lastNeck;

    /// <summary>How much wider than drawn the figure wears its skirt.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>The bend of the fully drawn bow.</summary>
    public float BowBend { get; set; } = -1.1f;

    /// <summary>Lets the cloth follow the body's motion for that long.</summary>
    public void SwingCloth(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        // A long frame counts as two at most, since too large a step would make the spring swing
        // ever wider instead of settling.
        seconds = MathF.Min(seconds, 2 * GameClock.FrameSeconds);
        var neck = Collar(Joint.Of(Skeleton.Torso)).X;
        var neckSpeed = (neck - (lastNeck ?? neck)) / seconds;
        // The neck is measured in the figure's own space, so walking counts only through Wind. In
        // still air a neck moving at 1 unit a second asks for 40 degrees; at 2 it would be 80, cut
        // to 70.
        var goal = Math.Clamp(Skeleton.Wind.LocalRotation + neckSpeed * LiftPerNeckSpeed, -8, HighestLift);
        // The damping is too weak to stop the spring at its goal, so the cloth swings past it and
        // back; lift can briefly leave the goal's range.
        liftSpeed += ((goal - lift) * ClothStiffness - liftSpeed * ClothDamping) * seconds;
        lift += liftSpeed * seconds;
        // The wave quickens with lift, from 3 radians a second at rest to 17 at 50 degrees, and
        // wraps at a full turn.
        ripple = (ripple + (3 + 0.28f * MathF.Abs(lift)) * seconds) % MathF.Tau;
        lastNeck = neck;
    }

    /// <summary>
    /// A random phase keeps a crowd's cloth from waving in step.
    /// </summary>
    protected override void OnStart() => ripple = CosmeticRandom.Range(0f, MathF.Tau);

    private Vector2 Collar(Joint torso) => torso.Moved(-2 - 9 * (Girth - 1), NeckHeight - 1).Position;

    private void PutCloth(Joint torso, Joint head)
    {
        // A cape rests on a back that leans forward, hangs free of one that leans back, and ends up under a fallen figure.
        var lying = Math.Clamp((MathF.Abs(torso.Angle) - 50) / 35, 0, 1);
        // Negative angles lean forward. At -30 the cape leans along; at 30 lying is still 0, so it
        // hangs straight; from 85 on it takes the torso's whole angle.
        var resting = torso.Angle < 0 ? torso.Angle : lying * torso.Angle;
        var blown = lift * (1 - lying);
        var wave = (0.035f + 0.002f * MathF.Abs(blown)) * (1 - lying);
        if (this[Piece.Cape] is { Sprite: { } sprite } cape)
        {
            var neck = Collar(torso);
            var angle = MathF.Min(resting - 0.3f * blown, lying * 90 - 0.8f * blown);
            // How far the cape reaches down at this angle. If that is more than the neck's height,
            // the scale below shortens it so that the hem stops at the ground.
            var drop = -sprite.LocalBounds.Min.Y * Motion.Direction(angle).X;
            var room = MathF.Max(neck.Y, Pixel);
            Put(Piece.Cape, new Joint(neck, angle));
            cape.Owner.Scale = new Vector2(1 - 0.45f * lying, drop > room ? room / drop : 1);
            cape.Flex = new Flex(-0.012f * blown, wave, ripple);
        }

        var headSize = this[Piece.Head]?.Owner.Scale.Y ?? 1;
        Put(Piece.Plume, head.Moved(0, CrownHeight * headSize));
        this[Piece.Plume]?.Flex = new Flex(-0.06f * blown, 1.6f * wave, ripple);
    }

    private void PutSkirt(Joint torso, (Vector2 Middle, Vector2 End) near, (Vector2 Middle, Vector2 End) far)
    {
        if (this[Piece.Skirt] is not { Sprite: { } sprite } skirt)
        {
            return;
        }

        // A short skirt lies on the thighs; a robe must cover the whole stride.
        var isRobe = sprite.LocalBounds.Min.Y < -Thigh * Pixel;
        var (one, other) = isRobe ? ((near.Middle + near.End) / 2, (far.Middle + far.End) / 2) : (near.Middle, far.Middle);
        var fall = (one + other) / 2 - torso.Position;
        // The remainder wraps the difference to within half a turn before the clamp. With the
        // torso at -30 and the legs straight below, swing is 30 and the skirt ends at -30 + 24 =
        // -6, nearly upright.
        var swing = Math.Clamp(float.Ieee754Remainder(fall.Angle() - Downwards - torso.Angle, 360), -70, 70);
        // Knees 19 pixels apart give 0.5, hence a width of 1.15 times Girth.
        var spread = Vector2.Distance(one, other) / (2 * Thigh * Pixel);
        var length = isRobe ? Math.Clamp(Vector2.Distance((near.End + far.End) / 2, torso.Position) / (34 * Pixel), 0.6f, 1) : 1;
        Put(Piece.Skirt, torso with { Angle = torso.Angle + swing * 0.8f });
        skirt.Owner.Scale = new Vector2(Girth * (0.95f + 0.4f * spread), length);
        if (isRobe)
        {
            skirt.Flex = new Flex(-0.012f * lift, 0.002f * lift, ripple);
        }
    }

    private void PutBow(Joint grip, Vector2 hand)
    {
        if (Skeleton.Draw is not { LocalPosition: var follows })
        {
            return;
        }

        var slack = grip.Moved(-BowBrace, 0).Position;
        var nock = Motion.Approach(slack, hand, follows.X);
        // The bend grows with the string's distance from rest: 11 pixels give half of BowBend, and
        // 22 or more give all of it.
        var flex = new Flex(BowBend * MathF.Min(Vector2.Distance(nock, slack) / (FullDraw * Pixel), 1));
        // Taken from the same flex as the bow's sprite, or the strings would come loose from the
        // tips.
        var tipX = flex.ShiftAt(BowTip * Pixel) / Pixel - BowBrace;
        Put(Piece.Bow, grip);
        this[Piece.Bow]?.Flex = flex;
        Span(Piece.UpperString, grip.Moved(tipX, BowTip).Position, nock, StringLength);
        Span(Piece.LowerString, grip.Moved(tipX, -BowTip).Position, nock, StringLength);

        var tail = Motion.Approach(nock, hand, follows.Y);
        Put(Piece.Arrow, new Joint(tail, (grip.Moved(2, 1.5f).Position - tail).Angle()));

        // On a fallen archer the arrow would stand up like a flagpole.
        var isDown = Skeleton.Torso.LocalPosition.Y < HipHeight * Pixel / 2;
        this[Piece.Arrow]?.Owner.Scale = Skeleton.NockedArrow is { Active: true } && !isDown ? Vector2.One : Vector2.Zero;
    }
}
