namespace Inkmarch.Game.Battle;

/// <summary>A level rule of the normal mode: until a set time, a weakened tower is steadily drained or repaired.</summary>
public sealed class AddHealth : Component
{
    public bool actif;

    /// <summary>The second of the battle until which the rule works.</summary>
    public float objectifTime;
    public SceneObject? bossTower, badTower;

    /// <summary>The health at or below which the player's and the enemy's tower count as weakened.</summary>
    public float health, badHealth;

    /// <summary>Damage a second to each, so that a negative rate repairs.</summary>
    public float HowMuchToAddG, HowMuchToAddB;

    protected override void OnFrame()
    {
        if (actif && Preferences.InNormalMode() && objectifTime > Scene.Find<FightTimer>()?.timer
            && bossTower?.Get<Gtower>() is { } ours && badTower?.Get<Destroytower>() is { } theirs)
        {
            Work(ours, health, HowMuchToAddG);
            Work(theirs, badHealth, HowMuchToAddB);
        }
    }

    private void Work(PairedTower tower, float threshold, float rate)
    {
        if (tower.health <= threshold && !tower.IsFalling)
        {
            tower.SetHealth(rate * Time.Delta);
        }
    }
}
