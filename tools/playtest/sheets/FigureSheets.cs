/*
 * Photographs the figures as they stand on a card, and their portraits. A picture gets a stage of
 * its own, disposed of once it is taken, so nothing carries over from one look to the next. Stage
 * also serves the clip strips, which pass an empty builder and add their model afterwards.
 */
namespace Inkmarch.Playtest;

/// <summary>Every look of every figure, and its portraits.</summary>
internal static class FigureSheets
{
    private static readonly Color Meadow = Color.Hex(0xb9c47a);
    private static readonly FigureKind[] Kinds = Enum.GetValues<FigureKind>();

    public static IEnumerable<Sheet> All =>
    [
        new("looks-player", Wardrobe.Looks, 240, 270, sheet => Looks(sheet, SubType.Good)),
        new("looks-enemy", Wardrobe.Looks, 240, 270, sheet => Looks(sheet, SubType.Bad)),
        new("looks-portraits", Kinds.Length, 160, 176, Portraits),
    ];

    private static void Looks(ContactSheet sheet, SubType side)
    {
        foreach (var kind in Kinds)
        {
            // The sheet has as many columns as there are looks, so this order gives a kind one
            // row, with its levels running from left to right.
            for (var level = 0; level < Wardrobe.Looks; level++)
            {
                using var driver = Stage(scene => scene.Screen("Card").LivingFigure(kind, -18, -120, 176, level, side));
                sheet.Add($"{kind} {level}", driver.Game, Rect.Around(default, new Vector2(240, 270)));
            }
        }
    }

    private static void Portraits(ContactSheet sheet)
    {
        // Three samples of side and level make three rows, each with a column per kind. The
        // caption leaves out the side, so the row order tells it.
        foreach (var (side, level) in new[] { (SubType.Good, 0), (SubType.Good, 4), (SubType.Bad, 2) })
        {
            foreach (var kind in Kinds)
            {
                // Image, photographed area and cell share this size, so the portrait fills its
                // cell without being stretched.
                var size = new Vector2(160, 176);
                using var driver = Stage(scene => scene.Screen("Card").Child("Portrait")
                    .Add(new Image { Sprite = scene.Portrait(kind, level, side), Size = size }));
                sheet.Add($"{kind} {level}", driver.Game, Rect.Around(default, size));
            }
        }
    }

    /// <summary>A plain backdrop with a camera on its origin.</summary>
    public static Driver Stage(Action<Scene> build, float zoom = 1)
    {
        var driver = new Driver();
        driver.Load(scene =>
        {
            // Camera size shrinks as zoom grows: a zoom of 2 gives 0.7 in place of 1.4, and things
            // look twice as large.
            scene.Create("Camera").Add(new Camera { Size = 1.4f / zoom, Background = Meadow });
            build(scene);
        });
        return driver;
    }
}
