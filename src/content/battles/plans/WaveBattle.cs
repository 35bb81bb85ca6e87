namespace Inkmarch.Content.Battles;

/// <summary>A defence: each wave of hand-to-hand fighters comes when the last is dead, and all must be killed.</summary>
public sealed record WaveBattle(params IReadOnlyList<IReadOnlyList<TypeOfFigfhter>> Waves) : CrystalPlan
{
    protected override void AddEnemy(BattleScene battle)
    {
        var steps = Waves.Select(wave => new Spawning_Step(wave[0], 0) { objectsToSpawn = wave });
        var script = AddScript(battle, steps, new Vector2(DifficultyScenario.WaveSpawnX, Field.MiddleLane));
        script.special = true;
        script.Owner.Add<Scenario>();
        battle.EnemyCommander.constanteAttack = true;

        Arrivals.Announce(battle.Enemy);
        Arrivals.Portal(battle.Scene, script.spawnPos);
        EnemyCamp.Add(battle);
        battle.Hud.Goal("Waves left", Icons.Skull, () => script.steps.Count + Math.Sign(script.inGame.Count));
    }
}
