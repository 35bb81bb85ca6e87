/*
 * Builds a side's catapult template at that side's level and sets up a line from it. The player's
 * side also gets fire controls and a counter on the HUD, while the enemy's template is handed to
 * its levels.
 */
namespace Inkmarch.Content.Battles;

/// <summary>Readies a battle of the campaign for catapults. Each call returns the side's template.</summary>
public static class Artillery
{
    /// <summary>Between the hand and the orders.</summary>
    private static readonly Vector2 ControlsAt = new(18, -305);

    public static (SiegeEngine Template, CatapultsController Line) AddPlayers(
        BattleScene battle, bool byHand = false, float toughness = 1)
    {
        var template = Catapults.Template(battle.Scene, SubType.Good, battle.WeaponsLevel, toughness);
        var line = (CatapultsController)Catapults.Line(template, Catapults.BehindTheArmy);
        FireControl.Add(battle.Hud, line, ControlsAt.X, ControlsAt.Y, byHand);
        // The HUD must already hold its FightOptimisation. Place 1 lies at x = -576 + 104 = -472,
        // where CrystalPurse puts its miners.
        battle.Hud.Require<FightOptimisation>().CatapultText = battle.Hud.Tally("Catapults", Icons.Catapult, place: 1);
        return (template, line);
    }

    public static SiegeEngine AddEnemys(BattleScene battle, Vector2 firstSlot)
    {
        // Runs before catapultLev is read, since the template is built at that level.
        battle.EnemyLevels.LevelsDifficulty();
        var template = Catapults.Template(battle.Scene, SubType.Bad, battle.EnemyLevels.catapultLev);
        battle.EnemyLevels.catapult = template.Owner.Require<Levels_Sking_Manager>();
        Catapults.Line(template, firstSlot);
        return template;
    }
}
