namespace Inkmarch.Platform.Storage;

/// <summary>Web addresses and service ids. Every address is empty at first, so the game contacts nobody.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    public string StorePage { get; init; } = "";

    public string SocialPage { get; init; } = "";

    public string VideoChannel { get; init; } = "";

    public string ArtCreditsPage { get; init; } = "";

    /// <summary>Any web page; its answer's Date header is the network time.</summary>
    public string TimeServer { get; init; } = "";

    public string AdGameId { get; init; } = "inkmarch";

    public string NormalBoard { get; init; } = "normal";

    public string InsaneBoard { get; init; } = "insane";

    /// <summary>Reads the file, or writes the defaults into it to show what can be set.</summary>
    public static Settings Load(DataFolder folder)
    {
        if (folder.Load(FileName, Json.Parse<Settings>) is { } stored)
        {
            return stored;
        }

        var defaults = new Settings();
        folder.Write(FileName, Json.ToBytes(defaults));
        return defaults;
    }
}
