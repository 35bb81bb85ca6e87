namespace Inkmarch.Content.Characters;

/// <summary>The sprites of a figure, from back to front.</summary>
public enum Piece
{
    Shadow,
    Cape,
    Pack,
    FarArm,
    FarForearm,
    FarThigh,
    FarShin,
    FarFoot,
    NearThigh,
    NearShin,
    NearFoot,
    Skirt,
    Torso,
    Plume,
    Head,
    Hat,
    Ornament,
    UpperString,
    LowerString,
    Bow,
    Arrow,
    Trail,
    Weapon,
    NearArm,
    NearForearm,
    Shield,
    Ember,
}
