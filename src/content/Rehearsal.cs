namespace Inkmarch.Content;

/// <summary>
/// Plays a few scenes in a game that nobody sees and nothing is kept of. Their code is then compiled and their clips and looks
/// are built before the player gets there, which would otherwise hold up his first menu and each kind's first appearance.
/// </summary>
public static class Rehearsal
{
    private const float FightSeconds = 12;

    private static readonly int[] Scenes =
    [
        SceneIndex.MainMenu, SceneIndex.Tutorial, SceneIndex.Barracks, SceneIndex.FirstLevel,
        SceneIndex.ConquestMap, SceneIndex.FirstConquestLevel,
    ];

    public static void Play()
    {
        using var services = GameServices.InMemory();
        var game = ShippedGame.Create(new GameSetup { Services = services });
        foreach (var index in Scenes)
        {
            game.Scene.Open(index);
            game.Step();
            game.Draw();
        }

        game.Scene.Open(Fight);
        game.Play(FightSeconds);
        game.Draw();
    }

    private static void Fight(Scene scene)
    {
        scene.Game.Time.Scale = 1;
        scene.Create("Camera", 0, BattleCamera.CloseY).Add(new Camera { Size = ZommInAndOut.CloseSize });
        Battleground.Prepare(scene);
        var field = scene.Create("Field")
            .Add(new SparringField { Player = new Army(scene, SubType.Good), Enemy = new Army(scene, SubType.Bad) });
        foreach (var kind in UnitKind.All)
        {
            foreach (var side in Enum.GetValues<SubType>())
            {
                field.Enlist(side, kind, Field.At(side, 1, Field.MiddleLane));
            }
        }

        field.Fight();
    }
}
