namespace Inkmarch.Game.Formations;

/// <summary>Bends a bowstring: its middle point follows the length of the draw, and snaps back when it is let go.</summary>
public sealed class ModifyStringTension : Component
{
    private const float LeastBend = 0.4f;
    private const float BendPerDraw = 0.09f;

    public required Amination_Controller ac;
    public required SplineView scc;
    public List<Vector2> splines = [];
    public float dist;
    public float speed;
    public bool aiming;

    /// <summary>Where the middle point settles under a draw of that length.</summary>
    public static float BendAt(float draw) => LeastBend + (BendPerDraw * draw);

    public void Stretch() => aiming = true;

    public void Unstretch() => aiming = false;

    protected override void OnStart() => splines = scc.Points;

    protected override void OnFrame()
    {
        dist = ac.takendistance;
        splines[1] = aiming
            ? splines[1] with { Y = Motion.Approach(splines[1].Y, BendAt(dist), speed * Time.Delta) }
            : Vector2.Zero;
    }
}
