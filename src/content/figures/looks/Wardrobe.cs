/*
 * Builds and keeps the sprites a figure can wear, with one LookBook for each pair of kind and
 * side. Of returns the stored book or has Fill make it: Fill goes through the levels and pieces,
 * asks Outfits for the art and recolours it. Sprites are filed under the piece's name and the text
 * from Label, so a reader must look them up with the same strings.
 */
using System.Collections.Concurrent;

namespace Inkmarch.Content.Characters;

/// <summary>The sprites of every look of a kind, in the colours of a side and the metal of each level.</summary>
public static class Wardrobe
{
    public const int Looks = 8;

    private const int BestArmour = 4;

    private static readonly ConcurrentDictionary<(FigureKind, SubType), LookBook> Books = new();

    private static readonly Palette Enemy = new(
        ("#9cc6ff", "#ff9d8a"), ("#3f8cff", "#e8493a"), ("#2152b0", "#9c2420"), ("#17336f", "#5e1418"),
        ("#2a66cf", "#b82f27"), ("#c8fbff", "#fff0b0"), ("#35d6ff", "#ff7a2a"));

    // The far limbs' ink is lighter, so that crossed legs stay apart.
    private static readonly (string, string) FarInk = ("#15131a", "#3d384b");

    public static string Label(int level) => $"Level {level}";

    /// <summary>
    /// Two threads that ask at once may both run Fill, but one book is kept and both get that one.
    /// </summary>
    public static LookBook Of(FigureKind kind, SubType side) => Books.GetOrAdd((kind, side), Fill);

    /// <summary>
    /// Rests on the order of Piece: the far limbs must stay one unbroken run from FarArm to
    /// FarFoot.
    /// </summary>
    internal static bool IsFar(this Piece piece) => piece is >= Piece.FarArm and <= Piece.FarFoot;

    private static LookBook Fill((FigureKind Kind, SubType Side) wearer)
    {
        var book = new LookBook { FallbackLabel = Label(BestArmour) };
        for (var level = 0; level < Looks; level++)
        {
            var near = (wearer.Side == SubType.Bad ? Enemy : Palette.None).With(MetalOf(level));
            var far = near.With(FarInk);
            foreach (var piece in Enum.GetValues<Piece>())
            {
                if (Outfits.Of(wearer.Kind)[level].ArtOf(piece, wearer.Kind) is not { } art)
                {
                    continue;
                }

                book.Add(piece.ToString(), Label(level), Artwork.Get($"figures/{art}").Recolored(piece.IsFar() ? far : near));
            }
        }

        return book;
    }

    /// <summary>
    /// The cases are tried from the top, so levels 0 to 2 share a metal, 3 and 4 keep the colours
    /// as drawn, and 7 falls through to the last.
    /// </summary>
    private static (string, string)[] MetalOf(int level) => level switch
    {
        <= 2 => Metal("#dfe3ea", "#a5adbb", "#626b7f"),
        <= BestArmour => [],
        5 => Metal("#ffd9a0", "#d98f45", "#85461f"),
        6 => Metal("#9088b8", "#4f4872", "#262139"),
        _ => Metal("#fffbe0", "#f9d466", "#c48a26"),
    };

    private static (string, string)[] Metal(string light, string middle, string dark) =>
        [("#f4f7fb", light), ("#c3ccd9", middle), ("#737f98", dark)];
}
