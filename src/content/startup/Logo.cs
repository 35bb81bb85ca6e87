namespace Inkmarch.Content.StartUp;

/// <summary>The game's name in its own letters, about 1000 pixels wide and 150 tall.</summary>
public static class Logo
{
    public const string Word = "inkmarch";

    /// <summary>The first three letters are the ink; the rest wear the army's colour.</summary>
    public const int InkLetters = 3;

    private const float Kerning = -28;

    private static readonly Palette Blue = new(("#3d3852", "#5a9fff"), ("#15131a", "#2353b0"));

    private static readonly Palette Light =
        new(("#3d3852", "#ffffff"), ("#15131a", "#ecd9ac"), ("#f6ead0", "#15131a"), ("#d9c496", "#15131a"));

    private static readonly Palette Gold = Light.With(("#3d3852", "#fff0b8"), ("#15131a", "#eaa52c"));

    /// <summary>In paper and gold, to stand on a picture.</summary>
    public static SceneObject Build(SceneObject parent, float x, float y, float scale)
    {
        var logo = parent.Child("Logo", x, y);
        logo.Scale = new Vector2(scale);
        Spell(logo, Light, Gold);
        return logo;
    }

    /// <summary>In ink and blue, to stand on paper. Each letter is a child named after itself.</summary>
    public static void WriteOnPaper(SceneObject parent) => Spell(parent, Palette.None, Blue);

    public static float PlaceOf(int index) =>
        Word[..index].Sum(Advance) + (Advance(Word[index]) / 2) - (Word.Sum(Advance) / 2);

    private static void Spell(SceneObject parent, Palette ink, Palette march)
    {
        for (var i = 0; i < Word.Length; i++)
        {
            parent.Picture(Letter(Word[i]).Recolored(i < InkLetters ? ink : march), PlaceOf(i), 0, $"{Word[i]}");
        }
    }

    private static Sprite Letter(char letter) => Artwork.Get($"title/{letter}");

    private static float Advance(char letter) => Letter(letter).Bounds.Width + Kerning;
}
