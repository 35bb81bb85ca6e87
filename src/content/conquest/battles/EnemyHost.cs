namespace Inkmarch.Content.Conquest;

/// <summary>The enemy's side of a Conquest battle: its stars, its spawner, and the waves in which it comes.</summary>
public static class EnemyHost
{
    private const int StarLimit = 20;
    private const int CatapultsPlace = 5;

    /// <summary>The share by which its wait for a star shortens every minute, so that no battle can be sat out.</summary>
    private const float Haste = 0.04f;

    /// <summary>How many stand guard where the player opens with an army of his own.</summary>
    private const int GuardsAgainstAdvance = 4;

    public static void Add(ConquestBattle battle, SceneObject[] posts)
    {
        var (scene, host, level) = (battle.Scene, battle.Enemy, battle.Level);
        var camp = scene.Create("Enemy's spawner");
        camp.Add<Spawner>();
        var purse = camp.Add(new EnemyResourceSysteme { starsLimit = StarLimit, resourceReduction = -Haste });
        var spawner = camp.Add(new EnemySpawnSysteme
        {
            sword = Known(1, Rank.Swordman),
            bow = Known(2, Rank.Bowman),
            shield = Known(3, Rank.Shieldman),
            wizard = Known(4, Rank.Wizard),
            giant = Known(6, Rank.Giant),
            lastUnlockedCharracter = level.EnemyKinds + 1,
            spawnPos = new Vector2(EnemySpawnSysteme.SpawnX, Field.MiddleLane),
        });
        if (level.EnemyKinds >= CatapultsPlace)
        {
            // Its catapults throw only at the farthest foe of their lane, which is always a gate.
            var siege = Siege.Add(scene, SubType.Bad, level.EnemyLevel, besieges: () => true);
            camp.Add(new EveryFrame(() => spawner.cata = siege.IsFull ? null : siege.Template));
        }

        camp.Add(new StarPace(battle.Economy.Purse, purse, level.SecondsPerStar));
        var guards = level.Has(Twist.Advance) ? GuardsAgainstAdvance : level.Wave - 1;
        camp.Add(new Waves(Posts.Controllers(scene, SubType.Bad, posts), battle.Goal.Rule, level.Wave, firstSize: guards + 3));
        ((Destroytower)battle.Goal.Rule).spawners = [camp];

        SceneObject[] garrison =
            [Known(1, Rank.Swordman), Known(2, Rank.Bowman), Known(1, Rank.Swordman), Known(3, Rank.Shieldman)];
        for (var i = 0; i < guards; i++)
        {
            garrison[i % garrison.Length].Copy(posts[i].Position * new Vector2(-1, 1));
        }

        // Outnumbered, it draws among the first three kinds whatever it knows; for one it does not, it gets a swordman.
        SceneObject Known(int place, Rank rank) => host.Of(place <= level.EnemyKinds ? rank : Rank.Swordman);
    }
}
