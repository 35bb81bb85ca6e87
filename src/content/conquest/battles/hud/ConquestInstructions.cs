/*
 * Collects the tips for one battle and opens them in an instruction panel. Three tips are given
 * before every battle; the others are appended, in the order of the checks, when the battle's
 * number, its twists or the mode call for them. Last, the panel's start component is told to wait
 * before it activates the instructions.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>What the player reads before a Conquest battle: the goal, and tips on what is new in it.</summary>
public static class ConquestInstructions
{
    public static void Add(ConquestBattle battle)
    {
        var (level, isNormal) = (battle.Level, battle.Stored.InNormalMode());
        List<Tip> tips =
        [
            new(Icons.Star, "Stars come by themselves. Click a soldier, then the blue ground by your tower, to place him."),
            new(Icons.Swords,
                "Defend gathers your army on its posts, which it leaves only to save the gate. Attack sends it at the enemy."),
            new(Icons.Energy,
                "Energy buys the dragon, or a fireball: click Fire as the mark passes a foe. Each use doubles the price."),
        ];
        if (battle.Number == 1)
        {
            tips.Add(new(Icons.Gift,
                "Boosters wait under your tower's bar: a click spends one, or opens its shop. "
                + "A quick win earns a better medal."));
        }

        if (level.Has(Twist.Advance))
        {
            tips.Add(new(
                Icons.Shield, "Shieldmen and bowmen line up, then advance as one to the end. Your orders lead the rest."));
        }

        // Equality, not "at least": the tip shows in the one battle that opens catapults and not
        // in later ones.
        if (battle.Number == ConquestStats.Of(Upgradable.Catapult).OpensAt)
        {
            tips.Add(
                new(Icons.Catapult, "Catapults roll in and throw by themselves. In an attack they move up to batter the tower."));
        }

        // In other modes the tip is left out even if the level has the twist. The limit is divided
        // by 60 to give minutes, so 180 would read as 3.
        if (isNormal && level.Has(Twist.Masons))
        {
            tips.Add(new(Icons.Castle,
                $"For the first {LevelTwists.MasonsWorkUntil / 60} minutes, masons repair a tower that is badly hit."));
        }

        // The dialog's owner must have an Instructions_At_Start on it or above it, because the
        // last call uses the result without a null check.
        var dialog = InstructionPanel.Add(
            battle.Scene,
            $"{battle.Number}. {level.Name}",
            "Bring down the enemy's tower. Every wound that a soldier takes also wears down his own side's tower.",
            tips);

        // No door curtain opens on these battles, but the map's clouds.
        dialog.Owner.GetInParents<Instructions_At_Start>()!.waitToActivateInstructions();
    }
}
