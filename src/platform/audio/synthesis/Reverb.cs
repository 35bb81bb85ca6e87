namespace Inkmarch.Platform.Audio;

/// <summary>A room: eight echoes of unrelated lengths that feed one another, growing duller and denser as they die.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.55f;

    private readonly float[][] lines = [.. Lengths.ToArray().Select(length => new float[length])];
    private readonly float[][] diffusers = [new float[142], new float[379], new float[277]];
    private readonly float[] losses;
    private readonly float[] dulled = new float[Lengths.Length];
    private readonly float level;
    private int time;

    /// <summary>Makes a room in which a sound takes so many seconds to fall by 60 decibels.</summary>
    public Reverb(float seconds)
    {
        losses = [.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Samples.Rate)))];
        // A room that rings longer gathers more energy; this makes all rooms about as loud.
        level = 0.5f * MathF.Sqrt(1 - losses.Average() * losses.Average());
    }

    private static ReadOnlySpan<int> Lengths => [1123, 1361, 1597, 1867, 2161, 2473, 2801, 3203];

    /// <summary>Takes the next sample, and gives the room's answer for the left and the right ear.</summary>
    public Vector2 Next(float input)
    {
        input += Filter.Floor;
        foreach (float[] diffuser in diffusers)
        {
            ref float held = ref diffuser[time % diffuser.Length];
            float fed = input + 0.6f * held;
            (input, held) = (held - 0.6f * fed, fed);
        }

        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            dulled[i] += (lines[i][time % lines[i].Length] - dulled[i]) * Brightness;
            sum += dulled[i] * losses[i];
        }
        for (int i = 0; i < lines.Length; i++)
            lines[i][time % lines[i].Length] = dulled[i] * losses[i] - sum * 2 / lines.Length + (i % 2 == 0 ? input : -input);
        time++;
        return level * new Vector2(dulled[0] - dulled[3] + dulled[4] - dulled[7], dulled[1] - dulled[2] + dulled[5] - dulled[6]);
    }
}
