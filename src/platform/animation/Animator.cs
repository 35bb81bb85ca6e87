namespace Inkmarch.Platform.Animation;

/// <summary>Plays the states of a <see cref="ClipSet"/> on its object. States and layers it does not have are ignored.</summary>
public sealed class Animator : Component
{
    /// <summary>As a layer: the first one that holds the state.</summary>
    public const int AnyLayer = -1;

    private readonly List<string> raised = [];

    [NotCopied]
    private DrivenValues? driven;

    public required ClipSet Clips { get; init; }
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while game time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>How fast the object travels. While known, it paces the gaits in place of <see cref="Speed"/>.</summary>
    public float? GroundSpeed { get; set; }

    [field: NotCopied]
    private LayerPlayer[] Players => field ??= [.. Clips.Layers.Select(layer => new LayerPlayer(layer))];

    // Most layers are a single pose without weight. These two lists let a frame pass them by.
    [NotCopied]
    private LayerPlayer[]? moving;

    [NotCopied]
    private float[]? weights;

    private LayerPlayer[] Moving => moving ??= Array.FindAll(Players, static player => !player.IsStill);

    private float[] Weights => weights ??= [.. Clips.Layers.Select(layer => layer.Weight)];

    /// <summary>
    /// Every layer that moves has played a clip that does not loop to its end: the pose stays as it is until a state, a flag
    /// or a weight is changed.
    /// </summary>
    public bool IsSettled => Array.TrueForAll(Moving, static player => player.IsSettled);

    public bool IsRaised(string name) => raised.Contains(name);

    public void SetFlag(string name, bool value)
    {
        if (!value)
        {
            raised.Remove(name);
        }
        else if (!raised.Contains(name))
        {
            raised.Add(name);
        }
    }

    public float WeightOf(int layer) => Has(layer) ? Weights[layer] : 0;

    public void SetWeight(int layer, float weight)
    {
        if (Has(layer))
        {
            Weights[layer] = Math.Clamp(weight, 0, 1);
        }
    }

    /// <summary>The state that plays on a layer, or that the layer is fading into.</summary>
    public string StateName(int layer = 0) => Has(layer) ? Players[layer].Current?.Name ?? "" : "";

    public bool IsIn(string state, int layer = 0) => StateName(layer) == state;

    /// <summary>Switches at once. A state that already plays is not restarted.</summary>
    public void Play(string state, int layer = AnyLayer) => BlendInto(state, 0, layer);

    /// <summary>Blends into a state. A state that already plays is not restarted.</summary>
    /// <param name="duration">The fade's length, as a share of the shorter of the two clips.</param>
    /// <param name="offset">The share of the new clip that is skipped.</param>
    /// <param name="progress">The share of the fade that is skipped.</param>
    public void BlendInto(string state, float duration, int layer = AnyLayer, float offset = 0, float progress = 0)
    {
        for (var index = 0; index < Players.Length; index++)
        {
            var player = Players[index];
            if (layer != AnyLayer && layer != index || player.Find(state) is not { } next)
            {
                continue;
            }

            var current = player.Current!;
            if (next != current && !current.IsCommitted)
            {
                player.Enter(next, duration * MathF.Min(current.Seconds, next.Seconds), offset * next.Seconds, progress);
            }

            return;
        }
    }

    /// <summary>Carries on from where the base layer of another animator of the same clips has got to.</summary>
    public void TakeOver(Animator other)
    {
        if (other.Clips == Clips)
        {
            Players[0].TakeOver(other.Players[0]);
        }
    }

    /// <summary>Moves every layer on, fires the marked frames passed, and poses the object.</summary>
    public void Advance(float seconds)
    {
        foreach (var player in Moving)
        {
            player.Advance(this, seconds);
        }

        driven ??= new DrivenValues(Clips, Owner);
        Span<float> values = stackalloc float[driven.Rest.Length];
        driven.Rest.CopyTo(values);
        var weights = Weights;
        for (var layer = 0; layer < weights.Length; layer++)
        {
            if (weights[layer] > 0)
            {
                Players[layer].Blend(values, weights[layer]);
            }
        }

        driven.Write(values);
    }

    internal static void AdvanceAll(RunningGame game)
    {
        var animators = game.Scene.FindAll<Animator>();
        for (var i = 0; i < animators.Length; i++)
        {
            FetchAhead(animators.AsSpan(), i);
            if (animators[i].IsRunning)
            {
                game.Guard(animators[i], static running => running.AdvanceFrame());
            }
        }
    }

    // Posing reads the animator, then its layers and numbers, then the objects it moves: each is asked for ahead of what
    // leads to it.
    private static void FetchAhead(ReadOnlySpan<Animator> animators, int current)
    {
        if (Prefetch.Ahead(animators, current, 4, out var animator))
        {
            Prefetch.Object(animator);
        }

        if (Prefetch.Ahead(animators, current, 3, out animator))
        {
            Prefetch.Object(animator.driven);
            Prefetch.Object(animator.moving);
            Prefetch.Object(animator.weights);
        }

        if (Prefetch.Ahead(animators, current, 2, out animator))
        {
            animator.driven?.FetchOwnNumbers();
            foreach (var player in animator.moving ?? [])
            {
                Prefetch.Object(player);
            }
        }

        if (Prefetch.Ahead(animators, current, 1, out animator))
        {
            animator.driven?.FetchHolders();
        }
    }

    private void AdvanceFrame()
    {
        var seconds = RealTime ? GameClock.FrameSeconds : Time.Delta;
        if (seconds > 0 || driven is null)
        {
            Advance(seconds);
        }
    }

    private bool Has(int layer) => layer >= 0 && layer < Weights.Length;
}
