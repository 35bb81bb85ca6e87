namespace Inkmarch.Playtest;

/// <summary>
/// Watches both armies from the wide view. Attacks with a clearly stronger one, calls it home when the fight turns, and falls
/// back under the castle's bows when it is overrun. A rusher only ever attacks; a defender holds its posts until the
/// enemy's first wave is beaten.
/// </summary>
public sealed class Commanding(PlayerKind kind) : ITactic
{
    private const int SmallestExpedition = 16, CatapultWorth = 8;
    private const float AttackOdds = 1.3f, SallyOdds = 0.9f, WithdrawOdds = 0.7f, RetreatOdds = 0.4f;

    /// <summary>Nobody counts two armies at a glance.</summary>
    private const float SecondsBetweenLooks = 2;

    /// <summary>A foe to the left of this has plainly left its posts.</summary>
    private const float MarchLine = 0;

    private readonly FirstWave wave = new();
    private double nextLook;

    /// <summary>The enemy is on its way with more than the player can comfortably meet.</summary>
    public static bool IsThreatened(Scene scene) =>
        scene.Find<SetFightState>() is { } own && scene.Find<EnemyFightState>() is { } foe
        && own.power() < AttackOdds * foe.power() && FoesMarch(scene);

    public void Act(Driver driver)
    {
        if (driver.Game.Time.RealNow < nextLook
            || driver.Scene.Find<SetFightState>() is not { } own || driver.Scene.Find<EnemyFightState>() is not { } foe)
        {
            return;
        }

        nextLook = driver.Game.Time.RealNow + SecondsBetweenLooks;
        if (driver.Scene.Find<ZommInAndOut>() is { zoommedIn: true } && driver.TryTap("Zoom"))
        {
            return;
        }

        var foes = foe.power() + (CatapultWorth * driver.Scene.FindAll<BadCata>().Length);
        var foesMarch = FoesMarch(driver.Scene);
        wave.Watch(foesMarch);
        if (ChosenOrder(own, foes, foesMarch) is { } order)
        {
            driver.TryTap(order);
        }
    }

    private string? ChosenOrder(SetFightState own, int foes, bool foesMarch) => kind switch
    {
        PlayerKind.Rush => own.attack ? null : "Attack",
        PlayerKind.Defender when !wave.IsBeaten => own.attack ? "Defend" : OrderFor(own, foes, foesMarch) switch
        {
            "Attack" => null,
            var other => other,
        },
        _ => OrderFor(own, foes, foesMarch),
    };

    private static bool FoesMarch(Scene scene) => scene.FindAllTagged(Tags.Enemy).Any(foe => foe.Position.X < MarchLine);

    // The Defend button also begins a retreat, and ends one.
    private static string? OrderFor(SetFightState own, int foes, bool foesMarch)
    {
        var power = own.power();
        if (own.attack)
        {
            return power < WithdrawOdds * foes ? "Defend" : null;
        }

        // An army that waits for a foe's bowmen and wizards to come close is shot where it stands.
        if (foesMarch ? power >= SallyOdds * foes : power >= Math.Max(SmallestExpedition, AttackOdds * foes))
        {
            return "Attack";
        }

        if (own.defx > 0)
        {
            return !own.tooClose || power >= WithdrawOdds * foes ? "Defend" : null;
        }

        return own.tooClose && power < RetreatOdds * foes ? "Defend" : null;
    }
}
