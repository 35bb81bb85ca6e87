using static Inkmarch.Platform.Audio.Signals;

namespace Inkmarch.Content.Sounds;

/// <summary>The small noises that effects are layered from.</summary>
internal static class Foley
{
    /// <summary>Air parting: a band of noise that slides from one pitch to another.</summary>
    public static Wave Whoosh(float seconds, float from, float to, float peak = 0.5f, int seed = 0) =>
        Noise(seconds, seed).BandPass(Curve.Through((0, from), (seconds, to)), 1.8f).LowPass(3 * MathF.Max(from, to)).Swell(peak);

    /// <summary>Weight landing: a low tone that drops as it dies.</summary>
    public static Wave Thud(float seconds, float hertz) =>
        Sine(seconds, Curve.Settle(2.4f * hertz, hertz, seconds / 8)).Struck().Drive(2);

    /// <summary>The first instant of a contact.</summary>
    public static Wave Snap(float seconds, float hertz, int seed = 0) =>
        Noise(seconds, seed).BandPass(hertz, 1.2f).LowPass(3 * hertz).Struck();

    public static Wave Knock(float hertz, float decay = 0.03f) =>
        Ring(hertz, decay, (1, 1), (1.58f, 0.6f), (2.7f, 0.45f), (4.2f, 0.2f));

    public static Wave Clang(float hertz, float decay) => Ring(
        hertz, decay,
        (1, 0.8f), (1.012f, 0.5f), (1.52f, 0.7f), (2.31f, 1), (2.34f, 0.5f), (3.17f, 0.6f), (4.43f, 0.45f), (5.9f, 0.25f));

    public static Wave Coin(float hertz, float decay = 0.05f) =>
        Ring(hertz, decay, (1, 1), (1.007f, 0.5f), (1.73f, 0.5f), (2.33f, 0.3f));

    public static Wave Chime(float hertz, float decay) => Ring(hertz, decay, (1, 1), (2, 0.25f), (2.76f, 0.18f), (5.4f, 0.06f));

    /// <summary>A blast: bright at first, then only its rumble.</summary>
    public static Wave Boom(float seconds, float brightness, int seed = 0) =>
        Noise(seconds, seed).LowPass(Curve.Settle(brightness, 130, seconds / 5)).Drive(2).Struck(0.004f);

    /// <summary>Pieces of about one size coming down, fewer and fewer.</summary>
    public static Wave Debris(float seconds, float hertz, int seed = 0) =>
        Crackle(seconds, Curve.Settle(1600, 90, seconds / 4), seed)
            .BandPass(Curve.Wander(0.5f * hertz, 1.6f * hertz, 60, seed), 4).LowPass(4 * hertz).FadeOut(0.8f * seconds);

    /// <summary>Wood or rope under strain, catching and slipping so many times a second.</summary>
    public static Wave Creak(float seconds, float from, float to, float body) =>
        Saw(seconds, Curve.Through((0, from), (seconds, to)) * Curve.Wander(0.85f, 1.15f, 25))
            .HighPass(body).Vowel(body, 1.9f * body, 3.3f * body).Swell(0.7f);

    public static Wave Flames(float seconds, Curve brightness, int seed = 0) =>
        Noise(seconds, seed).LowPass(brightness).Envelope(Curve.Wander(0.45f, 1, 22, seed))
            .Plus(Crackle(seconds, 70, seed).BandPass(2400), 2.5f);

    /// <summary>A rough voice on a vowel that closes from the first pair of resonances to the second.</summary>
    public static Wave Cry(float seconds, Curve pitch, Vector2 open, Vector2 closed, float growl = 0.25f) =>
        Saw(seconds, pitch * Curve.Wander(0.97f, 1.03f, 70)).Envelope(Curve.Wobble(pitch.At(0) / 4, growl))
            .Plus(Noise(seconds).LowPass(4000), 0.45f)
            .Vowel(Curve.Settle(open.X, closed.X, seconds), Curve.Settle(open.Y, closed.Y, seconds), 2.2f * open.Y)
            .Drive(1.6f).LowPass(4200).Held(0.015f, 0.65f * seconds);

    /// <summary>Chimes one after another, written as notes with blanks between them, moving from left to right.</summary>
    public static Track AddChimes(this Track track, string notes, float gap, float decay, float decibels = 0, float at = 0)
    {
        var names = notes.Split(' ');
        foreach (var (index, name) in names.Index())
        {
            track.Add(Chime(Notation.Hertz(name), decay), decibels, at + index * gap, (index + 0.5f) / names.Length - 0.5f);
        }

        return track;
    }

    /// <summary>Strews waves over a stretch of time, one to each equal share of it, at uneven levels and places.</summary>
    public static Track Scatter(this Track track, int count, float from, float to, float decibels, Func<RandomStream, Wave> make)
    {
        var random = new RandomStream(count * 31 + (int)(100 * to + decibels));
        for (var i = 0; i < count; i++)
        {
            var at = float.Lerp(from, to, (i + random.Range(0, 0.8f)) / count);
            track.Add(make(random), decibels - random.Range(0, 7f), at, random.Range(-0.7f, 0.7f));
        }
        return track;
    }

    public static int Seed(this RandomStream random) => random.Range(0, 10000);
}

/// <summary>The two lowest resonances of a man's throat for each vowel, in hertz.</summary>
internal static class Vowels
{
    public static Vector2 Ah => new(740, 1150);
    public static Vector2 Eh => new(580, 1750);
    public static Vector2 Uh => new(600, 1100);
    public static Vector2 Oh => new(470, 820);
    public static Vector2 Oo => new(340, 720);
}
