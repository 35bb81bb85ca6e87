namespace Inkmarch.Content.Conquest;

/// <summary>Sets both incomes to the level's own, in place of those that the campaign's progress would give.</summary>
public sealed class StarPace(StarsDisplay player, EnemyResourceSysteme enemy, float enemySecondsPerStar) : Component
{
    public const float PlayerSecondsPerStar = 1;

    protected override void OnStart() => (player.starsSpeed, enemy.resourceSpeed) = (PlayerSecondsPerStar, enemySecondsPerStar);

    // The enemy's stars count real time, and it would raise an army behind the pause screen or a shop.
    protected override void OnFrame() => enemy.paused = Time.Scale == 0;
}
