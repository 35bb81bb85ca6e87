/*
 * Lays entries out in a grid filled row by row, drawing one cap for each character of an entry's
 * keys and then its description after the last cap.
 */
namespace Inkmarch.Content.Yard;

/// <summary>A panel of key caps, each with what it does. The signs &lt; &gt; ^ v stand for the arrow keys.</summary>
public static class KeyList
{
    private const int Columns = 5;

    public static void Add(SceneObject hud, float x, float y, IEnumerable<(string Keys, string Does)> entries)
    {
        var panel = hud.Panel("Keys", x, y, 850, 124);
        foreach (var (index, (keys, does)) in entries.Index())
        {
            // Integer division picks the row: index 7 is column 2 of row 1, so left is -66 and row
            // is 0. Three rows fit the panel; a sixteenth entry would lie at -68, below its edge
            // at -62.
            var (left, row) = (-392f + (index % Columns * 163), 34 - (index / Columns * 34));
            foreach (var key in keys)
            {
                AddCap(panel, key, left, row);
                left += 30;
            }

            panel.Text(does, left - 8, row, 17).Left();
        }
    }

    private static void AddCap(SceneObject panel, char key, float x, float y)
    {
        panel.Rounded(x, y, 27, 27).Tinted(Colors.Paper);
        // The match is case-sensitive: a small v becomes the down arrow, while a capital V is
        // drawn as a letter.
        var arrow = key switch { '<' => Icons.Left, '>' => Icons.Right, '^' => Icons.Up, 'v' => Icons.Down, _ => null };
        if (arrow is null)
        {
            panel.Heading($"{key}", x, y, 19).OnPaper();
        }
        else
        {
            panel.Icon(arrow, x, y, 19).Tinted(Colors.Ink);
        }
    }
}
