namespace Inkmarch.Content.Lands;

/// <summary>The light of a land, which ties the colours of all its pieces together.</summary>
/// <param name="Sun">What lit faces lean toward.</param>
/// <param name="Shade">What shadows lean toward.</param>
/// <param name="Haze">What everything leans toward with distance, and the colour of the sky at the horizon.</param>
/// <param name="Tint">Laid over buildings that bring their own colours.</param>
public sealed record Light(int Sun, int Shade, int Haze, int Tint = 0xffffff)
{
    private const float ThickestHaze = 0.62f;

    /// <summary>A piece of the lands folder in this light, at a depth from 0 (the field) to 1 (the sky).</summary>
    public Sprite On(string art, Paint paint, float depth = 0)
    {
        var haze = ThickestHaze * depth * depth;
        return Artwork.Get($"lands/{art}").Recolored(new Palette(
        [
            .. Tones(paint.Body, "#9fbf9a", "#6f8f7a", "#4f6b62", "#354a4a"),
            .. Tones(paint.Accent, "#ecd0a8", "#c9a27a", "#96745c", "#644c44"),
            ("#ffd97a", $"#{paint.Glow:x6}"),
        ]));

        // The art is drawn in two ramps of four stand-in colours, from lit to deepest.
        IEnumerable<(string, string)> Tones(int colour, params string[] standIns) =>
            standIns.Zip(Ramp(colour, paint.Contrast), (standIn, tone) => (standIn, Hex(tone.Toward(Color.Hex(Haze), haze))));
    }

    /// <summary>A colour in the sun, as it is, in shade and in deep shade.</summary>
    public Color[] Ramp(int colour, float contrast = 1)
    {
        Color plain = Color.Hex(colour), sun = Color.Hex(Sun), shade = Color.Hex(Shade);
        var step = 0.31f * contrast;
        return [plain.Toward(sun, step), plain, plain.Toward(shade, step), plain.Toward(shade, 2 * step)];
    }

    private static string Hex(Color color) => $"#{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";
}

/// <summary>The colours of one piece: its mass, its second material (trunk, snow, masonry) and whatever shines.</summary>
public readonly record struct Paint(int Body, int Accent = 0x8a6244, int Glow = 0xffd97a, float Contrast = 1);
