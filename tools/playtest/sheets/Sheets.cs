namespace Inkmarch.Playtest;

/// <summary>One contact sheet: its file name, its grid, and how it is filled.</summary>
internal sealed record Sheet(string Name, int Columns, int CellWidth, int CellHeight, Action<ContactSheet> Fill);

/// <summary>Every contact sheet of the game.</summary>
internal static class Sheets
{
    private static IEnumerable<Sheet> All =>
    [
        .. SceneSheets.All,
        .. ArtSheets.All,
        .. LandSheets.All,
        .. FigureSheets.All,
        .. ClipSheets.All,
    ];

    /// <summary>Makes the sheets whose names have a beginning, and yields each file's path.</summary>
    public static IEnumerable<string> Save(string folder, string beginning)
    {
        Sheet[] wanted = [.. All.Where(sheet => sheet.Name.StartsWith(beginning))];
        if (wanted.Length == 0)
        {
            throw new StepFailedException($"The sheets are: {string.Join(' ', All.Select(sheet => sheet.Name))}");
        }

        using var photographer = new Photographer();
        foreach (var sheet in wanted)
        {
            using var page = new ContactSheet(photographer, sheet.Columns, sheet.CellWidth, sheet.CellHeight);
            sheet.Fill(page);
            var path = Path.Combine(folder, $"{sheet.Name}.png");
            page.Save(path);
            yield return path;
        }
    }
}
