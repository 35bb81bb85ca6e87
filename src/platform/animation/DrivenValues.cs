namespace Inkmarch.Platform.Animation;

/// <summary>The numbers that a clip set drives on one object, and what they were before any clip touched them.</summary>
internal sealed class DrivenValues
{
    private readonly ClipSet clips;
    private readonly object?[] holders;
    private readonly float[] rest;

    public DrivenValues(ClipSet clips, SceneObject owner)
    {
        this.clips = clips;
        (holders, rest) = (new object?[clips.Slots.Count], new float[clips.Slots.Count]);
        for (var i = 0; i < holders.Length; i++)
        {
            var (child, channel) = clips.Slots[i];
            holders[i] = Holder(owner, child, channel);
            rest[i] = holders[i] is { } holder ? channel.Read(holder) : 0;
        }
    }

    public ReadOnlySpan<float> Rest => rest;

    /// <summary>Asks ahead for what posing reads first.</summary>
    public void FetchOwnNumbers()
    {
        Prefetch.Object(holders);
        Prefetch.Object(rest);
    }

    /// <summary>Asks ahead for the objects that posing writes to.</summary>
    public void FetchHolders()
    {
        foreach (var holder in holders)
        {
            Prefetch.Object(holder);
        }
    }

    public void Write(ReadOnlySpan<float> values)
    {
        for (var i = 0; i < holders.Length; i++)
        {
            if (holders[i] is { } holder)
            {
                clips.Slots[i].Channel.Write(holder, values[i]);
            }
        }
    }

    private static object? Holder(SceneObject owner, string child, Channel channel) =>
        (child.Length == 0 ? owner : owner.FindChild(child)) is { } found ? channel.HolderOn(found) : null;
}
