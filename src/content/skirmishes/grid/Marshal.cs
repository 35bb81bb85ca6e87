/*
 * Goes through the manager's legions in each late frame and acts on those that have an
 * enemyLegion: such a legion first gives up its square, then its fighters are kept to that foe's
 * fighters. When one of them has an opponent in range whose legion has no foe yet, that legion is
 * paired back.
 */
namespace Inkmarch.Content.Skirmishes;

/// <summary>Sees the grid's fights through: a paired legion leaves its square for its foe, and a struck one hits back.</summary>
public sealed class Marshal : Component
{
    public required LegionManager Manager { get; init; }

    protected override void OnLateFrame()
    {
        foreach (var legion in Manager.legions)
        {
            if (legion.enemyLegion is { } foe)
            {
                LeaveSquare(legion);
                Lead(legion, foe);
            }
        }
    }

    private static void Lead(Legion legion, Legion foe)
    {
        foreach (var fighter in legion.fightersController.Where(fighter => fighter.Exists()))
        {
            Skirmish.KeepToFoes(fighter.enemyManager, foe.fighters);
            if (fighter.inRange && fighter.runTarget.IfExists()?.Get<Score_2_0>()?.legion is { enemyLegion: null } struck)
            {
                struck.PairWith(legion);
            }
        }
    }

    private void LeaveSquare(Legion legion)
    {
        // Clearing currentPos also serves as the latch: later frames find null, so they neither
        // free the square again nor repeat the horn.
        if (legion.currentPos is { } square)
        {
            (square.free, legion.currentPos) = (true, null);
            if (SoundEffects.AreOn(this) && legion.sub == SubType.Good)
            {
                Owner.PlayBriefly(Sfx.AttackHorn, 1);
            }
        }
    }
}
