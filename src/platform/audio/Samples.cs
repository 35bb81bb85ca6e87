namespace Inkmarch.Platform.Audio;

/// <summary>A finished stereo sound, packed into 16 bits with a gain that restores its level.</summary>
public sealed class Samples
{
    public const int Rate = 44100;

    private readonly short[] packed;
    private readonly float unit;

    /// <summary>Packs two channels of equal length. They may exceed 1, for sounds that are played at a low volume.</summary>
    public Samples(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        Count = left.Length;
        for (int i = 0; i < Count; i++)
            Peak = MathF.Max(Peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        unit = Peak > 0 ? Peak / short.MaxValue : 1;
        packed = new short[2 * Count];
        for (int i = 0; i < Count; i++)
        {
            packed[2 * i] = (short)MathF.Round(left[i] / unit);
            packed[2 * i + 1] = (short)MathF.Round(right[i] / unit);
        }
    }

    public int Count { get; }

    public float Peak { get; }

    /// <summary>The left (X) and right (Y) value of one sample.</summary>
    public Vector2 this[int index] => new Vector2(packed[2 * index], packed[2 * index + 1]) * unit;
}
