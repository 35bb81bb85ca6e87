using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Audio;

/// <summary>A finished stereo sound, packed into 16 bits with a gain that restores its level.</summary>
public sealed class Samples
{
    public const int Rate = 44100;

    private readonly float[] room;
    private readonly float unit;

    /// <summary>Packs two channels of equal length. They may exceed 1, for sounds that are played at a low volume.</summary>
    /// <param name="left">Is overwritten: a packed pair takes the room of one of its values, so no third array is needed.</param>
    public Samples(float[] left, ReadOnlySpan<float> right)
    {
        Count = left.Length;
        Peak = MathF.Max(PeakOf(left), PeakOf(right));
        unit = Peak > 0 ? Peak / short.MaxValue : 1;
        room = left;
        var packed = Packed;
        for (var i = 0; i < Count; i++)
        {
            (packed[2 * i], packed[2 * i + 1]) = ((short)MathF.Round(left[i] / unit), (short)MathF.Round(right[i] / unit));
        }
    }

    public int Count { get; }

    public float Peak { get; }

    /// <summary>The left (X) and right (Y) value of one sample.</summary>
    public Vector2 this[int index] => new Vector2(Packed[2 * index], Packed[2 * index + 1]) * unit;

    private Span<short> Packed => MemoryMarshal.Cast<float, short>(room.AsSpan());

    private static float PeakOf(ReadOnlySpan<float> channel)
    {
        float peak = 0;
        foreach (var value in channel)
        {
            peak = float.MaxNative(peak, MathF.Abs(value));
        }

        return peak;
    }
}
