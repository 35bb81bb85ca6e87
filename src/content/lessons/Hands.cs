namespace Inkmarch.Content.Lessons;

/// <summary>The tutorials' pointing hand and its two gestures. A hand's place is that of its fingertip.</summary>
public static class Hands
{
    public const float TapSeconds = 0.9f;

    /// <summary>The arrowhead at which a drag ends.</summary>
    public const string Goal = "Goal";

    public static readonly Vector2 Up = Vector2.UnitY, Down = -Up, Right = Vector2.UnitX, Left = -Right;

    /// <summary>From below and to the right, for a plate in a corner with others beside and below it.</summary>
    public static readonly Vector2 UpLeft = Vector2.Normalize(Up + Left);

    private const string Finger = "Finger", Touch = "Touch", Gesture = "Gesture";
    private const float Size = 84;

    /// <summary>From the fingertip to the middle of the icon, as a share of its size.</summary>
    private static readonly Vector2 ToMiddle = new(0.1f, -0.47f);

    public static SceneObject Tap(SceneObject parent, Vector2 at, Vector2 pointing)
    {
        var hand = parent.Child("Hand", at);
        hand.LocalRotation = pointing.Angle() - 90;
        var (away, down) = (new Pose().Move(Finger, 0, -22), new Pose().Move(Finger, 0, 0));
        return Build(hand, TapSeconds, clip => clip.Pose(0, away).Pose(TapSeconds * 0.4f, down, Ease.In).Pose(TapSeconds, away));
    }

    /// <summary>Presses, drags along a dotted line and lets go.</summary>
    public static SceneObject Drag(SceneObject parent, Vector2 from, Vector2 to)
    {
        const float Seconds = 2, DotSpacing = 24;
        var hand = parent.Child("Hand", from);
        var way = to - from;
        var dots = (int)(way.Length() / DotSpacing);
        for (var i = 0; i < dots; i++)
        {
            var place = way * i / dots;
            hand.Icon(Shapes.Disc, place.X, place.Y, 13).Tinted(Colors.Ink).Owner.Icon(Shapes.Disc, 0, 0, 8).Tinted(Colors.Gold);
        }

        hand.Child(Goal, way).Icon(Icons.Right, 0, 0, 44).Tinted(Colors.Gold).Owner.LocalRotation = way.Angle();
        return Build(hand, Seconds, clip => clip
            .Pose(0, Lifted(default))
            .Pose(0.35f, Pressed(default), Ease.Out)
            .Pose(0.5f, Pressed(default))
            .Pose(1.4f, Pressed(way))
            .Pose(1.65f, Pressed(way))
            .Pose(Seconds, Lifted(way)));

        static Pose Pressed(Vector2 at) => new Pose().Move(Finger, at.X, at.Y).Scale(Finger, 1).Fade(Finger, 1).Fade(Touch, 1);

        static Pose Lifted(Vector2 at) => Pressed(at).Scale(Finger, 1.3f).Fade(Finger, 0).Fade(Touch, 0);
    }

    private static SceneObject Build(SceneObject hand, float seconds, Func<Clip, Clip> describe)
    {
        var finger = hand.Child(Finger).Add(new Fade()).Owner;
        finger.Picture(Shapes.Ring, 0, 0, 46, 46, Touch).Tinted(Color.White, 0);
        finger.Icon(Icons.Hand, ToMiddle.X * Size, ToMiddle.Y * Size, Size);

        var clips = new ClipSet();
        clips.Clip("Rest", seconds).When(Gesture, true, Gesture, fadeSeconds: 0);
        describe(clips.Clip(Gesture, seconds)).Loop();
        hand.Add(new Hands_Animation
        {
            animator = hand.Add(new Animator { Clips = clips, RealTime = true }),
            animation_Name = Gesture
        });
        return hand;
    }
}
