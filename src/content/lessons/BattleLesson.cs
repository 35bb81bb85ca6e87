/*
 * Stages a small battle on the tutorial's land and lays the coaching over it. Build creates the
 * battle and its stance buttons, then the two sides; AddSides has to run before HandOverButtons,
 * which takes battle.Mines for granted. The Steps_Fllow is what the parts share: it receives the
 * friends' scenario, the camera thresholds and the battle's buttons, and the hints are built
 * against it. A separate routine watches the referee and calls ended once the battle is decided.
 */
using static Inkmarch.Content.Battles.EnemyScript;

namespace Inkmarch.Content.Lessons;

/// <summary>The tutorial's battle: a weak fort that waits until the player is ready, and friends who help to take it.</summary>
public static class BattleLesson
{
    /// <summary>The camera shows all of a castle from this far out.</summary>
    private const float CastleInSightX = 4.2f;
    private const float EnemyCastleHealth = 700;

    private static readonly Vector2 FriendsArriveAt = new(-3.2f, Field.MiddleLane);

    /// <param name="ended">Called so long after the battle, whoever won, that its tune ends as the lesson changes.</param>
    public static void Build(Scene scene, Action ended)
    {
        var battle = new BattleScene(scene, TutorialScene.Theme) { Land = TutorialScene.Land };
        // The camera starts at -4.5, already past the -4.2 that the flow gets below as its
        // negative threshold.
        battle.Camera.Owner.Position = battle.Camera.Owner.Position with { X = TutorialScene.HomeX };
        battle.Camera.Owner.Require<PanZoom>().Enabled = false;
        var stances = StanceButtons.Add(battle.Hud, battle.Commander);
        AddSides(battle);

        var screen = scene.Screen("Coach", Stacking.Hints);
        var flow = screen.Add(new Steps_Fllow
        {
            neededXToSeeCastle = CastleInSightX,
            neededXToSeeOnesCastle = -CastleInSightX,
            dc = AddFriends(battle),
        });
        HandOverButtons(battle, stances, flow);
        BattleHints.Add(new Coach(screen, flow, new Vector2(40, 228)), battle, stances);
        AddEnd(battle, screen, ended);
    }

    private static void AddSides(BattleScene battle)
    {
        var plan = new MineBattle([.. Send(from: 0, every: 2, Sword, Sword, Bow)])
        {
            Roster = CrystalPlan.FirstUnits,
            Crystals = 16,
            EnemyCrystals = 18,
        };
        plan.Build(battle);
        battle.EnemyCommander.tutorial = battle.Referee.tutoriel = true;
        (battle.Referee.btower!.health, battle.Referee.btower.customHealth) = (EnemyCastleHealth, true);
        // Has to equal the health set above: with 700 in both, an untouched castle stands at the
        // very top of the scale.
        battle.Referee.bscrll!.MaxValue = EnemyCastleHealth;
    }

    private static DifficultyScenario AddFriends(BattleScene battle)
    {
        var friends = new Army(battle.Scene, SubType.Good);
        Arrivals.Announce(friends);
        return battle.Scene.Create("Reinforcements").Add(new DifficultyScenario
        {
            legion = [friends.Swordman, friends.Shieldman, friends.Wizard, friends.Giant],
            spawnPos = FriendsArriveAt,
        });
    }

    private static void HandOverButtons(BattleScene battle, StanceButtons stances, Steps_Fllow flow)
    {
        var (tiles, buttons) = (battle.Mines!.Buttons, flow.buttons);
        buttons[Steps_Fllow.SwordmanButton] = tiles[TypeOfCharracter.swordman];
        buttons[Steps_Fllow.BowmanButton] = tiles[TypeOfCharracter.bowman];
        buttons[Steps_Fllow.ShieldmanButton] = tiles[TypeOfCharracter.shieldman];
        buttons[Steps_Fllow.MinerButton] = tiles[TypeOfCharracter.miner];
        // OnClick hands back the button, so this both hooks InvokeBackUps to the click and fills
        // the slot.
        buttons[Steps_Fllow.AttackButton] = stances.Attack.OnClick(flow.InvokeBackUps);
        buttons[Steps_Fllow.HasteButton] = battle.Mines.Haste;
        buttons[Steps_Fllow.ZoomButton] = battle.Zoom;
        // Zoom is hidden outright, unlike the others, which stay in view under a padlock.
        battle.Zoom.Owner.Active = false;

        flow.fightButtons = [.. tiles.Values, stances.Attack, stances.Defend, PausePanel.AddResumeOnly(battle.Hud, flow.Pause)];
        // Haste is locked with the rest but stays out of fightButtons, so the flow reaches it only
        // through its own slot.
        foreach (var button in flow.fightButtons.Append(battle.Mines.Haste))
        {
            button.Enabled = false;
            Locks.Show(button);
        }
    }

    private static void AddEnd(BattleScene battle, SceneObject coach, Action ended)
    {
        var screen = battle.Scene.Screen("Result", Stacking.Hints);
        var banner = Cheer.Add(screen, "Victory!");
        var referee = battle.Referee;
        screen.Add(new WhenStarted(End));

        Routine End()
        {
            // Anything but Open ends the wait, so a lost battle also goes on to ended, only
            // without the banner.
            yield return Wait.Until(() => referee.Result != BattleResult.Open);
            coach.Active = false;
            banner.Active = referee.Result == BattleResult.Won;
            // Stops 1.05 seconds short of the tune's length, which leaves that time for the change
            // of lesson.
            yield return Wait.RealSeconds(Sfx.Victory.Length - TutorialScene.ChangeSeconds);
            ended();
        }
    }
}
