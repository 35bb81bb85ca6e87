namespace Inkmarch.Game.Frontend;

/// <summary>Shows lightning strikes on a repeating schedule, at most one a second.</summary>
public sealed class Thunder : Component
{
    public List<float> times = [];
    public List<SceneObject> thunders = [];
    public float time;

    private int next;

    protected override void OnStart() => Every(1, CountSecond);

    private void CountSecond()
    {
        time++;
        if (next >= Math.Min(times.Count, thunders.Count))
        {
            (next, time) = (0, 0);
        }
        else if (time >= times[next])
        {
            thunders[next++].Active = true;
        }
    }
}
