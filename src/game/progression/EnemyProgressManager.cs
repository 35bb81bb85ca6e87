namespace Inkmarch.Game.Progression;

/// <summary>Raises the enemy's unit levels with the player's advance through the campaign.</summary>
public sealed class EnemyProgressManager : Component
{
    // How many campaign levels each rank of the enemy is ahead.
    private const float LightTroopsLead = 3;
    private const float HeavyTroopsLead = 2;
    private const float SiegeLead = 1;
    private const float CastleLead = 1.5f;

    /// <summary>Campaign levels for one enemy level; it must be positive.</summary>
    public float rateOfUpgrades = 1;

    public int swordmanLev, bowmanLev, shieldmanLev, wizardLev, giantLev, catapultLev, castleLev;
    public Levels_Sking_Manager? swordman, bowman, shieldman, wizard, giant, catapult, castle;

    public void LevelsDifficulty()
    {
        swordmanLev = bowmanLev = LevelWith(LightTroopsLead);
        shieldmanLev = wizardLev = LevelWith(HeavyTroopsLead);
        giantLev = catapultLev = LevelWith(SiegeLead);
        castleLev = LevelWith(CastleLead);
    }

    public void SetAll()
    {
        LevelsDifficulty();
        foreach (var row in Kinds.All)
        {
            if (row.EnemyTemplate?.Invoke(this) is { } sheet && row.EnemyLevel is { } level)
            {
                sheet.level = level(this);
            }
        }

        castle?.castleLevel = castleLev;
    }

    protected override void OnStart() => SetAll();

    private int LevelWith(float lead) => (int)MathF.Floor(1 / rateOfUpgrades * (Game.ReachedLevel() + lead));
}
