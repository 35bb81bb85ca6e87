/*
 * Loads two typefaces from the assembly's embedded resources, each read whole into memory when the
 * class is initialised and kept from then on.
 */
namespace Inkmarch.Content;

/// <summary>The game's two typefaces.</summary>
public static class Fonts
{
    /// <summary>Narrow and heavy, for headings and numbers.</summary>
    public static Font Heading { get; } = Read("OpenSans_Condensed-ExtraBold.ttf", wordGap: 0.1f);

    public static Font Text { get; } = Read("OpenSans-SemiBold.ttf");

    private static Font Read(string file, float wordGap = 0)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/{file}")!;
        var bytes = new byte[stream.Length];
        // A plain Read may stop short of filling the buffer.
        stream.ReadExactly(bytes);
        return new Font(bytes) { WordGap = wordGap };
    }
}
