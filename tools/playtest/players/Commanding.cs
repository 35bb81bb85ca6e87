namespace Inkmarch.Playtest;

/// <summary>Attacks with a clearly stronger army, and calls it home when the fight turns.</summary>
public sealed class Commanding : ITactic
{
    private const int SmallestExpedition = 14;
    private const float AttackOdds = 1.3f;
    private const float WithdrawOdds = 0.7f;

    /// <summary>The enemy is on its way with more than the player can comfortably meet.</summary>
    public static bool IsThreatened(Scene scene) =>
        scene.Find<SetFightState>() is { } own && scene.Find<EnemyFightState>() is { } foe
        && (foe.attack || own.tooClose) && foe.power() > 0 && own.power() < AttackOdds * foe.power();

    public void Act(Driver driver)
    {
        if (driver.Scene.Find<SetFightState>() is not { } own || driver.Scene.Find<EnemyFightState>() is not { } foe)
            return;

        if (!own.attack && own.power() >= Math.Max(SmallestExpedition, AttackOdds * foe.power()))
            driver.TryTap("Attack");
        else if (own.attack && own.power() < WithdrawOdds * foe.power())
            driver.TryTap("Defend");
    }
}
