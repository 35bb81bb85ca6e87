/*
 * Maps each kind of unit to one shared KindRow, built once by the static initializers. The
 * delegates in a row take a manager as argument and read or write its fields at the moment of the
 * call, so a row holds no level of its own. The searches walk Rows from the front and return the
 * first match, or null; OfUpgrade throws instead. Initializers run from top to bottom, so
 * WallBowman must stand above Hero, which copies it, the rows above the Rows array, and that array
 * above Army, which filters it.
 */
namespace Inkmarch.Game.Progression;

/// <summary>The table of unit kinds: whatever the rules ask of a kind, they look up in its row.</summary>
public static class Kinds
{
    /// <summary>
    /// What a row leaves out falls back to KindRow's defaults: here the melee family, a soldier's
    /// size on the post and 2 seconds of training. Progress takes three delegates in a fixed order:
    /// read the level, write the level, fetch the card.
    /// </summary>
    public static KindRow Swordman { get; } = new(
        TypeOfCharracter.swordman, TypeOfFigfhter.Swordman, TypeOfFigfhter.enemySwordman)
    {
        Gaits = Gaits.Swordman,
        Upgrade = typeOfUpgradble.swordman,
        Conquest = Upgradable.Swordman,
        LevelKey = Keys.SwordmanLevel,
        Title = "Swordman",
        GoodTag = Tags.Swordman,
        BadTag = Tags.EnemySwordman,
        Price = 2,
        ScriptSlot = 0,
        Strikes = typeof(Melee),
        EnemyLevel = epm => epm.swordmanLev,
        EnemyTemplate = epm => epm.swordman,
        Progress = new(pm => pm.swordmanLev, (pm, level) => pm.swordmanLev = level, pm => pm.swordman),
    };

    /// <summary>
    /// Strikes stays null, so no behaviour is named for the hitting frame of its clips. Having no
    /// hand-to-hand blow, it gives waves a swordman to send instead.
    /// </summary>
    public static KindRow Bowman { get; } = new(TypeOfCharracter.bowman, TypeOfFigfhter.Bowman, TypeOfFigfhter.enemyBowman)
    {
        Gaits = Gaits.Bowman,
        Family = SubTypes.range,
        Upgrade = typeOfUpgradble.bowman,
        Conquest = Upgradable.Bowman,
        LevelKey = Keys.BowmanLevel,
        Title = "Bowman",
        GoodTag = Tags.Bowman,
        BadTag = Tags.EnemyBowman,
        Price = 3,
        TrainingSeconds = 3,
        ScriptSlot = 1,
        WaveStandIn = TypeOfCharracter.swordman,
        EnemyLevel = epm => epm.bowmanLev,
        EnemyTemplate = epm => epm.bowman,
        Progress = new(pm => pm.bowmanLev, (pm, level) => pm.bowmanLev = level, pm => pm.bowman),
    };

    /// <summary>
    /// ScriptSlot follows an order of its own, not the enum's: swordman is slot 0 but value 1 of
    /// TypeOfCharracter, and bowman the reverse. Casting one to the other would pick the wrong
    /// template.
    /// </summary>
    public static KindRow Shieldman { get; } = new(
        TypeOfCharracter.shieldman, TypeOfFigfhter.Shieldman, TypeOfFigfhter.enemyShieldman)
    {
        Gaits = Gaits.Shieldman,
        Upgrade = typeOfUpgradble.shieldman,
        Conquest = Upgradable.Shieldman,
        LevelKey = Keys.ShieldmanLevel,
        Title = "Shieldman",
        GoodTag = Tags.Shieldman,
        BadTag = Tags.EnemyShieldman,
        Price = 4,
        TrainingSeconds = 3.5f,
        ScriptSlot = 2,
        Strikes = typeof(Melee),
        EnemyLevel = epm => epm.shieldmanLev,
        EnemyTemplate = epm => epm.shieldman,
        Progress = new(pm => pm.shieldmanLev, (pm, level) => pm.shieldmanLev = level, pm => pm.shieldman),
    };

    /// <summary>
    /// Slot 3 here and slot 4 for the giant are again the reverse of their values in
    /// TypeOfCharracter, where giant is 3 and wizard 4. Waves send a shieldman for it.
    /// </summary>
    public static KindRow Wizard { get; } = new(TypeOfCharracter.wizard, TypeOfFigfhter.Wizard, TypeOfFigfhter.enemyWizard)
    {
        Gaits = Gaits.Wizard,
        PostSize = Perspective.WizardOnPost,
        Family = SubTypes.wizard,
        Upgrade = typeOfUpgradble.wizard,
        Conquest = Upgradable.Wizard,
        LevelKey = Keys.WizardLevel,
        Title = "Wizard",
        GoodTag = Tags.Wizard,
        BadTag = Tags.EnemyWizard,
        Price = 6,
        TrainingSeconds = 5,
        ScriptSlot = 3,
        WaveStandIn = TypeOfCharracter.shieldman,
        Strikes = typeof(Units.Wizard),
        EnemyLevel = epm => epm.wizardLev,
        EnemyTemplate = epm => epm.wizard,
        Progress = new(pm => pm.wizardLev, (pm, level) => pm.wizardLev = level, pm => pm.wizard),
    };

    /// <summary>
    /// The one row with a PostLift. Its price of 8 also counts as strength, so a giant weighs as
    /// much in an army as four swordmen at 2 each.
    /// </summary>
    public static KindRow Giant { get; } = new(TypeOfCharracter.giant, TypeOfFigfhter.Giant, TypeOfFigfhter.enemyGiant)
    {
        Gaits = Gaits.Giant,
        PostSize = Perspective.Giant,
        PostLift = 0.15f,
        Family = SubTypes.giant,
        Upgrade = typeOfUpgradble.giant,
        Conquest = Upgradable.Giant,
        LevelKey = Keys.GiantLevel,
        Title = "Giant",
        GoodTag = Tags.Giant,
        BadTag = Tags.EnemyGiant,
        Price = 8,
        TrainingSeconds = 7,
        ScriptSlot = 4,
        Strikes = typeof(Units.Giant),
        EnemyLevel = epm => epm.giantLev,
        EnemyTemplate = epm => epm.giant,
        Progress = new(pm => pm.giantLev, (pm, level) => pm.giantLev = level, pm => pm.giant),
    };

    /// <summary>The enemy's miners wear the player's sheet too, and level with the enemy's bowmen.</summary>
    public static KindRow Miner { get; } = new(TypeOfCharracter.miner, TypeOfFigfhter.Miner, TypeOfFigfhter.EnemyMiner)
    {
        Gaits = Gaits.Miner,
        Upgrade = typeOfUpgradble.miner,
        LevelKey = Keys.MinerLevel,
        Title = "Miner",
        Panel = [StationStat.Health, StationStat.Reach, StationStat.Speed, StationStat.Mining],
        Price = 2,
        SharedSheet = true,
        EnemyLevel = epm => epm.bowmanLev,
        Progress = new(pm => pm.minerLev, (pm, level) => pm.minerLev = level, pm => pm.miner),
    };

    /// <summary>Both sides' wall bowmen wear one sheet; the enemy's level with its giants, the player's with the hero.</summary>
    public static KindRow WallBowman { get; } = new(
        TypeOfCharracter.defenciveBowman, TypeOfFigfhter.defenciveBowman, TypeOfFigfhter.defenciveBowman)
    {
        Gaits = Gaits.Bowman,
        Family = SubTypes.range,
        Upgrade = typeOfUpgradble.defBow,
        LevelKey = Keys.DefBowLevel,
        Title = "Defencive Bowman",
        Panel = [StationStat.Reach, StationStat.Damage],
        SharedSheet = true,
        EnemyLevel = epm => epm.giantLev,
        Progress = new(pm => pm.avatarLev, (pm, level) => pm.avatarLev = level, pm => pm.avatar),
    };

    /// <summary>He shoots as a wall bowman does, and the castle's level is his.</summary>
    public static KindRow Hero { get; } = WallBowman with
    {
        PlayerSheet = TypeOfFigfhter.Avatar,
        Upgrade = null,
        Conquest = Upgradable.Hero,
        LevelKey = Keys.DefenceLevel,
        SharedSheet = false,
        EnemyLevel = null,
        Progress = null,
    };

    /// <summary>The defence upgrade raises the castle, its catapults and the hero together.</summary>
    public static KindRow Catapult { get; } = new(TypeOfCharracter.none, TypeOfFigfhter.Catapult, TypeOfFigfhter.enemyCatapult)
    {
        Upgrade = typeOfUpgradble.defence,
        Conquest = Upgradable.Catapult,
        LevelKey = Keys.DefenceLevel,
        Title = "Defence",
        Panel = [StationStat.Health],
        EnemyLevel = epm => epm.catapultLev,
        EnemyTemplate = epm => epm.catapult,
    };

    // The wall bowman comes before the hero, whose way of fighting is his: a search by kind finds the wall bowman.
    private static readonly KindRow[] Rows = [Swordman, Bowman, Shieldman, Wizard, Giant, Miner, WallBowman, Hero, Catapult];

    /// <summary>
    /// Holds nine rows, but not nine different types: WallBowman and Hero share defenciveBowman, so
    /// code that groups these rows by Type meets it twice. Hero and Catapult likewise share one
    /// LevelKey.
    /// </summary>
    public static IReadOnlyList<KindRow> All => Rows;

    /// <summary>The kinds that take a commander's orders, one for each way of fighting: the census counts by it.</summary>
    public static IReadOnlyList<KindRow> Army { get; } = [.. Rows.Where(row => row.TakesOrders).DistinctBy(row => row.Type)];

    // Searched in the frame's loops, so without a closure.
    public static KindRow? OfType(TypeOfCharracter type)
    {
        foreach (var row in Rows)
        {
            // The catapult's row has the type none, which stands for no kind at all. The second
            // test keeps a search for none from finding the catapult, so it returns null.
            if (row.Type == type && type != TypeOfCharracter.none)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>
    /// Each row has a player sheet of its own, so at most one matches: Avatar gives Hero and
    /// defenciveBowman gives WallBowman. A sheet that is only the enemy's, such as enemySwordman,
    /// gives null, so callers must check.
    /// </summary>
    public static KindRow? OfPlayerSheet(TypeOfFigfhter sheet)
    {
        foreach (var row in Rows)
        {
            if (row.PlayerSheet == sheet)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>The row that levels a sheet of this type as the enemy's.</summary>
    public static KindRow? OfEnemySheet(TypeOfFigfhter sheet)
    {
        foreach (var row in Rows)
        {
            // The order of Rows counts here too. Hero copies the wall bowman's EnemySheet but has
            // no EnemyLevel, so if it came first, defenciveBowman would find a row without a
            // level. With SharedSheet, both Miner and EnemyMiner lead to the Miner row, while the
            // player's Swordman sheet leads to none and gives null.
            if (row.LevelsAsEnemy(sheet))
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>
    /// All eight upgrades have a row today, with defence leading to Catapult, since Hero's Upgrade
    /// is null. The exception therefore meets a value outside the enum, or a newly added one that
    /// no row names yet.
    /// </summary>
    public static KindRow OfUpgrade(typeOfUpgradble upgrade) =>
        Rows.FirstOrDefault(row => row.Upgrade == upgrade) ?? throw new ArgumentOutOfRangeException(nameof(upgrade));
}
