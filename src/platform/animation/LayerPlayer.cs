/*
 * Keeps the stack of clips that show on a layer, with how far each has run and faded in. Advance
 * follows transitions that wait on a flag, moves times and shares, drops what is fully covered,
 * then calls passed marks and follows transitions at a clip's end. Blend only reads the stack.
 * Advance needs a layer with at least one clip; Blend accepts an empty one.
 */
using System.Runtime.CompilerServices;

namespace Inkmarch.Platform.Animation;

/// <summary>One animator's progress through the states of one layer.</summary>
internal sealed class LayerPlayer
{
    private const int MostStatesBlended = 3;
    private const float SlowestGait = 0.5f;
    private const float FastestGait = 2.5f;

    private readonly ClipLayer layer;

    // The current state comes last; those before it are still fading out.
    private Playbacks playing;
    private int count;
    /// <summary>
    /// Goes up with each Enter, so that PassMarks can tell when a mark's call has switched the
    /// state.
    /// </summary>
    private int entries;

    public LayerPlayer(ClipLayer layer)
    {
        this.layer = layer;
        if (layer.Clips.Count > 0)
        {
            Enter(layer.Clips[0], 0);
        }
    }

    public bool IsStill => layer.IsStill;
    public Clip? Current => count > 0 ? playing[count - 1].Clip : null;

    public Clip? Find(string state) => layer.Find(state);

    /// <summary>It holds the end of one clip that does not loop.</summary>
    public bool IsSettled => count == 1 && playing[0].Finished;

    /// <summary>
    /// Without a fade the stack is cleared, and the first playback gets full share. A share below 1
    /// therefore comes with a fade above zero, by which Advance can divide.
    /// </summary>
    public void Enter(Clip clip, float fadeSeconds, float time = 0, float progress = 0)
    {
        if (fadeSeconds <= 0)
        {
            count = 0;
        }

        if (count == MostStatesBlended)
        {
            DropOldest(1);
        }

        var share = count == 0 ? 1 : progress;
        playing[count++] = new Playback { Clip = clip, Time = time, Share = share, FadeSeconds = fadeSeconds };
        entries++;
    }

    public void TakeOver(LayerPlayer other)
    {
        // This copies the elements of the inline array, so the two players then run on
        // independently.
        playing = other.playing;
        count = other.count;
    }

    public void Advance(Animator animator, float seconds)
    {
        if (!Follow(layer.FromAnyState, animator, ended: false))
        {
            Follow(Current!.Transitions, animator, ended: false);
        }

        // Read after the transitions, so that a state just entered counts its marks from its own
        // start.
        var from = playing[count - 1].Time;
        for (var i = 0; i < count; i++)
        {
            ref var playback = ref playing[i];
            playback.Time += seconds * Rate(playback.Clip, animator);
            if (playback.Share < 1)
            {
                playback.Share += seconds * animator.Speed / playback.FadeSeconds;
            }
        }

        for (var i = count - 1; i > 0; i--)
        {
            if (playing[i].Share < 1)
            {
                continue;
            }

            DropOldest(i);
            break;
        }

        PassMarks(animator, from);
    }

    /// <summary>Lays this layer's pose over <paramref name="values"/>.</summary>
    public void Blend(Span<float> values, float weight)
    {
        if (count == 0)
        {
            return;
        }

        if (count == 1)
        {
            Apply(playing[0], values, weight);
            return;
        }

        // Each playback is laid over the same copy of the layers below, then mixed in by its
        // share: from 0, an arriving 10 at share 0.25 gives 2.5. The first one's share is not
        // used, so the oldest can be dropped in mid-fade.
        Span<float> below = stackalloc float[values.Length];
        Span<float> arriving = stackalloc float[values.Length];
        values.CopyTo(below);
        Apply(playing[0], values, weight);
        for (var i = 1; i < count; i++)
        {
            below.CopyTo(arriving);
            Apply(playing[i], arriving, weight);
            for (var slot = 0; slot < values.Length; slot++)
            {
                values[slot] += (arriving[slot] - values[slot]) * playing[i].Share;
            }
        }
    }

    private static float Rate(Clip clip, Animator animator) => clip.GroundSpeed > 0 && animator.GroundSpeed is { } speed
        ? Math.Clamp(speed / clip.GroundSpeed, SlowestGait, FastestGait)
        : animator.Speed;

    private void Apply(in Playback playback, Span<float> values, float weight)
    {
        var clip = playback.Clip;
        var time = clip.Loops && clip.Seconds > 0 ? playback.Time % clip.Seconds : playback.Time;
        foreach (var track in clip.Tracks)
        {
            // At weight 0.5, a value of 10 and a track at 20 give 15, or 20 on an additive layer.
            values[track.Slot] += (track.ValueAt(time) - (layer.Additive ? 0 : values[track.Slot])) * weight;
        }
    }

    /// <summary>
    /// When a loop of 1 second goes from 0.9 to 1.2, marks from 0.9 on are called, the time becomes
    /// 0.2, and marks from 0 to just before 0.2 follow. One exactly at 0.2 waits for the next
    /// frame.
    /// </summary>
    private void PassMarks(Animator animator, float from)
    {
        var entered = entries;
        ref var playback = ref playing[count - 1];
        var clip = playback.Clip;
        while (true)
        {
            var to = playback.Time;
            var ended = to >= clip.Seconds;
            if (!playback.Finished)
            {
                foreach (var mark in clip.Marks)
                {
                    if (mark.Time >= from && (ended || mark.Time < to))
                    {
                        mark.Call(animator.Owner);
                    }

                    if (entries != entered)
                    {
                        return;
                    }
                }
            }

            // Also asked in the frames after a clip has finished, so a flag that changes later
            // still leads out.
            if (!ended || Follow(clip.Transitions, animator, ended: true))
            {
                return;
            }

            // A loop without length counts as finished, as taking zero off its time would repeat
            // forever.
            playback.Finished = !clip.Loops || clip.Seconds <= 0;
            if (playback.Finished)
            {
                return;
            }

            playback.Time -= clip.Seconds;
            from = 0;
        }
    }

    private bool Follow(List<Transition> transitions, Animator animator, bool ended)
    {
        foreach (var transition in transitions)
        {
            if (transition.AtEnd != ended || transition.Flag is { } flag && animator.IsRaised(flag) != transition.Value)
            {
                continue;
            }

            var next = Find(transition.State) ?? throw new InvalidOperationException($"No state \"{transition.State}\".");
            // A flag that stays set must not restart its state each frame, while at its end a clip
            // may enter itself again.
            if (ended || next != Current)
            {
                Enter(next, transition.FadeSeconds);
            }

            return true;
        }

        return false;
    }

    private void DropOldest(int dropped)
    {
        count -= dropped;
        playing[dropped..].CopyTo(playing);
    }

    [InlineArray(MostStatesBlended)]
    private struct Playbacks
    {
        private Playback first;
    }

    private struct Playback
    {
        public Clip Clip;
        public float Time;
        public float Share;
        public float FadeSeconds;
        public bool Finished;
    }
}
