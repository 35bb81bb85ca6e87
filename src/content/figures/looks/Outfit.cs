/*
 * Describes one look as file names and turns a piece of the figure into the path of its art. The
 * six constructor values are worn by every look, while the nullable pieces are absent until set.
 * Looks are varied with "with" copies, so a piece set on a base stays until a copy replaces it or
 * sets it to null.
 */
namespace Inkmarch.Content.Characters;

/// <summary>One look of a figure: the art it wears, by file name within the folder of each piece.</summary>
internal sealed record Outfit(string Torso, string Skirt, string Arm, string Forearm, string Shin, string Foot)
{
    /// <summary>
    /// Giants use this default as well, but ArtOf then reads it from their own folder, as
    /// "giant/thigh".
    /// </summary>
    public string Thigh { get; init; } = "thigh";
    public string Head { get; init; } = "plain";
    public string? Hat { get; init; }
    public string? Ornament { get; init; }
    public string? Plume { get; init; }
    public string? Cape { get; init; }
    public string? Pack { get; init; }
    public string? Weapon { get; init; }
    public string? Shield { get; init; }
    public string? Bow { get; init; }

    /// <summary>The path of a piece's art below the figures' folder, if this look has that piece.</summary>
    public string? ArtOf(Piece piece, FigureKind kind)
    {
        // The same name means different art by kind: "arm-plate" becomes "giant/arm-plate" for a
        // giant and "limbs/arm-plate" for the rest.
        var limbs = kind == FigureKind.Giant ? "giant" : "limbs";
        // Near and far limbs share their art. A piece whose condition fails drops to the last case
        // and has no art: a miner carries a weapon but leaves no trail.
        var (folder, name) = piece switch
        {
            Piece.Shadow => ("light", "shadow"),
            Piece.Cape => ("capes", Cape),
            Piece.Pack => ("packs", Pack),
            Piece.FarArm or Piece.NearArm => (limbs, Arm),
            Piece.FarForearm or Piece.NearForearm => (limbs, Forearm),
            Piece.FarThigh or Piece.NearThigh => (limbs, Thigh),
            Piece.FarShin or Piece.NearShin => (limbs, Shin),
            Piece.FarFoot or Piece.NearFoot => (limbs, Foot),
            Piece.Skirt => ("skirts", Skirt),
            Piece.Torso => (kind == FigureKind.Giant ? "giant" : "torsos", Torso),
            Piece.Plume => ("plumes", Plume),
            Piece.Head => ("heads", Head),
            Piece.Hat => ("hats", Hat),
            Piece.Ornament => ("ornaments", Ornament),
            Piece.Weapon => ("weapons", Weapon),
            Piece.Shield => ("shields", Shield),
            Piece.Bow => ("bows", Bow),
            Piece.UpperString or Piece.LowerString when Bow is not null => ("bows", "string"),
            Piece.Arrow when Bow is not null => ("bows", kind == FigureKind.Hero ? "arrow-fire" : "arrow"),
            Piece.Ember when kind == FigureKind.Wizard => ("light", "ember"),
            Piece.Trail when kind == FigureKind.Shieldman => ("light", "thrust"),
            Piece.Trail when kind is FigureKind.Swordman or FigureKind.Giant => ("light", "slash"),
            _ => ("", null),
        };
        return name is null ? null : $"{folder}/{name}";
    }
}
