namespace Inkmarch.Content.Menus;

/// <summary>The models that stand on the Armoury's cards and grow with their level.</summary>
internal static class MenuModels
{
    private const float GroundY = -50;
    private const float SoldierHeight = 192;

    /// <summary>The castle's pieces from back to front, each with the level that adds it.</summary>
    private static readonly (string Art, float X, float Y, int Level)[] CastlePieces =
    [
        ("roof", -40, 128, 4), ("roof", 40, 128, 4), ("roof", 0, 150, 3), ("turret", 0, 66, 2), ("keep", 0, 0, 0),
        ("roof", -76, 88, 3), ("roof", 76, 88, 3), ("turret", -76, 0, 1), ("turret", 76, 0, 1),
    ];

    public static Sprite Portrait(Scene scene, ArmouryUnit unit) =>
        unit.Figure is { } kind ? scene.Portrait(kind, level: 2) : Icons.Castle;

    /// <returns>The stat sheet that dresses the model; the castle has none.</returns>
    public static Levels_Sking_Manager? Place(SceneObject card, ArmouryUnit unit, Func<int> level)
    {
        var model = card.Child("Model", 0, GroundY);
        if (unit is not { Figure: { } kind, Fighter: { } fighter })
        {
            Castle(model, level);
            return null;
        }

        model.LivingFigure(kind, -12, 0, kind == FigureKind.Wizard ? SoldierHeight * 0.88f : SoldierHeight);
        var sheet = model.Add(UnitStats.Sheet(SubType.Good, fighter));
        sheet.skinLev = model.Add<Skin_Levels>();
        return sheet;
    }

    private static void Castle(SceneObject model, Func<int> level)
    {
        model.Picture(Shapes.Disc, 0, 0, 230, 24).Tinted(Colors.Ink, 0.25f);
        foreach (var (art, x, y, from) in CastlePieces)
        {
            var piece = model.Picture(Artwork.Get($"menus/castle-{art}"), x, y);
            model.Add(new EveryFrame(() => piece.Enabled = level() >= from));
        }
    }
}
