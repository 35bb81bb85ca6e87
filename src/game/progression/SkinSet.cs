namespace Inkmarch.Game.Progression;

/// <summary>One of the three sets that dress the army, in either menu, by raising it to a level beyond the upgrades.</summary>
public sealed record SkinSet(int Favourite, int Level, float Modifier, int Marker, string Name, string CardName)
{
    /// <summary>What the favourite key holds while no set is worn.</summary>
    public const int NoFavourite = 3;

    public static SkinSet Spartiate { get; } = new(Favourite: 0, Level: 5, Modifier: 1.15f, Marker: 0, "Spartiate", "Spartiate");

    public static SkinSet Epic { get; } = new(Favourite: 1, Level: 6, Modifier: 1.35f, Marker: 2, "Epic", "epic");

    public static SkinSet Royal { get; } = new(Favourite: 2, Level: 7, Modifier: 1.55f, Marker: 1, "Royal", "royal");

    public static IReadOnlyList<SkinSet> All { get; } = [Spartiate, Epic, Royal];

    /// <summary>The set that a level stands for; none for a level reached by upgrades.</summary>
    public static SkinSet? OfLevel(int level) => All.FirstOrDefault(set => set.Level == level);

    /// <summary>The set put on in the main menu, if any.</summary>
    public static SkinSet? FavouriteIn(Preferences keys) =>
        keys.Contains(Keys.FavouriteSkin) ? All.ElementAtOrDefault(keys.GetInt(Keys.FavouriteSkin)) : null;
}
