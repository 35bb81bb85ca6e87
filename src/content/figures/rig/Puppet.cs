/*
 * Poses a figure's sprites from its Skeleton. OnLateFrame measures the travel speed for the
 * animator and advances the cloth; PreparePicture calls Arrange, which reads the bones and the
 * cloth's state and writes to the sprites. Within Arrange the order matters: hands come before
 * what they hold, and legs before the skirt and shadow that depend on them.
 */
using static Inkmarch.Content.Characters.Bones;

namespace Inkmarch.Content.Characters;

/// <summary>Hangs a figure's sprites on its skeleton for each picture, and tells its animator how fast it travels.</summary>
public sealed partial class Puppet : Component, IPreparesPicture
{
    private const float Downwards = -90;
    private const float ShadowLength = 42 * Pixel;
    private const float SlowestTravel = 0.02f;

    private Vector2? lastPlace;

    /// <summary>
    /// Part fills this from Views on first use and not again, so a view replaced in Views later
    /// goes unnoticed here.
    /// </summary>
    [NotCopied]
    private SceneObject?[]? parts;

    public required Skeleton Skeleton { get; init; }

    /// <summary>The sprites by <see cref="Piece"/>; null where no look of this kind has one.</summary>
    public required SpriteView?[] Views { get; init; }

    public Animator? Animator { get; set; }

    /// <summary>
    /// Views must follow the order of Piece and be long enough for its highest value.
    /// </summary>
    private SpriteView? this[Piece piece] => Views[(int)piece];

    // With hundreds of figures, reaching each object through its view would cost a trip to memory.
    private SceneObject? Part(Piece piece) => (parts ??= Array.ConvertAll(Views, static view => view?.Owner))[(int)piece];

    /// <summary>Puts every sprite in its place.</summary>
    public void Arrange()
    {
        var torso = Joint.Of(Skeleton.Torso);
        var head = torso.Then(Skeleton.Neck).Then(Skeleton.Head);
        Put(Piece.Torso, torso);
        Put(Piece.Pack, torso.Moved(0, ShoulderHeight - 2));
        Put(Piece.Head, head);
        Put(Piece.Hat, head);
        Put(Piece.Ornament, head);

        var nearHand = PutArm(Piece.NearArm, torso.Then(Skeleton.NearArm), Skeleton.NearHand, Skeleton.Elbow.LocalPosition.X);
        var farHand = PutArm(Piece.FarArm, torso.Then(Skeleton.FarArm), Skeleton.FarHand, 1);
        Put(Piece.Weapon, nearHand);
        Put(Piece.Ember, nearHand.Moved(StaffTip, 0));
        Put(Piece.Shield, farHand);
        // The far hand grips the bow and the near hand pulls the string.
        PutBow(farHand, nearHand.Position);

        var nearLeg = PutLeg(Piece.NearThigh, torso.Position, Skeleton.NearFoot);
        var farLeg = PutLeg(Piece.FarThigh, torso.Position, Skeleton.FarFoot);
        PutSkirt(torso, nearLeg, farLeg);
        PutCloth(torso, head);
        PutShadow(head.Position.X, nearLeg.End.X, farLeg.End.X);
    }

    public void PreparePicture()
    {
        // A figure without a torso view is never arranged here; one whose torso is disabled is
        // arranged only if its owner has a ViewImage.
        if (this[Piece.Torso] is { } torso && (torso.Enabled || torso.Owner.Get<ViewImage>() is not null))
        {
            Arrange();
        }
    }

    protected override void OnLateFrame()
    {
        var seconds = Animator is { RealTime: true } ? GameClock.FrameSeconds : Time.Delta;
        // MeasureTravel and SwingCloth divide by this, so a frame in which no time passes is left
        // out.
        if (seconds <= 0)
        {
            return;
        }

        MeasureTravel(seconds);
        SwingCloth(seconds);
    }

    private void MeasureTravel(float seconds)
    {
        var place = Owner.Position;
        // Speed is in the figure's own measure: at half scale, 1 unit a second counts as 2. The
        // first call has no last place and yields 0.
        var speed = Vector2.Distance(place, lastPlace ?? place) / seconds / MathF.Abs(Owner.WorldScale.Y);
        Animator?.GroundSpeed = speed > SlowestTravel ? speed : null;
        lastPlace = place;
    }

    // The pieces of a limb follow one another in the list of pieces.
    private Joint PutArm(Piece upper, Joint shoulder, SceneObject handBone, float hang)
    {
        var hand = shoulder.Then(handBone);
        // For an arm that hangs down, hang 1 becomes a bend of -1, which puts the elbow behind the
        // body.
        var (elbow, wrist) = Joint.Reach(shoulder.Position, hand.Position, UpperArm * Pixel, Forearm * Pixel, -hang);
        Span(upper, shoulder.Position, elbow, UpperArm);
        Span(upper + 1, elbow, wrist, Forearm);
        // The wrist, not the bone, is returned: a hand bone 35 pixels away is out of reach, the
        // arm ends at 29, and the weapon must stay there with it.
        return hand with { Position = wrist };
    }

    private (Vector2 Middle, Vector2 End) PutLeg(Piece thigh, Vector2 hip, SceneObject footBone)
    {
        // A bend of 1 puts the knee in front of a leg that points down.
        var (knee, ankle) = Joint.Reach(hip, footBone.LocalPosition, Thigh * Pixel, Shin * Pixel, 1);
        Span(thigh, hip, knee, Thigh);
        Span(thigh + 1, knee, ankle, Shin);
        Put(thigh + 2, new Joint(ankle, footBone.LocalRotation));
        return (knee, ankle);
    }

    private void PutShadow(float head, float nearFoot, float farFoot)
    {
        var (left, right) = (MathF.Min(head, MathF.Min(nearFoot, farFoot)), MathF.Max(head, MathF.Max(nearFoot, farFoot)));
        // Halfway between the torso and the middle of the span: a torso at 0 over a span from -10
        // to 30 gives 5.
        var middle = Skeleton.Torso.LocalPosition.X / 2 + (left + right) / 4;
        Put(Piece.Shadow, new Joint(new Vector2(middle, 0), 0));
        Part(Piece.Shadow)?.Scale = new Vector2(0.75f + 0.7f * (right - left) / ShadowLength, 1);
    }

    /// <summary>Lays a sprite that is drawn hanging down, that many pixels long, from one point to another.</summary>
    private void Span(Piece piece, Vector2 from, Vector2 to, float length)
    {
        const float MostForeshortened = 0.7f;
        // A limb straight below its start points at -90 and so gets angle 0, the way it is drawn.
        Put(piece, new Joint(from, (to - from).Angle() - Downwards));
        // An upper arm of 15 pixels spanning 7.5 would scale to 0.5 but is held at 0.7, so it then
        // reaches past its end point.
        Part(piece)?.Scale = new Vector2(1, MathF.Max(Vector2.Distance(from, to) / (length * Pixel), MostForeshortened));
    }

    /// <summary>
    /// Leaves the scale alone and skips pieces the figure lacks, so callers need not check.
    /// </summary>
    private void Put(Piece piece, Joint joint)
    {
        if (Part(piece) is { } sprite)
        {
            (sprite.LocalPosition, sprite.LocalRotation) = joint;
        }
    }
}
