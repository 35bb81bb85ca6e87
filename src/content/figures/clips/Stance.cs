using static Inkmarch.Content.Characters.Bones;

namespace Inkmarch.Content.Characters;

/// <summary>A hand: its direction and distance from the shoulder, and where what it holds points. 0 is ahead, 90 is up.</summary>
internal readonly record struct Arm(float Direction, float Reach, float Tilt, float Aside = 0)
{
    public Arm Swung(float degrees, float tilt = 0) => this with { Direction = Direction + degrees, Tilt = Tilt + tilt };

    /// <summary>The other hand, that much further along the same handle.</summary>
    public Arm Beside(float along) => this with
    {
        Reach = Reach + along * Motion.Direction(Tilt - Direction).X,
        Aside = Aside + along * Motion.Direction(Tilt - Direction).Y,
    };
}

/// <summary>A foot: how far ahead, how far off the ground, and how far its toes are raised.</summary>
internal readonly record struct Foot(float X, float Lift = 0, float Angle = 0);

/// <summary>A whole-body pose, in pixels and degrees, of a figure that faces right. It leans and nods forward.</summary>
internal readonly record struct Stance(float HipX, float HipY, float Lean, Foot NearFoot, Foot FarFoot, Arm Near, Arm Far)
{
    /// <summary>How far the head is bowed from the upright, whatever the torso does.</summary>
    public float Nod { get; init; }

    public float Wind { get; init; }

    public static implicit operator Pose(Stance stance) => stance.UpperBody()
        .Move(Torso, stance.HipX * Pixel, stance.HipY * Pixel)
        .With(Place(Bones.NearFoot, stance.NearFoot))
        .With(Place(Bones.FarFoot, stance.FarFoot))
        .Turn(Bones.Wind, stance.Wind);

    public Pose UpperBody() => new Pose().Turn(Torso, -Lean).Turn(Neck, Lean - Nod)
        .With(Place(NearArm, NearHand, Near))
        .With(Place(FarArm, FarHand, Far));

    private static Pose Place(string bone, Foot foot) =>
        new Pose().Move(bone, foot.X * Pixel, (AnkleHeight + foot.Lift) * Pixel).Turn(bone, foot.Angle);

    // Hands are keyed by angle and reach, so that they travel in arcs.
    private Pose Place(string shoulder, string hand, Arm arm) => new Pose().Turn(shoulder, arm.Direction + Lean)
        .Move(hand, arm.Reach * Pixel, arm.Aside * Pixel).Turn(hand, arm.Tilt - arm.Direction);
}
