namespace Inkmarch.Playtest;

/// <summary>
/// In a Conquest battle: buys a mixed army, gathers it on its posts, attacks when it is the stronger, and calls the dragon.
/// A rusher attacks at once and never calls its army home; a defender holds its posts until the enemy's first wave is beaten.
/// </summary>
public sealed class Conquering(PlayerKind kind) : ITactic
{
    private const int SmallestExpedition = 8;
    private const int CrowdForDragon = 4;

    /// <summary>So many of the mix are bought before a catapult, if it has none.</summary>
    private const int BeforeCatapult = 6;
    private const float AttackOdds = 1.4f;

    /// <summary>A foe this far in is met in the open, since soldiers on their posts do not turn on bowmen.</summary>
    private const float HomeLine = -0.5f;

    private static readonly Rank[] Mix =
    [
        Rank.Swordman, Rank.Swordman, Rank.Bowman, Rank.Shieldman, Rank.Bowman, Rank.Swordman, Rank.Giant, Rank.Bowman,
        Rank.Shieldman, Rank.Wizard,
    ];

    private readonly FirstWave wave = new();
    private int bought;

    /// <summary>A fallen tower has switched itself off, so only the victor's is found.</summary>
    public static BattleResult ResultOf(Scene scene) =>
        scene.FindAll<PairedTower>() switch
        {
            [Gtower] => BattleResult.Won,
            [_] => BattleResult.Lost,
            _ => BattleResult.Open,
        };

    public void Act(Driver driver)
    {
        if (driver.Scene.Find<Orders>() is not { } orders || driver.Scene.Find<StarsDisplay>() is not { } purse)
        {
            return;
        }

        var soldiers = driver.Scene.FindAll<Mover>().ToLookup(soldier => soldier.Side, soldier => soldier.Owner);
        var (own, foes) = (soldiers[SubType.Good].ToList(), soldiers[SubType.Bad].ToList());
        var invaded = foes.Exists(foe => foe.Position.X < HomeLine);
        var strong = own.Count >= SmallestExpedition && Strength(own) >= AttackOdds * Strength(foes);
        wave.Watch(invaded);
        var holding = kind == PlayerKind.Defender && !wave.IsBeaten;
        var attacks = kind == PlayerKind.Rush || (!holding && (invaded || strong));
        if (!orders.IsAttacking && attacks)
        {
            driver.TryTap("Attack");
        }
        else if (orders.IsAttacking && kind != PlayerKind.Rush && (holding || (!invaded && own.Count < SmallestExpedition / 2)))
        {
            driver.TryTap("Defend");
        }

        if (foes.Count >= CrowdForDragon
            && driver.Scene.Find<Specialpowermanager>()?.dragonCost <= driver.Preferences.GetInt(Keys.Energy))
        {
            driver.TryTap(Powers.DragonButton);
        }

        Recruit(driver, purse.stars, orders.IsAdvancing);
    }

    private static float Strength(List<SceneObject> army) =>
        army.Sum(soldier => soldier.GetInChildren<HealthHolder>()?.health ?? 0);

    private void Recruit(Driver driver, float stars, bool advancing)
    {
        // Shieldmen and bowmen would join an advance far away one by one.
        while (advancing && Mix[bought % Mix.Length] is var next && (next == Rank.Shieldman || next == Rank.Bowman))
        {
            bought++;
        }

        if (bought % Mix.Length == BeforeCatapult && driver.Scene.FindTagged(Tags.Catapult) is null && driver.CanTap("Catapult"))
        {
            if (stars >= Siege.Price)
            {
                driver.Tap("Catapult");
            }

            return;
        }

        var rank = Mix[bought % Mix.Length];
        if (!driver.CanTap(rank.Kind.Name))
        {
            bought++;
        }
        else if (stars >= rank.Price)
        {
            driver.Tap(rank.Kind.Name);
            driver.Tap(CardPlaying.SpotFor(driver, bought++));
        }
    }
}
