/*
 * Looks up the kit's shared sprites by key on each read, and builds the keys of pieces that come
 * in several tones.
 */
namespace Inkmarch.Content.Kit;

/// <summary>Plain white shapes to tint, and the kit's ornaments.</summary>
public static class Shapes
{
    public static Sprite Disc => Artwork.Get("kit/disc");
    public static Sprite Ring => Artwork.Get("kit/ring");
    public static Sprite Glow => Artwork.Get("kit/glow");
    public static Sprite Rays => Artwork.Get("kit/rays");
    public static Sprite Vignette => Artwork.Get("kit/vignette");
    public static Sprite Divider => Artwork.Get("kit/divider");
    public static Sprite Shadow => Artwork.Get("kit/shadow");

    /// <summary>
    /// Toned("bar", Tone.Gold) asks for "kit/bar-gold"; the invariant lowercasing keeps keys alike
    /// under every system language.
    /// </summary>
    internal static Sprite Toned(string piece, Tone tone) => Artwork.Get($"kit/{piece}-{tone.ToString().ToLowerInvariant()}");
}
