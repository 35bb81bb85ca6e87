/*
 * Builds a straw target and scores the arrows that touch it. OnTouchBegan sets a live arrow back
 * on the face, marks it as spent and hands its height error to Count, which adds the points,
 * copies the Memo template as a floating label and restarts sinceHit. OnFrame reads that one clock
 * for both the rocking and the pause before moving. A bullseye only picks the next mark; OnFrame
 * does the travelling.
 */
namespace Inkmarch.Content.Yard;

/// <summary>The straw target: scores the arrows that lodge in it, rocks under them, and moves on after a bullseye.</summary>
public sealed class Butt : Component, ITouchListener
{
    public const float CentreHeight = 1.75f;

    private const float Radius = 1;
    private const float ArrowSeconds = 7;
    private const float RockDegrees = 5, RockRate = 22, RockDamping = 5;
    private const float MovingDelay = 0.8f, MovingRate = 3;

    /// <summary>
    /// Searched from the front, so the limits must rise; the infinite last one gives every hit a
    /// ring.
    /// </summary>
    private static readonly (float Within, int Points)[] Rings = [(0.2f, 10), (0.45f, 5), (0.7f, 3), (float.PositiveInfinity, 1)];
    private static readonly float[] Marks = [3.5f, 6.8f, 0.8f, 5.2f, 2.2f, 7.6f];

    private int mark;
    private float sinceHit = float.MaxValue;

    public required SceneObject Memo { get; init; }
    public int Hits { get; private set; }
    public int Score { get; private set; }

    public static Butt Build(SceneObject stage, float groundY)
    {
        var butt = stage.Child("Target", Marks[0], groundY);
        (butt.Tag, butt.Layer) = (Tags.ScareCrow, Layers.Props);
        butt.Add(new SpriteView { Sprite = Artwork.Get("yard/butt"), Order = FieldArt.OrderAt(groundY) });
        butt.Add(new ColliderBox { Size = new Vector2(0.1f, 2 * Radius), Offset = new Vector2(0, CentreHeight) });

        var memo = stage.Scene.Template("Points");
        memo.Scale = new Vector2(2.6f);
        memo.Add(new FloatAway { Seconds = 1.5f, Rise = new Vector2(0, 0.5f) });
        memo.WorldCanvas("Number", 0, 0).Heading("", 0, 0, 28);
        return butt.Add(new Butt { Memo = memo });
    }

    public void OnTouchBegan(Collider other)
    {
        if (other.Owner.Get<Projectile>() is not { possibleHit: 1 } arrow)
        {
            return;
        }

        // A fast arrow is well past the face by the end of the step that found it.
        var flight = arrow.Owner.Right;
        var beyond = arrow.Owner.Position.X - Owner.Position.X;
        // Backs the arrow along its own flight to the target's X: with flight.X 0.8 and beyond 0.4
        // it moves 0.5, of which 0.4 is sideways. The floor of 0.5 limits the shift of a steep
        // arrow. Count needs the height that results.
        arrow.Owner.Position -= flight * beyond / Math.Max(flight.X, 0.5f);
        arrow.possibleHit = 0;
        arrow.fire?.Destroy();
        arrow.Owner.Require<SpriteView>().Sprite = arrow.shotArrow;
        other.Remove();
        arrow.Owner.Destroy(ArrowSeconds);
        Count(offCentre: MathF.Abs(arrow.Owner.Position.Y - Owner.Position.Y - CentreHeight));
    }

    protected override void OnFrame()
    {
        sinceHit = Math.Min(sinceHit + Time.Delta, ArrowSeconds);
        // The sine starts at zero, so a hit causes no jump; the swing peaks near 3.6 degrees after
        // 0.06 s and is under 0.1 when MovingDelay ends.
        Owner.Rotation = -RockDegrees * MathF.Exp(-RockDamping * sinceHit) * MathF.Sin(RockRate * sinceHit);
        if (sinceHit > MovingDelay)
        {
            Owner.Position = Owner.Position with { X = Motion.Approach(Owner.Position.X, Marks[mark], MovingRate * Time.Delta) };
        }
    }

    private void Count(float offCentre)
    {
        var ring = Array.FindIndex(Rings, ring => offCentre <= ring.Within);
        var (points, isBullseye) = (Rings[ring].Points, ring == 0);
        (Hits, Score, sinceHit) = (Hits + 1, Score + points, 0);
        var label = Memo.Copy(Owner.Position + new Vector2(0, CentreHeight + Radius + 0.4f)).GetInChildren<Label>()!;
        (label.Text, label.Color) = isBullseye ? ($"Bullseye! +{points}", Colors.Gold) : ($"+{points}", Colors.Paper);
        this.Sound(Sfx.WoodHit);
        if (isBullseye)
        {
            this.Sound(Sfx.Capture);
            mark = (mark + 1) % Marks.Length;
        }
    }
}
