namespace Inkmarch.Platform.Audio;

/// <summary>A pitch, a cut-off or a loudness that changes with the seconds. A plain number is a curve too.</summary>
public readonly struct Curve(Func<float, float> valueAt)
{
    /// <summary>A curve is looked up only once in this many samples.</summary>
    internal const int Stride = 16;

    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator *(Curve one, Curve other) => new(time => one.At(time) * other.At(time));

    /// <summary>Straight lines through the points, level before the first and after the last.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(time =>
    {
        var next = 0;
        while (next < points.Length && points[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == points.Length)
        {
            return points[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    });

    /// <summary>Moves fast at first, then ever more slowly; after the given seconds it is two thirds there.</summary>
    public static Curve Settle(float from, float to, float seconds) => new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Swings around 1, reaching its full depth after the onset.</summary>
    public static Curve Wobble(float hertz, float depth, float onset = 0) =>
        new(time => 1 + depth * (time < onset ? time / onset : 1) * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Drifts smoothly between two values, turning about so many times a second.</summary>
    public static Curve Wander(float low, float high, float hertz, int seed = 0) => new(time =>
    {
        var step = (int)(time * hertz);
        var part = time * hertz - step;
        var drift = float.Lerp(Signals.White(seed, step), Signals.White(seed, step + 1), part * part * (3 - 2 * part));
        return float.Lerp(low, high, (drift + 1) / 2);
    });

    public float At(float seconds) => valueAt(seconds);

    internal float AtSample(int index) => valueAt((float)index / Samples.Rate);
}
