/*
 * Builds each land once, when the class is initialised, into one array that lookups by name then
 * search.
 */
namespace Inkmarch.Content.Lands;

/// <summary>Every land, in the order in which the campaign first comes to them. A level names its own.</summary>
public static partial class LandTable
{
    /// <summary>
    /// Constants are ready before All calls its builders, while static fields spread over a partial
    /// class have no sure order between files.
    /// </summary>
    private const string Peaks = "far/peak-1 far/peak-3 far/peak-2";
    private const string Hills = "far/hill-1 far/hill-2";
    private const string Oaks = "trees/oak-1 trees/oak-2";
    private const string Puffs = "cloud-1 cloud-2";
    private const string Rocks = "props/rock-1 props/rock-2";
    private const string Pebble = "props/rock-2";
    private const string Drift = "ground/drift";
    private const string Tuft = "props/tuft";
    private const string Grass = "props/grass";

    public static ImmutableArray<Land> All { get; } =
    [
        Viburn(), York(), Bravia(), Kargos(), Ekagat(), Ekrok(), Xens(), Odolis(),
        Bathe(), Frey(), Gora(), Flence(), Zhurros(), Styx(), Acheron(), Stria(),
    ];

    /// <summary>
    /// Throws if no land or more than one has that name; case counts.
    /// </summary>
    public static Land Named(string name) => All.Single(land => land.Name == name);
}
