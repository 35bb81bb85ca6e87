namespace Inkmarch.Content.Battles;

/// <summary>What the last victory shows in place of a reward: the army in its finest, and the campaign's closing words.</summary>
internal static class Epilogue
{
    public const float PanelHeight = 520;

    private const float GroundY = -68;

    /// <summary>From the wings to the middle, so that the hero stands foremost.</summary>
    private static readonly (FigureKind Kind, float X, float Height)[] Victors =
    [
        (FigureKind.Miner, -232, 96), (FigureKind.Giant, 208, 104), (FigureKind.Bowman, -166, 102),
        (FigureKind.Wizard, 146, 102), (FigureKind.Shieldman, -100, 108), (FigureKind.Swordman, 72, 108),
        (FigureKind.Hero, -12, 128),
    ];

    public static void Add(SceneObject window)
    {
        var stage = window.Tile("Victors", 0, 32, 556, 168);
        stage.Picture(Shapes.Glow, 0, 0, 540, 160).Tinted(Colors.Gold, 0.6f);
        foreach (var (kind, x, height) in Victors)
        {
            stage.LivingFigure(kind, x, GroundY, height, level: Wardrobe.Looks - 1);
        }

        window.Heading("The End", 0, -80, 32).Tinted(Colors.Gold);
        window.Paragraph(
            "Sixteen lands fly one banner, and the ink may dry.\nA second war, Conquest, waits on the menu's More page.",
            0, -128, 550, 52, 18);
    }
}
