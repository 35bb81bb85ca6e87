/*
 * Checks which scene the game reaches from its first one, and what the small loaders do on the
 * way. GameWith puts the scene under test at number 0 and empty scenes at the three destinations,
 * so the scene number alone tells the outcome and 0 means that the game has not left. Preferences
 * are written before scene 0 opens, so they are in place from its first step.
 */
namespace Inkmarch.Tests.Content;

/// <summary>The road from starting the game to its first screen, and the small loaders.</summary>
public sealed class StartUpTests
{
    // The window runs it on another thread, where a fault would pass unnoticed.
    [Fact]
    public void The_rehearsal_plays_to_its_end() => Assert.Null(Record.Exception(Rehearsal.Play));

    /// <summary>
    /// The battle tutorial is asked about first: while it is undone, the menu's value makes no
    /// difference. After that, 0 leads to the barracks, and 1 and 999 alike to the menu.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SceneIndex.Tutorial)]
    [InlineData(0, 1, SceneIndex.Tutorial)]
    [InlineData(1, 0, SceneIndex.Barracks)]
    [InlineData(1, 1, SceneIndex.MainMenu)]
    [InlineData(1, 999, SceneIndex.MainMenu)]
    public void The_intro_leads_to_the_scene_that_suits_the_player(int gameplayDone, int menuDone, int expected)
    {
        var game = GameWith(StartUpScene.Build, seed: expected + menuDone);
        game.Services.Preferences.SetInt(Keys.GamePlayTutorial, gameplayDone);
        game.Services.Preferences.SetInt(Keys.MenuTutorial, menuDone);
        game.Scene.Open(0);
        List<Sound> heard = [];
        while (game.Scene.Number == 0 && game.Time.RealNow < 30)
        {
            game.Step();
            // Each sound is kept once, in the order in which it was first heard. ToList completes
            // the comparison with heard before heard grows.
            heard.AddRange(game.Audio.Audible.Except(heard).ToList());
        }

        Assert.Equal(expected, game.Scene.Number);
        Assert.InRange(game.Time.RealNow, 8, 18);
        Assert.Equal([Sfx.IntroLetter, Sfx.IntroSwipe, Sfx.IntroGoat, Music.Menu], heard);
    }

    [Theory]
    [InlineData(0, 0, SceneIndex.Tutorial, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 1, 0, false)]
    public void A_menu_checks_both_tutorials(int gameplayDone, int menuDone, int expectedScene, bool showsMenuTutorial)
    {
        // The scene's builder fills this in, so it is null until Open(0) has run. The steps start
        // inactive, so finding them live means that FirstRun switched them on.
        SceneObject steps = null!;
        var game = GameWith(scene =>
        {
            FirstRun.Add(scene).menuTutorialCanvas = steps = scene.Create("Steps");
            steps.Active = false;
        });
        game.Services.Preferences.SetInt(Keys.GamePlayTutorial, gameplayDone);
        game.Services.Preferences.SetInt(Keys.MenuTutorial, menuDone);
        game.Scene.Open(0);
        game.Play(0.1f);
        Assert.Equal((expectedScene, showsMenuTutorial), (game.Scene.Number, steps.IsLive));
    }

    [Fact]
    public void A_loaders_number_chooses_both_the_scene_and_its_layout()
    {
        static void Battle(Scene scene)
        {
            List<SceneObject?> layouts = [scene.Template("First"), scene.Template("Second", new Vector2(3, 4))];
            layouts.ForEach(layout => layout!.Tag = "Layout");
            scene.Create("Layouts").Add(new Load_Scenes { scenes = layouts });
        }

        var game = new RunningGame(new GameSetup { Scenes = [new(SceneIndex.OfLevel(1), "Battle", Battle)] });
        game.Scene.Open(scene => scene.Create("Loader").Add<ScenesLoader>());
        game.Scene.Find<ScenesLoader>()!.LoadScene(3);
        game.Step();

        // Number 3 has to lead to the one battle scene registered, that of level 1, and to its
        // second layout. Single also proves that the first was not placed and that templates are
        // not found by their tag.
        var placed = Assert.Single(game.Scene.FindAllTagged("Layout"));
        Assert.Equal(("Second", new Vector2(3, 4)), (placed.Name, placed.Position));
    }

    private static RunningGame GameWith(Action<Scene> first, int seed = 0)
    {
        int[] destinations = [SceneIndex.MainMenu, SceneIndex.Barracks, SceneIndex.Tutorial];
        var empty = destinations.Select(index => new SceneDefinition(index, "Empty", _ => { }));
        return new RunningGame(new GameSetup { Seed = seed, Scenes = [new(0, "First", first), .. empty] });
    }
}
