namespace Inkmarch.Content.Sounds;

/// <summary>The game's music. All of it but the fanfare loops.</summary>
public static partial class Music
{
    /// <summary>The volume at which the loops sit under the effects.</summary>
    public const float Volume = SFX_InGame_State.MusicVolume;

    private const float LoopDecibels = -20;

    public static Sound Menu { get; } = Theme();

    public static Sound Barracks { get; } = DrillYardJig();

    /// <summary>The map's two pieces. They go round a whole number of times in the 198 and 223 seconds they are given.</summary>
    public static IReadOnlyList<Sound> Conquest { get; } = [MapWaltz(198f / 4), OpenRoad(223f / 5)];

    public static IReadOnlyList<Sound> Battles { get; } = [March(), Charge(), Siege(), Dunes()];

    /// <summary>Under the win and the loss panel, once the end of the battle has sounded.</summary>
    public static Sound Won { get; } = Triumph();

    public static Sound Lost { get; } = Lament();

    /// <summary>The last victory, played once at volume 1.</summary>
    public static Sound Fanfare { get; } = Coronation();

    public static IEnumerable<Sound> All => [Menu, Barracks, .. Conquest, .. Battles, Won, Lost, Fanfare];

    /// <summary>The levels of either campaign take the battle pieces in turn.</summary>
    public static Sound OfLevel(int number) => Battles[Math.Max(0, number) % Battles.Count];

    private static Sound Loop(string name, float seconds, string chords, Action<Arrangement> arrange) => new(name, seconds, () =>
    {
        var track = new Track(seconds, loops: true);
        arrange(new Arrangement(track, seconds / Notation.CountBars(chords), chords));
        return track.InRoom(1.8f, 0.28f).Finish(LoopDecibels, Volume);
    });
}
