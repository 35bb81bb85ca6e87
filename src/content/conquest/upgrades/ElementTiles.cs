/*
 * Lays out one clickable tile for each element and gathers the labels and shades that other
 * components go on changing. The constructor makes all the tiles first, then hands the lock shades
 * to Unlock and the level badges to LevelsText. A click only tells Upgradesysteme which element is
 * chosen; the tile's own frame step reads that back to show its outline, and repaints the portrait
 * when the stored level changes.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The upgrade window's eight tiles, each with its element's portrait, level and two stats.</summary>
internal sealed class ElementTiles
{
    private const float Width = 318, Height = 134;

    /// <summary>
    /// Filled in the order of the enum, the sword's label before the second stat's, so an element's
    /// pair begins at twice its place in that order.
    /// </summary>
    private readonly List<Label> stats = [];
    private readonly Dictionary<Upgradable, Label?> levels = [];
    private readonly Dictionary<Upgradable, Image> locks = [];

    public ElementTiles(SceneObject panel, Upgradesysteme system)
    {
        foreach (var element in Enum.GetValues<Upgradable>())
        {
            Tile(panel, system, element);
        }

        // This must follow the loop, which fills locks; looking up an element without a shade
        // would throw.
        panel.Add(new Unlock { locks = [.. Unlock.Order.Select(element => locks[element])] });
        panel.Add(new LevelsText { labels = levels });
    }

    /// <summary>Two for each element.</summary>
    public Label[] Stats => [.. stats];

    private void Tile(SceneObject panel, Upgradesysteme system, Upgradable element)
    {
        var (index, row, stored) = ((int)element, ConquestStats.Of(element), system.Preferences);
        // Two columns and four rows around the panel's centre: index 5 is column 1, row 2, so x =
        // 0.5 * 330 = 165 and y = -0.5 * 146 = -73.
        var (x, y) = (((index % 2) - 0.5f) * (Width + 12), (1.5f - (index / 2)) * (Height + 12));
        var tile = panel.Tile($"{element}", x, y, Width, Height);
        tile.Clickable().OnClick(() => system.SwitchElement(index));
        tile.Icon(Shapes.Disc, -98, 0, 110).Tinted(Color.White, 0.6f);
        var portrait = tile.Icon(null, -98, 0, 108);
        levels[element] = tile.Badge("", -134, 42, 34, Tone.Gold);
        tile.Heading($"{element}", -30, 40, 30).Left().OnPaper();
        tile.Pips(24, 8, 0).Source = () => row.LevelIn(stored) + 1;
        var plate = tile.Inset("Stats", 58, -34, 182, 42);
        Stat(plate, Icons.Sword, -70);
        Stat(plate, ElementLook.Of(element).SecondIcon, 14);

        if (Unlock.Order.Contains(element))
        {
            locks[element] = Lock(tile, row.OpensAt);
        }

        var mark = tile.Outline(0, 0, Width + 12, Height + 12).Tinted(Colors.Player);
        var painted = -1;
        tile.Add(new EveryFrame(() =>
        {
            mark.Enabled = system.upgradableElement == index;
            // The left side is read before the assignment, so this compares the old level with the
            // new one. Starting at -1 makes the first frame paint the portrait.
            if (painted != (painted = row.LevelIn(stored)))
            {
                portrait.Sprite = ElementLook.Of(element).Portrait(tile.Scene, painted);
            }
        }));
    }

    private void Stat(SceneObject plate, Sprite icon, float x)
    {
        plate.Icon(icon, x, 0, 24);
        stats.Add(plate.Heading("", x + 16, 0, 22).Left().Within(54));
    }

    private static Image Lock(SceneObject tile, int opensAt)
    {
        var shade = tile.Rounded(0, 0, Width, Height).Tinted(Colors.Panel, 0.42f);
        var notice = shade.Owner.Inset("Notice", 58, -18, 186, 80);
        notice.Icon(Icons.Lock, -64, 0, 40);
        notice.Paragraph($"Joins you at battle {opensAt}", 26, 0, 116, 56, 18);
        // The notice follows the shade, so whoever holds the returned image need only switch that.
        tile.Add(new EveryFrame(() => notice.Active = shade.Enabled));
        return shade;
    }
}
