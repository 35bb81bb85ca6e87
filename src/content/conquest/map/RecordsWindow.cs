/*
 * Builds the records dialog once, with one tile for each conquest level, and hands its labels to a
 * BetsScores component. The tiles and the total start with empty time labels, which that component
 * receives together with the dialog and the object it replaces. Entry fixes a tile's shield and
 * tint from the stored time at build, while the board line is read again through WhenShown.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The best time of each level in the normal mode, and their total.</summary>
internal static class RecordsWindow
{
    private const int Columns = 5;

    /// <param name="replaced">What is hidden while the window is open.</param>
    public static BetsScores Add(SceneObject screen, SceneObject replaced)
    {
        var dialog = screen.Dialog("Records", 1120, 600, closable: false);
        var window = dialog.Window;
        var total = window.Well("Total", 330, -236, 400, 72);
        total.Icon(Icons.Clock, -160, 0, 48);
        total.Heading("Total", -124, 0, 30).Left();
        var scores = screen.Add(new BetsScores
        {
            bestScores = dialog.Owner,
            canvas = replaced,
            nor = total.Title("", 180, 0, 40).Right(),
            txtsNormal = [.. ConquestLevels.All.Select((level, index) => Entry(window, level, index))],
        });
        window.RoundButton("Close", Icons.Close, 550, 290, 50, Tone.Red).OnClick(scores.CloseWindow);
        window.Text("Your best times in the Normal mode.", -528, -222).Left();
        var board = window.Text("", -528, -250, 18).Left().Tinted(Colors.Muted);
        board.Owner.Add(new WhenShown(_ => board.Text = BoardLine(scores.Game.Services)));
        return scores;
    }

    private static Label Entry(SceneObject window, ConquestLevel level, int index)
    {
        // Tiles fill rows of five from the top left: index 0 lies at (-428, 204), index 7 in the
        // middle of the second row at (0, 118).
        var tile = window.Tile(level.Name, ((index % Columns) - 2) * 214, 204 - (index / Columns * 86), 204, 78);
        // Stored levels count from 1, hence index + 1. A time of zero means not yet won.
        var timed = window.Scene.Game.Preferences.GetFloat(Keys.ThisLevelTime(index + 1)) > 0;
        tile.Picture(timed ? LevelShields.Won : LevelShields.Shut, -70, 0, 45, 50).Owner.Heading($"{index + 1}", 0, 2, 23);
        tile.Text(level.Name, -40, 18, 17).Left().OnPaper().Within(136);
        return tile.Heading("", -40, -12, 30).Left().OnPaper().Tinted(Colors.Ink, timed ? 1 : 0.3f);
    }

    /// <summary>
    /// Takes the first score as the best; an empty board gives the invitation. For example, 3725
    /// seconds reads "01 : 02 : 05".
    /// </summary>
    private static string BoardLine(GameServices services) => services.Leaderboard.Scores(services.Settings.NormalBoard) switch
    {
        [var best, ..] => $"Best total on the board: {TimeSpan.FromSeconds(best):hh' : 'mm' : 'ss}",
        _ => "Win the last battle to put your total on the board.",
    };
}
