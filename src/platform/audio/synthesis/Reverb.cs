using System.Runtime.Intrinsics;

namespace Inkmarch.Platform.Audio;

/// <summary>A room: eight echoes of unrelated lengths that feed one another, growing duller and denser as they die.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.55f;
    private const int Echoes = 8;

    /// <summary>Samples remembered: more than the longest echo, and a power of two so that going round is cheap.</summary>
    private const int Memory = 4096;

    private static readonly Vector256<float> Signs = Vector256.Create(1f, -1, 1, -1, 1, -1, 1, -1);

    // The echoes lie side by side, so that one step of arithmetic serves them all.
    private readonly float[] lines = new float[Memory * Echoes];
    private readonly float[] diffusers = new float[Memory * DiffuserLengths.Length];
    private readonly Vector256<float> losses;
    private readonly float level;
    private Vector256<float> dulled;
    private int time;

    /// <summary>Makes a room in which a sound takes so many seconds to fall by 60 decibels.</summary>
    public Reverb(float seconds)
    {
        float[] each = [.. Lengths.ToArray().Select(length => MathF.Pow(0.001f, length / (seconds * Samples.Rate)))];
        losses = Vector256.Create(each);
        // A room that rings longer gathers more energy; this makes all rooms about as loud.
        level = 0.5f * MathF.Sqrt(1 - each.Average() * each.Average());
    }

    private static ReadOnlySpan<int> Lengths => [1123, 1361, 1597, 1867, 2161, 2473, 2801, 3203];

    private static ReadOnlySpan<int> DiffuserLengths => [142, 379, 277];

    /// <summary>Takes the next sample, and gives the room's answer for the left and the right ear.</summary>
    public Vector2 Next(float input)
    {
        input += Filter.Floor;
        for (var i = 0; i < DiffuserLengths.Length; i++)
        {
            float held = diffusers[i * Memory + Ago(DiffuserLengths[i])], fed = input + 0.6f * held;
            (input, diffusers[i * Memory + Ago(0)]) = (held - 0.6f * fed, fed);
        }

        var arriving = Vector256.Create(Echo(0), Echo(1), Echo(2), Echo(3), Echo(4), Echo(5), Echo(6), Echo(7));
        dulled += (arriving - dulled) * Brightness;
        var faded = dulled * losses;
        (faded - Vector256.Create(Vector256.Sum(faded) * 2 / Echoes) + Signs * input).CopyTo(lines, Ago(0) * Echoes);
        time++;
        return level * new Vector2(dulled[0] - dulled[3] + dulled[4] - dulled[7], dulled[1] - dulled[2] + dulled[5] - dulled[6]);
    }

    private int Ago(int samples) => (time - samples) & (Memory - 1);

    private float Echo(int line) => lines[Ago(Lengths[line]) * Echoes + line];
}
