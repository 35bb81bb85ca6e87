/*
 * Keeps the keys in time order as they are added, and reads a value between two of them with the
 * ease of the later one.
 */
namespace Inkmarch.Platform.Animation;

/// <summary>The keys of one driven number within a clip.</summary>
internal sealed class KeyTrack(int slot)
{
    private Key[] keys = [];

    /// <summary>Where the number sits among those its clip set drives.</summary>
    public int Slot => slot;

    /// <summary>
    /// Both tracks can share one array, because Add puts a new array in its place and does not
    /// write into the old one.
    /// </summary>
    public KeyTrack For(int otherSlot) => new(otherSlot) { keys = keys };

    public void Add(float time, float value, Ease ease)
    {
        var place = Array.FindLastIndex(keys, key => key.Time <= time) + 1;
        keys = [.. keys.AsSpan(0, place), new Key(time, value, ease), .. keys.AsSpan(place)];
    }

    /// <summary>
    /// Needs at least one key. A time outside the keys gets the value of the nearest end.
    /// </summary>
    public float ValueAt(float time)
    {
        var (low, high) = (0, keys.Length - 1);
        if (time >= keys[high].Time)
        {
            return keys[high].Value;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        // The low key stays at or before the time and the high key after it, so the division below
        // is never by zero.
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (keys[middle].Time <= time)
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }

        var (from, to) = (keys[low], keys[high]);
        return from.Value + (to.Value - from.Value) * to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
    }

    private readonly record struct Key(float Time, float Value, Ease Ease);
}
