namespace Inkmarch.Platform.Services;

/// <summary>Named boards of scores, kept in a file. A score is listed once, however often it is submitted.</summary>
public sealed class Leaderboard(DataFolder folder)
{
    public const string FileName = "leaderboard.json";

    /// <summary>The board's scores, lowest first.</summary>
    public IReadOnlyList<int> Scores(string board) => Load().GetValueOrDefault(board) ?? [];

    public void Submit(string board, int score)
    {
        var boards = Load();
        var scores = boards.GetValueOrDefault(board) ?? [];
        if (!scores.Contains(score))
        {
            boards[board] = [.. scores.Append(score).Order()];
            folder.Write(FileName, Json.ToBytes(boards));
        }
    }

    private Dictionary<string, int[]?> Load() => folder.Load(FileName, Json.Parse<Dictionary<string, int[]?>>) ?? [];
}
