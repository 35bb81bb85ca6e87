/*
 * Turns the callbacks a component receives into short words passed to Heard, so that a test can
 * check their order as text, while EachFrame and Touched let the test act from inside a callback.
 */
namespace Inkmarch.Tests.Platform;

/// <summary>A component whose callbacks a test fills in.</summary>
internal sealed class Probe : Component, ITouchListener, IPointerListener
{
    public Action<string>? Heard { get; init; }

    public Action<Probe>? EachFrame { get; init; }

    public Action<Collider>? Touched { get; init; }

    public SceneObject? Link { get; set; }

    public List<Probe> Others { get; } = [];

    public List<Action> Calls { get; } = [];

    public int Count { get; set; }

    public void CountOne() => Count++;

    public void OnTouchBegan(Collider other)
    {
        // The word goes out before Touched runs, so a log already holds "touch" when the test's
        // own action disables or removes something.
        Heard?.Invoke("touch");
        Touched?.Invoke(other);
    }

    public void OnTouchEnded(Collider other) => Heard?.Invoke("part");

    public void OnPointerPressed() => Heard?.Invoke("press");

    public void OnPointerReleased() => Heard?.Invoke("release");

    public void OnPointerLeft() => Heard?.Invoke("left");

    protected override void OnWake() => Heard?.Invoke("wake");

    protected override void OnStart() => Heard?.Invoke("start");

    protected override void OnFrame()
    {
        Heard?.Invoke("frame");
        EachFrame?.Invoke(this);
    }

    protected override void OnLateFrame() => Heard?.Invoke("late");

    protected override void OnDestroyed() => Heard?.Invoke("destroyed");
}
