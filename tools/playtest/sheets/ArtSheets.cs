/*
 * Turns the artwork names into one sheet per folder. A sheet reuses a single game: Fill opens a
 * new small scene for each sprite, then photographs the central square of the screen. Show fits
 * the camera to the sprite, so small and large art both fill their cells.
 */
namespace Inkmarch.Playtest;

/// <summary>Every SVG of the art folder, one sheet to a folder, each with a dot on its pivot.</summary>
internal static class ArtSheets
{
    private const int Cell = 196;
    private const float LargestZoom = 4;

    /// <summary>
    /// The folder path becomes the sheet's name: "a/b/c" goes to "art-a-b", and a name without a
    /// slash goes to plain "art".
    /// </summary>
    public static IEnumerable<Sheet> All => Artwork.Names.GroupBy(name => string.Join('-', ["art", .. name.Split('/')[..^1]]))
        .Select(folder => new Sheet(folder.Key, Columns: 8, Cell, Cell, sheet => Fill(sheet, folder)));

    private static void Fill(ContactSheet sheet, IEnumerable<string> names)
    {
        var game = new RunningGame(new GameSetup());
        foreach (var name in names)
        {
            game.Scene.Open(scene => Show(scene, Artwork.Get(name)));
            sheet.Add(Path.GetFileName(name), game, Rect.Around(default, new Vector2(Cell)));
        }
    }

    private static void Show(Scene scene, Sprite sprite)
    {
        // Zoom is in pixels per world unit. The longer side takes 92% of the cell, about 180 of
        // 196 pixels, unless that would enlarge the art beyond four times its own pixels.
        var zoom = MathF.Min(0.92f * Cell / MathF.Max(sprite.Size.X, sprite.Size.Y), LargestZoom * sprite.PixelsPerUnit);
        // The camera looks at the middle of the sprite, not at its pivot, so art with an
        // off-centre pivot still lies within the cell.
        scene.Create("Camera", sprite.LocalBounds.Centre)
            .Add(new Camera { Size = Screen.Height / 2 / zoom, Background = Color.Hex(0x93a39b) });
        var art = scene.Create("Art");
        art.Add(new SpriteView { Sprite = sprite });
        // Dividing by zoom keeps the dot three pixels wide whatever the sprite's size.
        art.Add(new BoxView { Size = new Vector2(3 / zoom), Color = Color.Red });
    }
}
