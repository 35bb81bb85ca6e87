namespace Inkmarch.Game.Battle;

/// <summary>A castle's health. The object is destroyed when it runs out.</summary>
public sealed class MainTower : Component
{
    public const float BaseHealth = 2250;
    public const float HealthPerLevel = 150;
    private const float LevelReadSeconds = 1;

    public float health = BaseHealth;

    /// <summary>Keeps the health it was built with, whatever the castle's level.</summary>
    public bool customHealth;

    /// <summary>Takes half damage.</summary>
    public bool specialLevel;

    /// <summary>Holds the castle's level; without it the level is the player's.</summary>
    public Levels_Sking_Manager? lsm;

    public static float HealthAt(int castleLevel) => BaseHealth + (HealthPerLevel * castleLevel);

    public void Sethealth(float damg) => health -= specialLevel ? damg / 2 : damg;

    protected override void OnStart() => After(LevelReadSeconds, TakeHealth);

    protected override void OnFrame()
    {
        if (health <= 0)
        {
            Owner.Destroy();
        }
    }

    private void TakeHealth()
    {
        if (!customHealth)
        {
            health = HealthAt(lsm?.castleLevel ?? Scene.Find<ProgressManager>()?.castleLev ?? 0);
        }
    }
}
