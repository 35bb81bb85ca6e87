using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Drawing;

/// <summary>A streak through the places its object has just been. Unless told otherwise it tapers and fades to nothing.</summary>
public sealed class TrailView : StrokeView
{
    private readonly List<Vector2> places = [];

    public TrailView() => EndWidth = 0;

    /// <summary>How far back in game time it reaches.</summary>
    public float Seconds { get; set; } = 0.2f;

    protected override Color UsualEndColor => Color with { A = 0 };

    public void Clear() => places.Clear();

    public override void Draw(DrawList list)
    {
        list.Place(Matrix3x2.Identity);
        Stroke(list, CollectionsMarshal.AsSpan(places));
    }

    protected override void OnSwitchedOn() => Clear();

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        places.Insert(0, Owner.Position);
        var kept = (int)MathF.Ceiling(Seconds / Time.Delta) + 1;
        if (places.Count > kept)
        {
            places.RemoveRange(kept, places.Count - kept);
        }
    }
}
