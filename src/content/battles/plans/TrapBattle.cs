namespace Inkmarch.Content.Battles;

/// <summary>A whole army lies in wait, and attacks when it is disturbed or the countdown ends. It must die to the last.</summary>
public sealed record TrapBattle(int Seconds, IReadOnlyList<TypeOfFigfhter> Ambush) : CrystalPlan
{
    /// <summary>Its rearmost post, near enough for fighters at the player's castle to pick their foes.</summary>
    private const float LairX = 4;
    private const float TripLine = -0.5f;

    protected override void AddEnemy(BattleScene battle)
    {
        var commander = battle.EnemyCommander;
        (commander.trap, commander.retreatFear, commander.maxX, commander.defensePos_0.X) = (true, 0, TripLine, -LairX);

        var trap = battle.Scene.Create("Trap").Add(new TrapLevel
        {
            efs = commander,
            objectsToSpawn = [.. Ambush.Select(EnemyScript.KindOf).Select(battle.Enemy.Of)],
            pos = new Vector2(LairX, Field.MiddleLane),
        });
        trap.Owner.Add(new StandOnPosts(commander));
        EnemyCamp.Add(battle);
        battle.Hud.FoesLeft();

        var banner = battle.Hud.Ribbon("The trap is sprung!", 0, 170, 480).Owner.Parent!;
        banner.Active = false;
        banner.Add(new PopIn());
        var countdown = battle.Hud.Counter("Countdown", Icons.Swords, 400, TopBar.Y, 164).Tinted(Color.White);
        trap.Owner.Add(new Time_Manager { time = Seconds, time_text = countdown, extraTime = banner, countDown = Sfx.Countdown });
    }
}
