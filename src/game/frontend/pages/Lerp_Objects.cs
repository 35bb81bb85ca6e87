namespace Inkmarch.Game.Frontend;

/// <summary>A panel that slides in to show its hints, and out again.</summary>
public sealed class Lerp_Objects : Component
{
    private const float ShownSeconds = 5;
    private const float SlideOutSeconds = 1;

    public float speed;
    public Vector2 onPos, offPos;

    /// <summary>The two positions are local ones, not the world's.</summary>
    public bool isUI;

    public bool on;
    public List<SceneObject> associated = [];

    public void SetOnOff()
    {
        on = !on;
        associated.ForEach(hint => hint.Active = on);
    }

    /// <summary>Shows one hint for a few seconds.</summary>
    public void SetCurrent(int current)
    {
        Cancel(Off);
        Cancel(TurnOff);
        on = true;
        associated.ForEach(hint => hint.Active = hint == associated[current]);
        After(ShownSeconds, Off);
    }

    protected override void OnFrame()
    {
        var goal = on ? onPos : offPos;
        Owner.GlideTo(isUI ? goal : Owner.Parent?.PointFromWorld(goal) ?? goal, speed);
    }

    private void Off()
    {
        on = false;
        After(SlideOutSeconds, TurnOff);
    }

    private void TurnOff() => associated.ForEach(hint => hint.Active = false);
}
