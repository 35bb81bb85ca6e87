namespace Inkmarch.Game.Progression;

/// <summary>
/// The one table of Conquest's upgrades. The upgrade window shows these numbers, and the soldiers fight by them.
/// </summary>
/// <remarks>The damage of dragon and catapult is only a rating: their fire and stones have their own.</remarks>
/// <param name="Key">The stored level, before the mode's ending.</param>
/// <param name="OpensAt">The first level of the map, counted from 1, in which it can be had.</param>
public sealed record ConquestStats(
    string Key, int PriceFactor, int BaseDammage, int DammagePerLevel, int BaseSecond, int SecondPerLevel, int OpensAt = 1)
{
    public const int TopLevel = 4;

    private static readonly ImmutableArray<ConquestStats> Table =
    [
        new("swordmanLevel", 250, 50, 25, 125, 30),
        new("bowmanLevel", 400, 25, 25, 100, 30),
        new("shieldmanLevel", 450, 165, 75, 380, 90, OpensAt: 3),
        new(Keys.AvatarLevel, 600, 150, 50, 10, 10),
        new(Keys.DragonLevel, 550, 10, 3, 1, 1),
        new("CatapultLevel", 620, 175, 40, 1500, 160, OpensAt: 8),
        new("WizardLevel", 650, 75, 30, 185, 20, OpensAt: 14),
        new("GiantLevel", 750, 175, 35, 1200, 150, OpensAt: 18),
    ];

    public static ConquestStats Of(Upgradable element) => Table[(int)element];

    /// <summary>Its level in the current mode.</summary>
    public int LevelIn(Preferences stored) => stored.ConquestUpgrade(stored.OfMode(Key));

    public int Dammage(int level) => BaseDammage + (DammagePerLevel * level);

    /// <summary>Health; for the hero his precision, and for the dragon its loops.</summary>
    public int Second(int level) => BaseSecond + (SecondPerLevel * level);
}
