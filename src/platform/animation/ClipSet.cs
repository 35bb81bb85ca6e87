namespace Inkmarch.Platform.Animation;

/// <summary>The states of an animator, layer by layer. Built once, then shared unchanged by any number of animators.</summary>
public sealed class ClipSet
{
    private readonly List<ClipLayer> layers = [];

    public ClipSet() => Layer(0, weight: 1);

    public IReadOnlyList<ClipLayer> Layers => layers;

    /// <summary>Every number that some clip drives.</summary>
    internal List<(string Child, Channel Channel)> Slots { get; } = [];

    /// <summary>Adds a state to layer 0. A layer starts in the first state it was given.</summary>
    public Clip Clip(string name, float seconds) => layers[0].Clip(name, seconds);

    /// <inheritdoc cref="ClipLayer.Borrow"/>
    public Clip Borrow(string name, Clip motion) => layers[0].Borrow(name, motion);

    /// <summary>The state of that name on the first layer that holds one.</summary>
    public Clip State(string name) => layers.Select(layer => layer.Find(name)).FirstOrDefault(clip => clip is not null)
        ?? throw new ArgumentException($"No layer has a state \"{name}\".", nameof(name));

    /// <inheritdoc cref="ClipLayer.FromAny"/>
    public void FromAny(string flag, bool value, string state, float fadeSeconds = Animation.Clip.UsualFadeSeconds) =>
        layers[0].FromAny(flag, value, state, fadeSeconds);

    /// <summary>Sets up the layer with that index. An additive layer's poses are offsets from what lies below.</summary>
    public ClipLayer Layer(int index, float weight = 0, bool additive = false)
    {
        while (layers.Count <= index)
        {
            layers.Add(new ClipLayer(this, 0, false));
        }

        return layers[index] = new ClipLayer(this, weight, additive);
    }

    internal int SlotOf(string child, Channel channel)
    {
        if (!Slots.Contains((child, channel)))
        {
            Slots.Add((child, channel));
        }

        return Slots.IndexOf((child, channel));
    }
}

/// <summary>States of which one plays at a time, blended over the layers below by a weight.</summary>
public sealed class ClipLayer
{
    private readonly ClipSet set;
    private readonly List<Clip> clips = [];

    internal ClipLayer(ClipSet set, float weight, bool additive) => (this.set, Weight, Additive) = (set, weight, additive);

    public IReadOnlyList<Clip> Clips => clips;
    internal float Weight { get; }
    internal bool Additive { get; }
    internal List<Transition> FromAnyState { get; } = [];

    /// <summary>It holds one pose at most, so that time changes nothing in it.</summary>
    internal bool IsStill => clips is [] or [{ Seconds: 0, Marks: [], Transitions: [] }];

    public Clip Clip(string name, float seconds)
    {
        if (Find(name) is not null)
        {
            throw new ArgumentException($"The layer already has a state \"{name}\".", nameof(name));
        }

        clips.Add(new Clip(set, name, seconds));
        return clips[^1];
    }

    /// <summary>Adds a state that moves like another clip, without that clip's marked frames and transitions.</summary>
    public Clip Borrow(string name, Clip motion) => Clip(name, motion.Seconds).MoveLike(motion);

    /// <summary>Enters that state from every other while the bool has that value. The first rule that holds wins.</summary>
    public void FromAny(string flag, bool value, string state, float fadeSeconds = Animation.Clip.UsualFadeSeconds) =>
        FromAnyState.Add(new Transition(state, fadeSeconds, flag, value, AtEnd: false));

    internal Clip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }
}
