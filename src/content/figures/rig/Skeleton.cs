/*
 * Creates the tree of objects that pose a figure. Hands hang from arms and arms from the torso, so
 * they follow it, while feet are children of the ground and stay planted when the torso moves.
 * Puppet.Arrange walks the same parentage by hand, so moving a bone to another parent means
 * changing it there too.
 */
using static Inkmarch.Content.Characters.Bones;

namespace Inkmarch.Content.Characters;

/// <summary>The objects that clips move. Knees and elbows are not among them: they follow from the feet and hands.</summary>
[CopiedWithOwner]
public sealed class Skeleton
{
    private const float BowReach = 22;

    public Skeleton(SceneObject ground, FigureKind kind)
    {
        var hunched = kind == FigureKind.Giant;
        // A giant's arms sit 7 pixels apart instead of 3.5, and its head lower and further
        // forward.
        var shoulders = hunched ? 2 * ShoulderWidth : ShoulderWidth;
        Torso = ground.Child(Bones.Torso, At(0, HipHeight));
        Neck = Torso.Child(Bones.Neck, At(hunched ? 5 : 0, NeckHeight));
        Head = Neck.Child("Head", At(1, hunched ? 6 : 9));
        NearArm = Torso.Child(Bones.NearArm, At(-shoulders / 2, ShoulderHeight));
        FarArm = Torso.Child(Bones.FarArm, At(shoulders / 2, ShoulderHeight));
        NearHand = NearArm.Child(Bones.NearHand);
        FarHand = FarArm.Child(Bones.FarHand);
        NearFoot = ground.Child(Bones.NearFoot);
        FarFoot = ground.Child(Bones.FarFoot);
        // A plain 1 rather than a length in pixels: the elbow hangs until something changes it.
        Elbow = ground.Child(Bones.Elbow, 1, 0);
        Wind = ground.Child(Bones.Wind);
        // Other kinds keep Draw and NockedArrow null, which is how PutBow knows to do nothing.
        if (kind.CarriesBow())
        {
            Draw = ground.Child(Bones.Draw);
            NockedArrow = ground.Child(Bones.NockedArrow);
            // Aim sits 62 pixels up, so turning it swings the shoot point around the shoulders at
            // 22 pixels.
            ShootPoint = ground.Child(Aim, At(0, HipHeight + ShoulderHeight)).Child("Shoot point", At(BowReach, 0));
        }
        else
        {
            ShootPoint = NearHand.Child("Shoot point", At(StaffTip, 0));
        }
    }

    public SceneObject Torso { get; }
    public SceneObject Neck { get; }
    public SceneObject Head { get; }
    public SceneObject NearArm { get; }
    public SceneObject FarArm { get; }
    public SceneObject NearHand { get; }
    public SceneObject FarHand { get; }
    public SceneObject NearFoot { get; }
    public SceneObject FarFoot { get; }
    public SceneObject Elbow { get; }
    public SceneObject Wind { get; }
    public SceneObject ShootPoint { get; }
    public SceneObject? Draw { get; }
    public SceneObject? NockedArrow { get; }
}
