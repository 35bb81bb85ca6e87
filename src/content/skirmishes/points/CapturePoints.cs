/*
 * Sets up a whole skirmish from the Points table. Build begins the battle and the shop, then adds
 * each row as a point to the shop manager's list, mans it and gives it a haste dial. The screen
 * controls must come after that loop, since they make a sign and a tile for each point already
 * listed.
 */
using static Inkmarch.Content.Battles.EnemyScript;

namespace Inkmarch.Content.Skirmishes;

/// <summary>The skirmish for five crystal fields: the player's camp, a free one, and three that the enemy holds.</summary>
public static class CapturePoints
{
    public const string Title = "Capture points";

    private const int EnemyCrystalLimit = 20;

    /// <summary>
    /// Row order matters: a point's index is the length of the list when it is added, so the first
    /// row becomes index 0. A null side gives a free point.
    /// </summary>
    private static readonly (float X, SubType? Side, int Miners, TypeOfFigfhter[] Fighters)[] Points =
    [
        (-6.6f, SubType.Good, 1, Band(swords: 2)),
        (-3.4f, null, 0, []),
        (-0.2f, SubType.Bad, 1, Band(swords: 4, bows: 2)),
        (3, SubType.Bad, 2, Band(swords: 4, bows: 2, shields: 2)),
        (6.2f, SubType.Bad, 2, Band(swords: 4, bows: 3, shields: 3, mages: 1, brutes: 1)),
    ];

    private static readonly Tip[] Tips =
    [
        new(Icons.Crystal, "Click a unit to buy it onto the chosen point, marked in gold. Points pay crystals; miners dig more."),
        new(Icons.Flag, "Click a flag, on the field or at the bottom right, to choose its point. Drag to look around."),
        new(Icons.Star, "The Pick all button over a point picks its fighters. With Select you drag a box over just a few."),
        new(Icons.Swords,
            "Then click the crystals of another point to send them. Miners stay behind, and keep the old one yours."),
    ];

    public static void Build(Scene scene)
    {
        var battle = Skirmish.Begin(scene, LandTable.Named("Kargos"), Music.Battles[1]);
        // The same bound clamps the flags' views: the point at 6.2 looks ahead to 7.2 and is cut
        // to 4.5.
        scene.Create("Camera focus").Add(new FollowInRange
        {
            follow = battle.Camera.Owner,
            min = -CapturePoint.FarthestView,
            max = CapturePoint.FarthestView,
        });

        var picking = FighterPicking.WithoutOrders(battle);
        // These are templates, so the child has to be on them before Man enlists from them below.
        foreach (var unit in (SceneObject[])[battle.Player.Miner, battle.Enemy.Miner, .. battle.Enemy.Fighters])
        {
            // They cannot be picked, but this is what moves a unit from one point's lists to another's.
            unit.Child("Selection").Add<FighterSelection>();
        }

        battle.Player.Miner.GetInChildren<Miner_Resouces>()!.AddCrystals = FloatingLabels.Crystals(scene, scale: 1.6f);
        var shop = new PointShop(battle);
        var enemyPurse = scene.Create("Enemy's crystals").Add(new EnemyCrystalResources { resourcesLimit = EnemyCrystalLimit });
        foreach (var (x, side, miners, fighters) in Points)
        {
            var point = CapturePoint.Add(shop.Manager, enemyPurse, picking.Box, x, side);
            var army = side == SubType.Good ? battle.Player : battle.Enemy;
            // The free point's null side falls to the enemy army, which has no effect because its
            // row lists no fighters and no miners.
            CapturePoint.Man(point, [.. fighters.Select(KindOf).Select(army.Of), .. Enumerable.Repeat(army.Miner, miners)]);
            shop.AddHasteDial(point);
        }

        var points = shop.Manager.initialPoses;
        Arrivals.Announce(battle.Player);
        Arrivals.Announce(battle.Enemy);
        enemyPurse.Owner.Add(new Warlord { Points = points, Purse = enemyPurse, Army = battle.Enemy });
        PointControls.Add(battle, shop.Manager, picking);

        // Both tests must hold: a player without units who still owns a point can buy there.
        Skirmish.AddEnds(battle, "The crystal fields are yours.", "Your last field has fallen.",
            isLost: () => Skirmish.IsWipedOut(scene) && !points.Exists(point => point.state == State.owned));
        battle.AddInstructions(Title, "The enemy holds three of the five crystal fields.\nTake them, and kill every foe.", Tips);
    }
}
