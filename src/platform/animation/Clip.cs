namespace Inkmarch.Platform.Animation;

/// <summary>A named state of an animator: what moves in it, its marked frames, and the ways out of it.</summary>
public sealed class Clip
{
    public const float UsualFadeSeconds = 0.1f;

    private readonly ClipSet set;

    internal Clip(ClipSet set, string name, float seconds) => (this.set, Name, Seconds) = (set, name, seconds);

    public string Name { get; }
    public float Seconds { get; }
    public bool Loops { get; private set; }
    internal bool IsCommitted { get; private set; }
    internal float GroundSpeed { get; private set; }
    internal List<KeyTrack> Tracks { get; } = [];
    internal List<Mark> Marks { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <summary>Arrives at a pose at that time, with that ease.</summary>
    public Clip Pose(float time, Pose pose, Ease ease = Ease.InOut)
    {
        foreach (var ((child, channel), value) in pose.Values)
        {
            Key(child, channel, time, value, ease);
        }

        return this;
    }

    public Clip Key(string child, Channel channel, float time, float value, Ease ease = Ease.InOut)
    {
        var slot = set.SlotOf(child, channel);
        var track = Tracks.Find(candidate => candidate.Slot == slot);
        if (track is null)
        {
            Tracks.Add(track = new KeyTrack(slot));
        }

        track.Add(time, value, ease);
        return this;
    }

    /// <summary>Follows a computed motion, given the share of the clip that has passed.</summary>
    public Clip Trace(Func<float, Pose> poseAt, int steps = 24)
    {
        for (var step = 0; step <= steps; step++)
        {
            Pose(Seconds * step / steps, poseAt((float)step / steps), Ease.Linear);
        }

        return this;
    }

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>Marks a gait drawn for that speed, so that it keeps pace with <see cref="Animator.GroundSpeed"/>.</summary>
    public Clip Travels(float speed)
    {
        GroundSpeed = speed;
        return this;
    }

    /// <summary>Once entered, only a transition leaves this state: requests to play another are ignored.</summary>
    public Clip Committed()
    {
        IsCommitted = true;
        return this;
    }

    /// <summary>Marks a frame that calls the nearest such component on, below or above the animated object, if any.</summary>
    public Clip At<T>(float time, Action<T> call) where T : class
    {
        Marks.Insert(Marks.FindLastIndex(mark => mark.Time <= time) + 1, new Mark(time, owner =>
        {
            if ((owner.GetInChildren<T>() ?? owner.GetInParents<T>()) is { } partner)
            {
                call(partner);
            }
        }));
        return this;
    }

    /// <summary>Leaves for another state as soon as the bool has that value.</summary>
    public Clip When(string flag, bool value, string state, float fadeSeconds = UsualFadeSeconds) =>
        Leave(new Transition(state, fadeSeconds, flag, value, AtEnd: false));

    /// <summary>Leaves for another state at the end of a pass, if the bool then has that value.</summary>
    public Clip ThenIf(string flag, bool value, string state, float fadeSeconds = UsualFadeSeconds) =>
        Leave(new Transition(state, fadeSeconds, flag, value, AtEnd: true));

    /// <summary>Leaves for another state at the end.</summary>
    public Clip Then(string state, float fadeSeconds = UsualFadeSeconds) =>
        Leave(new Transition(state, fadeSeconds, Flag: null, Value: true, AtEnd: true));

    internal Clip MoveLike(Clip other)
    {
        (Loops, GroundSpeed) = (other.Loops, other.GroundSpeed);
        foreach (var track in other.Tracks)
        {
            var (child, channel) = other.set.Slots[track.Slot];
            Tracks.Add(track.For(set.SlotOf(child, channel)));
        }

        return this;
    }

    private Clip Leave(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

/// <summary>A marked frame: the call that is made when a clip passes that time.</summary>
internal readonly record struct Mark(float Time, Action<SceneObject> Call);

/// <summary>A way out of a state.</summary>
internal sealed record Transition(string State, float FadeSeconds, string? Flag, bool Value, bool AtEnd);
