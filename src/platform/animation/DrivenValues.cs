namespace Inkmarch.Platform.Animation;

/// <summary>The numbers that a clip set drives on one object, and what they were before any clip touched them.</summary>
internal sealed class DrivenValues
{
    private readonly (Channel Channel, object? Holder)[] slots;
    private readonly float[] rest;

    public DrivenValues(ClipSet clips, SceneObject owner)
    {
        slots = [.. clips.Slots.Select(slot => (slot.Channel, Holder(owner, slot.Child, slot.Channel)))];
        rest = [.. slots.Select(slot => slot.Holder is null ? 0 : slot.Channel.Read(slot.Holder))];
    }

    public ReadOnlySpan<float> Rest => rest;

    public void Write(ReadOnlySpan<float> values)
    {
        for (var i = 0; i < slots.Length; i++)
            if (slots[i].Holder is { } holder) slots[i].Channel.Write(holder, values[i]);
    }

    private static object? Holder(SceneObject owner, string child, Channel channel) =>
        (child.Length == 0 ? owner : owner.FindChild(child)) is { } found ? channel.HolderOn(found) : null;
}
