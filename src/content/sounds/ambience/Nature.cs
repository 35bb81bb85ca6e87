using static Inkmarch.Platform.Audio.Signals;

namespace Inkmarch.Content.Sounds;

/// <summary>Weather, water and wildlife: what the ambient loops are layered from.</summary>
internal static class Nature
{
    /// <summary>Gusts around a pitch. The higher the whistle, the more it howls.</summary>
    public static Track Wind(this Track track, float decibels, float hertz, float whistle = 1) => track.AddBed(
        (seconds, seed) => Noise(seconds, seed).BandPass(Curve.Wander(0.6f * hertz, 1.5f * hertz, 0.4f, seed), whistle)
            .LowPass(2.5f * hertz).Envelope(Curve.Wander(0.35f, 1, 0.4f, seed)),
        decibels);

    /// <summary>Leaves, grass or sand, stirred by gusts.</summary>
    public static Track Rustle(this Track track, float decibels, float hertz) => track.AddBed(
        (seconds, seed) => Crackle(seconds, 5000, seed).BandPass(hertz).LowPass(2 * hertz)
            .Envelope(Curve.Wander(0.15f, 1, 0.5f, seed) * Curve.Wander(0.7f, 1, 9, seed)),
        decibels);

    /// <summary>A steady roar with nothing above a pitch: falling water, or the deep earth.</summary>
    public static Track Roar(this Track track, float decibels, float hertz) => track.AddBed(
        (seconds, seed) => Noise(seconds, seed).LowPass(hertz, 0.5f).Envelope(Curve.Wander(0.75f, 1, 2, seed)), decibels);

    /// <summary>Drops or sparks, so many a second.</summary>
    public static Track Patter(this Track track, float decibels, float perSecond, float hertz) => track.AddBed(
        (seconds, seed) => Crackle(seconds, perSecond, seed).BandPass(Curve.Wander(0.6f * hertz, 1.4f * hertz, 40, seed), 2)
            .LowPass(2.5f * hertz),
        decibels);

    public static Track Crickets(this Track track, float decibels) => track.AddBed(
        (seconds, seed) => Sine(seconds, 3500 + 12 * seed)
            .Envelope(Pulses(20 + seed / 5f) * Pulses(seed / 25f) * Curve.Wander(0.2f, 1, 0.3f, seed)),
        decibels);

    /// <summary>Strews calls all round the loop.</summary>
    public static Track Calls(this Track track, int count, float decibels, Func<RandomStream, Wave> call) =>
        track.Scatter(count, 0, track.Seconds, decibels, call);

    /// <summary>A few quick notes, each sliding up or down.</summary>
    public static Wave Songbird(RandomStream random)
    {
        float hertz = random.Range(2400f, 3900), rate = random.Range(6f, 13), slide = random.Range(-0.7f, 0.7f);
        var seconds = (random.Range(3, 8) + 0.5f) / rate;
        var pitch = new Curve(time => hertz * (1 + slide * (time * rate % 1 - 0.25f)));
        return Sine(seconds, pitch * Curve.Wander(0.88f, 1.12f, rate / 2, random.Seed())).Envelope(Pulses(rate)).Held(0.1f, 0.1f);
    }

    public static Wave Cuckoo(RandomStream random) =>
        Sine(0.75f, Curve.Through((0.25f, 690), (0.4f, 560)) * random.Range(0.98f, 1.02f)).Envelope(Pulses(2));

    public static Wave Owl(RandomStream random) =>
        Sine(1.25f, Curve.Through((0, 370), (0.15f, 410), (1.25f, 350)) * random.Range(0.95f, 1.05f)).Envelope(Pulses(2))
            .FadeOut(0.6f);

    public static Wave Woodpecker(RandomStream random) =>
        Saw(0.7f, random.Range(15f, 19)).HighPass(700).BandPass(random.Range(850f, 1100), 9).Held(0.02f, 0.5f);

    public static Wave Crow(RandomStream random) =>
        Saw(1.25f, random.Range(380f, 440) * Curve.Wander(0.92f, 1.08f, 90) * new Curve(time => 1.1f - 0.4f * (time * 2 % 1)))
            .Vowel(1050, 1650).Envelope(Pulses(2) * Curve.Wobble(65, 0.6f));

    public static Wave Gull(RandomStream random) =>
        Saw(1.4f, random.Range(950f, 1200) * new Curve(time => 1.15f - 0.7f * (time * 2.5f % 1) - 0.06f * time))
            .BandPass(2000, 2).LowPass(3500).Envelope(Pulses(2.5f)).FadeOut(1);

    public static Wave Hawk(RandomStream random) =>
        Sine(1.3f, Curve.Through((0, 2100), (0.12f, 2900), (1.3f, 2000)) * Curve.Wander(0.97f, 1.03f, 300, random.Seed()))
            .Swell(0.15f);

    public static Wave Wolf(RandomStream random) =>
        Saw(3.2f, Curve.Through((0, 290), (0.6f, 440), (2.2f, 420), (3.2f, 310)) * random.Range(0.92f, 1.08f)).LowPass(560)
            .Held(0.6f, 1.3f);

    public static Wave Frog(RandomStream random) =>
        Saw(0.5f, random.Range(45f, 60)).HighPass(400).Vowel(random.Range(480f, 620), 1300).Envelope(Pulses(3));

    public static Wave Bee(RandomStream random) =>
        Saw(2.5f, Curve.Wander(190, 235, 3, random.Seed())).LowPass(1300).Swell(0.5f);

    /// <summary>A drip or a bubble: its pitch rises as it closes.</summary>
    public static Wave Bubble(float hertz, float seconds) =>
        Sine(seconds, Curve.Through((0, hertz), (seconds, 1.9f * hertz))).Struck(0.002f);

    /// <summary>A wave that gathers, breaks and runs up the sand.</summary>
    public static Wave Breaker(RandomStream random) =>
        Noise(7.5f, random.Seed()).LowPass(Curve.Through((0, 250), (2, 700), (2.6f, 2300), (7.5f, 1500)), 0.5f).Swell(0.33f);

    /// <summary>A soft pulse in the first half of every period, and silence in the second.</summary>
    private static Curve Pulses(float hertz) => new(time => MathF.Pow(MathF.Max(0, MathF.Sin(MathF.Tau * hertz * time)), 1.5f));
}
