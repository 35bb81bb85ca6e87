/*
 * Describes the eight stations and turns each into the rule that the Barracks select and sell by.
 * The list's order is shared by the bays, the footer tiles and the stats card, which all look a
 * station up by its index. Figure, price and stats are derived from the fighter, while title and
 * upgrade prices come from the upgrade type, so the two must be paired correctly in the list.
 */
namespace Inkmarch.Content.Barracks;

/// <summary>What stands at a station of the Barracks.</summary>
public sealed record Station(
    typeOfUpgradble Type, TypeOfFigfhter Fighter, Sprite Emblem, string LeftProp, string RightProp, string Story)
{
    /// <summary>
    /// Turns a pace into a whole number for show: 1.24 becomes 124.
    /// </summary>
    private const float PointsPerPace = 100;

    /// <summary>In the order of the yard. The menu tutorial expects the swordman at index 3.</summary>
    public static IReadOnlyList<Station> All { get; } =
    [
        new(typeOfUpgradble.defence, TypeOfFigfhter.Avatar, Icons.Castle, "masonry", "barrels",
            "A tougher tower, and a stronger hero and catapults to go with it."),
        new(typeOfUpgradble.defBow, TypeOfFigfhter.defenciveBowman, Icons.Star, "masonry", "arrow-barrel",
            "They guard your tower from the wall, where no blade can reach them."),
        new(typeOfUpgradble.miner, TypeOfFigfhter.Miner, Icons.Pick, "cart", "crystals",
            "Digs the crystals that pay for your army."),
        new(typeOfUpgradble.swordman, TypeOfFigfhter.Swordman, Icons.Swords, "sword-rack", "dummy",
            "Cheap and quick. Runs down bowmen and wizards."),
        new(typeOfUpgradble.bowman, TypeOfFigfhter.Bowman, Icons.Target, "arrow-barrel", "target",
            "Frail, but deadly to a slow foe."),
        new(typeOfUpgradble.shieldman, TypeOfFigfhter.Shieldman, Icons.Shield, "shield-rack", "dummy",
            "Holds the line. His shield stops arrows."),
        new(typeOfUpgradble.wizard, TypeOfFigfhter.Wizard, Icons.Energy, "cauldron", "books",
            "Slow and frail, but no shield stops his fireball."),
        new(typeOfUpgradble.giant, TypeOfFigfhter.Giant, Icons.Skull, "boulders", "barrels",
            "Slow and huge. One swing floors a whole rank."),
    ];

    /// <summary>
    /// Decides the showcase's figure and the portrait on the tile.
    /// </summary>
    public FigureKind Figure => UnitKind.Of(Fighter).Figure;

    public string Name => UpgradeMenu_Zoom.TitleOf(Type);

    /// <summary>The station's rule, with the numbers that the battles use.</summary>
    public SelectionSysteme Rule(int index, SelectionMannager mannager, Image hollow, Image circle)
    {
        // The index must be the station's position in All, since the rule carries it as its own.
        var stats = UnitStats.Of(Fighter);
        // Each of the three is a base value with a gain per level.
        var (health, dammage, reach) = stats;
        // This station sells the castle, so its health is the tower's and not that of its fighter,
        // the hero. Damage and reach stay the hero's.
        if (Type == typeOfUpgradble.defence)
        {
            health = new Growth(MainTower.BaseHealth, MainTower.HealthPerLevel);
        }

        // Health, damage and reach go in as a base and a step, and so does the upgrade price. The
        // mining numbers are the same for all stations, miner or not.
        return new SelectionSysteme
        {
            indexe = index,
            type = Type,
            health = health.Base,
            healthinc = health.PerLevel,
            dammage = dammage.Base,
            dammageinc = dammage.PerLevel,
            reech = reach.Base,
            reechinc = reach.PerLevel,
            cspeed = MathF.Round(stats.Pace * PointsPerPace),
            cost = UnitKind.Of(Fighter).Row.Price,
            miningSpeed = 1,
            miningspeedinc = 1,
            upgcost = UpgradePrices.Of(Type).First,
            upgcostInc = UpgradePrices.Of(Type).Step,
            mannager = mannager,
            hollow = hollow,
            circle = circle,
            spiningSpeed = 30,
        };
    }
}
