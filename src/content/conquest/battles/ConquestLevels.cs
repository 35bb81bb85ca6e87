using static Inkmarch.Content.Conquest.Twist;

namespace Inkmarch.Content.Conquest;

/// <summary>The 25 levels of Conquest.</summary>
public static class ConquestLevels
{
    // Name, land, the enemy's level, kinds, seconds a star and wave, the towers' health, and the twists.
    // An advance keeps the player's shieldmen and bowmen in its block to the end, so there the enemy earns its stars slower.
    // Where the player has no advance, the enemy's soldiers outclass his first recruits, so that one sent off alone is lost
    // and an army gathered first wins.
    public static ImmutableArray<ConquestLevel> All { get; } =
    [
        new("Greenhollow", "Viburn", 1, 1, 2.0f, 3, 8000, Scouts),
        new("Miller's Rise", "York", 1, 2, 1.8f, 3, 9000, Scouts),
        new("Harvest Gate", "Zhurros", 0, 3, 2.8f, 4, 12000, Advance),
        new("Otter Ford", "Ekrok", 1, 3, 1.6f, 4, 11000),
        new("Oakshade", "York", 1, 3, 1.75f, 4, 12000, WildDragon),
        new("Gull Point", "Odolis", 0, 3, 1.52f, 5, 16000, Advance),
        new("Redleaf", "Xens", 1, 3, 1.55f, 4, 14000),
        new("Amber Downs", "Kargos", 1, 3, 1.6f, 5, 15000, Reserves),
        new("Witchwood", "Xens", 2, 4, 1.55f, 5, 16000, WildDragon),
        new("Sunset Ridge", "Kargos", 1, 4, 1.68f, 5, 20000, Advance | Masons),
        new("Dry Wells", "Flence", 1, 4, 1.2f, 6, 18000, Reserves),
        new("Dawn Steps", "Frey", 2, 4, 1.45f, 5, 19000, Masons),
        new("Glass Dunes", "Flence", 2, 4, 2.4f, 6, 20000, Advance | Reserves),
        new("Last Temple", "Frey", 2, 5, 1.3f, 6, 21000, WildDragon),
        new("High Watch", "Ekagat", 2, 5, 1.2f, 6, 22000, Masons),
        new("Eagle Pass", "Gora", 2, 5, 1.52f, 6, 26000, Advance | Reserves),
        new("Frostmere", "Bravia", 3, 5, 1.4f, 6, 24000, Masons | WildDragon),
        new("Giants' Stair", "Gora", 3, 6, 1.7f, 6, 25000, Reserves),
        new("White Silence", "Bravia", 3, 6, 2.08f, 7, 26000, Advance | Masons),
        new("Iron Crag", "Ekagat", 3, 6, 1.75f, 7, 27000, Reserves | WildDragon),
        new("Crow Field", "Bathe", 3, 6, 1.55f, 6, 28000, Masons | Reserves),
        new("The Hollow Dark", "Styx", 4, 6, 3.1f, 7, 29000, Advance | Reserves),
        new("Cinder Mouth", "Acheron", 4, 6, 1.7f, 7, 30000, Masons | WildDragon),
        new("Ashen Plain", "Bathe", 4, 6, 1.75f, 6, 31000, Masons | Reserves),
        new("The Ink Throne", "Stria", 4, 6, 2.8f, 8, 32000, Advance | Masons | Reserves | WildDragon),
    ];

    public static int Count => All.Length;
}
