namespace Inkmarch.Content.Skirmishes;

/// <summary>What both skirmishes share: no castles, no commanders, no pay, and victory by killing every foe.</summary>
public static class Skirmish
{
    public const string AgainButton = "Play again", MenuButton = "Menu";

    /// <summary>There are no walls to hide behind, so everybody on the field is paired.</summary>
    private const float HalfWidth = 12;

    public static BattleScene Begin(Scene scene, Land land, Sound music)
    {
        var battle = new BattleScene(scene, music) { Land = land };
        LandBuilder.Build(scene, land, progress: 0);

        // The points and the legions hand out the posts here.
        battle.Commander.Owner.Active = battle.EnemyCommander.Owner.Active = false;
        (battle.Pairing.minX, battle.Pairing.maxX) = (-HalfWidth, HalfWidth);

        battle.Referee.Owner.Add<TrapLevel>();
        battle.Hud.FoesLeft();
        battle.AddPause(() => scene.OpenMenuAt(MenuPage.More));
        return battle;
    }

    public static bool IsWipedOut(Scene scene) => scene.FindTagged(Tags.Side(SubType.Good)) is null;

    /// <summary>The two result panels, and the rule for defeat.</summary>
    public static void AddEnds(BattleScene battle, string victory, string defeat, Func<bool> isLost)
    {
        battle.Referee.winPref = Result(battle, won: true, victory);
        battle.Referee.loosePref = Result(battle, won: false, defeat);
        battle.Referee.Owner.Add(new EveryFrame(() =>
        {
            if (isLost())
            {
                battle.Referee.Concede();
            }
        }));
    }

    /// <summary>The pairing knows the whole field. A fighter whom it gave an outsider takes the nearest of these foes.</summary>
    public static void KeepToFoes(Score_2_0 fighter, List<Score_2_0> foes)
    {
        if (!fighter.theEnemy.Exists() || !foes.Contains(fighter.theEnemy))
        {
            var here = fighter.Owner.Position;
            fighter.theEnemy = foes.Where(foe => foe.Exists()).MinBy(foe => Vector2.DistanceSquared(here, foe.Owner.Position))
                ?? fighter.theEnemy;
        }
    }

    private static SceneObject Result(BattleScene battle, bool won, string line)
    {
        var scene = battle.Scene;
        var (panel, window) = ResultPanels.Frame(scene, won, line, 270, ResultPanels.MusicVolume(scene));
        var time = ResultPanels.TimeLine(window, 15);
        window.Add(new EveryFrame(() => time.Text = battle.Referee.timeTxt!.Text));
        window.Button(AgainButton, -142, -77, 256, 68, Tone.Blue, Icons.Retry)
            .OnClick(Curtain.Behind(scene, () => scene.Load(scene.Number)));
        window.Button(MenuButton, 142, -77, 256, 68, Tone.Green, Icons.Home)
            .OnClick(Curtain.Behind(scene, () => scene.OpenMenuAt(MenuPage.More)));
        return panel;
    }
}
