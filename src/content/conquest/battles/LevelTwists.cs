/*
 * Turns the flags of a level into objects in its scene. Each flag is tested on its own, so a level
 * may have several or none. The masons and reserves are only set up here, with the towers' owners
 * handed to AddHealth and SpiceUp. The masons' figures come from the towers' health at the time of
 * the call, so both keeps must stand by then.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>Adds a level's scouts, masons and reserves.</summary>
public static class LevelTwists
{
    public const float MasonsWorkUntil = 180;
    public const int Reserves = 5;

    private const float WeakShare = 0.4f, RepairShareASecond = 0.003f;

    public static void Add(ConquestBattle battle)
    {
        var (ours, theirs) = (battle.Home.Rule, battle.Goal.Rule);
        if (battle.Level.Has(Twist.Scouts))
        {
            // They are of the army like any recruit, and so take their posts while it defends.
            var swordman = battle.Player.Of(Rank.Swordman);
            swordman.Copy(new Vector2(-5.4f, -4));
            swordman.Copy(new Vector2(-5.8f, -4.7f));
        }

        if (battle.Level.Has(Twist.Masons))
        {
            // A tower with 20000 health gets a threshold of 20000 * 0.4 = 8000 and an amount of
            // -20000 * 0.003 = -60. Each is reckoned from its own tower, so the two sides differ
            // in the insane mode.
            battle.Scene.Create("Masons").Add(new AddHealth
            {
                actif = true,
                objectifTime = MasonsWorkUntil,
                bossTower = ours.Owner,
                badTower = theirs.Owner,
                health = ours.health * WeakShare,
                badHealth = theirs.health * WeakShare,
                HowMuchToAddG = -ours.health * RepairShareASecond,
                HowMuchToAddB = -theirs.health * RepairShareASecond,
            });
        }

        if (battle.Level.Has(Twist.Reserves))
        {
            // With five rows LaneOf moves in quarters, from 0 at the far lane to 1 at the near
            // one.
            battle.Scene.Create("Reserves").Add(new SpiceUp
            {
                actif = true,
                bosstower = theirs.Owner,
                ObjectToSpawn = battle.Enemy.Of(Rank.Swordman),
                placesToSpawn = [.. Enumerable.Range(0, Reserves).Select(row => new Vector2(6, Posts.LaneOf(row, Reserves)))],
                warning = Announcement(battle.Hud),
            });
        }
    }

    private static SceneObject Announcement(SceneObject hud)
    {
        var warning = hud.Child("Announcement", 0, 130);
        // Switched off before the banner and its horn are added, as both belong to a later moment.
        warning.Active = false;
        var banner = warning.Ribbon("Enemy reinforcements!", 0, 0, 520).Owner.Parent!;
        banner.Heading("Your swordmen and shieldmen lose heart for a moment", 0, -52, 22);
        banner.Add(new PopIn());
        banner.Add(new SoundSource { Sound = Sfx.RetreatHorn, PlaysAtOnce = true });
        return warning.Add(new BackUpAnnouncement { Constitutes = [banner] }).Owner;
    }
}
