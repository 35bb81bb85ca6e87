namespace Inkmarch.Platform.Animation;

/// <summary>Values for named descendants of an animated object ("" is the object itself). Each call returns a new pose.</summary>
public sealed class Pose
{
    public Pose()
    {
    }

    private Pose(ImmutableDictionary<(string, Channel), float> values) => Values = values;

    internal ImmutableDictionary<(string Child, Channel Channel), float> Values { get; } = [];

    public float this[string child, Channel channel] => Values.GetValueOrDefault((child, channel));

    public Pose Set(string child, Channel channel, float value) => new(Values.SetItem((child, channel), value));

    public Pose Move(string child, float x, float y) => Set(child, Channel.X, x).Set(child, Channel.Y, y);

    public Pose Turn(string child, float degrees) => Set(child, Channel.Angle, degrees);

    public Pose Scale(string child, float both) => Scale(child, both, both);

    public Pose Scale(string child, float x, float y) => Set(child, Channel.Width, x).Set(child, Channel.Height, y);

    public Pose Fade(string child, float alpha) => Set(child, Channel.Alpha, alpha);

    public Pose Show(string child, bool shown) => Set(child, Channel.Active, shown ? 1 : 0);

    /// <summary>This pose with another laid over it.</summary>
    public Pose With(Pose other) => new(Values.SetItems(other.Values));
}
